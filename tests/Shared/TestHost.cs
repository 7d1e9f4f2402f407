using Checkers.Engine;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

/// <summary>A host with a temporary profile, a seeded random source and a clock that moves with the frames it is told to run.</summary>
public sealed class TestHost : IGameHost, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public TestHost()
    {
        Stage = new Stage(this);
        Stage.Faulted += Faults.Add;
    }

    public Stage Stage { get; }

    /// <summary>Exceptions that escaped callbacks. Any still here at the end fail the test.</summary>
    public List<Exception> Faults { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool QuitRequested { get; private set; }

    public TimeProvider Clock => _clock;

    public Random Random { get; } = new(1);

    public bool IsNetworkReachable { get; set; } = true;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("checkers-").FullName;

    public string Clipboard { get; set; } = "";

    /// <summary>Whether a browser takes the links; without one they are refused.</summary>
    public bool HasBrowser { get; set; } = true;

    public Task<bool> OpenLink(Uri link)
    {
        if (HasBrowser)
            OpenedLinks.Add(link);
        return Task.FromResult(HasBrowser);
    }

    public void StartAudio(Mixer mixer) { }

    public void RequestQuit() => QuitRequested = true;

    public T Show<T>(T sceneObject)
        where T : SceneObject
    {
        Stage.Root.Add(sceneObject);
        return sceneObject;
    }

    public void Run(float seconds = FrameSeconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            _clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stage.Tick(FrameSeconds);
        }
    }

    /// <summary>Presses and releases the pointer on an object's pivot.</summary>
    public void Tap(SceneObject target)
    {
        Stage.Root.LayOutNow();
        var pixel = Stage.Camera.ToScreen(target.CanvasPosition);
        Stage.Pointer.Press(pixel);
        Stage.Pointer.Release(pixel);
    }

    public void Dispose()
    {
        Stage.Quit();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Faults);
    }
}
