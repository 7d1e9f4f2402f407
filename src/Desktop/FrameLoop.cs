using System.Diagnostics;

namespace Checkers.Desktop;

/// <summary>Runs sixty frames a second until the game quits, and none while the window is minimised.</summary>
internal sealed class FrameLoop(Stage stage, GameWindow window, DesktopHost host, TextWriter? log)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    // After a stall the game goes on from where it was, rather than skipping what the player has not seen.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.25);

    // A signal to quit arrives on another thread and wakes nobody.
    private static readonly TimeSpan LongestSleep = TimeSpan.FromSeconds(0.25);

    // A page that has stood still for a while only has timers to serve, and any event wakes it at once.
    private static readonly TimeSpan DozeAfter = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan Doze = 2 * FrameTime;

    private readonly EventPump _events = new(stage, window);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _lastChange;
    private TimeSpan _nextFrame;

    public void Run()
    {
        RunFrame();
        SetIconOnceRead(Assets.Sprite("art/app-icon.svg"));
        while (!host.IsQuitRequested)
        {
            _events.HandlePending();
            window.KeepsScreenAwake = stage.KeepsScreenAwake && !stage.IsPaused;
            if (stage.IsPaused)
            {
                EventPump.WaitForEvent(LongestSleep);
                _lastFrame = _clock.Elapsed;
            }
            else
            {
                RunFrame();
                SleepUntilNextFrame();
            }
        }
    }

    private void RunFrame()
    {
        var start = _clock.Elapsed;
        stage.Tick((float)Math.Min((start - _lastFrame).TotalSeconds, LongestFrame.TotalSeconds));
        _lastFrame = start;

        var pixels = window.Surface.Present(stage);
        if (pixels > 0)
            _lastChange = start;
        window.Cursor = stage.Pointer.Cursor;
        window.TakesText = stage.Keyboard.Focus is not null;
        log?.WriteLine($"{stage.Time.Now:F3} s: {pixels} pixels in {(_clock.Elapsed - start).TotalMilliseconds:F2} ms");
    }

    private void SleepUntilNextFrame()
    {
        var now = _clock.Elapsed;
        _nextFrame = _nextFrame + FrameTime > now ? _nextFrame + FrameTime : now;
        SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
        if (now - _lastChange > DozeAfter)
            EventPump.WaitForEvent(Doze);
    }

    private void SetIconOnceRead(SvgSprite icon) => Task.Run(() =>
    {
        icon.Preload();
        stage.Post(() => window.SetIcon(icon));
    });
}
