using Microsoft.Extensions.Time.Testing;

namespace Checkers.Driver;

/// <summary>A device with no window, speaker or browser, whose clock moves only when told.</summary>
internal sealed class DriverHost(string dataFolder, FakeTimeProvider clock, int? seed) : IGameHost
{
    private readonly List<string> _openedLinks = [];

    public TimeProvider Clock => clock;

    public Random Random { get; } = seed is { } value ? new Random(value) : new Random();

    public bool IsNetworkReachable { get; set; } = true;

    public string DataFolder => dataFolder;

    public string Clipboard { get; set; } = "";

    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    /// <summary>Whether the links are taken, as a browser would; without one, each is refused.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool IsQuitRequested { get; private set; }

    public void AdvanceClock(double seconds) => clock.Advance(TimeSpan.FromSeconds(seconds));

    public Task<bool> OpenLink(Uri link)
    {
        if (HasBrowser)
            _openedLinks.Add(link.AbsoluteUri);
        return Task.FromResult(HasBrowser);
    }

    public void StartAudio(Mixer mixer) { }

    public void RequestQuit() => IsQuitRequested = true;
}
