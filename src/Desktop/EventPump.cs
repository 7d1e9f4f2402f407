/*
 * Empties SDL's event queue once in each turn of the frame loop, before the frame is run, so that
 * the frame sees the newest input. HandlePending takes the events in order and Handle turns each
 * into a call on the stage or the window's surface, with mouse positions scaled by Pixel.
 * WaitForEvent only sleeps: given null, SDL leaves the event in the queue for the next
 * HandlePending.
 */
using static SDL.SDL_EventType;

namespace Checkers.Desktop;

/// <summary>Hands the window's events to the stage.</summary>
internal sealed unsafe class EventPump(Stage stage, GameWindow window)
{
    public void HandlePending()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Read after the queue is empty, because the loop checks the pause next to choose between
        // a frame and a sleep.
        stage.SetPaused(window.IsMinimised);
    }

    /// <summary>Sleeps until there is an event, or for the given time at most.</summary>
    public static void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Surface.Invalidate();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both axes fold into one amount: y = 1 gives 1, while x = 1 gives -1.
                stage.Pointer.Wheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            // A key that KeyMap does not translate matches no case and is dropped.
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(e.key) is { } key:
                stage.Keyboard.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, isRepeat: e.key.repeat);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Translate(e.key) is { } key:
                stage.Keyboard.Release(key);
                break;
        }

        // Keys that follow a click in the same frame already belong to the input that it focused.
        window.TakesText = stage.Keyboard.Focus is not null;
    }

    /// <summary>
    /// SDL reports the mouse in window coordinates; at a density of 2, (100, 50) becomes (200,
    /// 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
