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

    public bool IsQuitRequested { get; private set; }

    public void AdvanceClock(double seconds) => clock.Advance(TimeSpan.FromSeconds(seconds));

    public void OpenLink(Uri link) => _openedLinks.Add(link.AbsoluteUri);

    public void StartAudio(Mixer mixer) { }

    public void RequestQuit() => IsQuitRequested = true;
}
