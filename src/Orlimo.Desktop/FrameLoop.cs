/*
 * Drives the engine from the desktop window, one RunFrame call per frame. RunFrame waits for the
 * frame's time, drains the SDL event queue through Handle, then ticks the engine and presents the
 * result. Handle turns window events into state or engine notices, and pointer and key events into
 * engine input. The caller repeats RunFrame and checks IsClosed between calls, since a quit event
 * only sets that flag.
 */
using System.Diagnostics;
using Pelk.Orlimo.Desktop.Sound;
using Pelk.Orlimo.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Pelk.Orlimo.Desktop;

/// <summary>One frame at a time: the window's events go to the engine, the engine ticks, and the result is shown.</summary>
internal sealed class FrameLoop(Engine engine, GameWindow window, WindowSurface surface, Speakers? speakers)
{
    public const string FirstFrameNotice = "First frame shown";

    private readonly FramePacer _pacer = new();
    private bool _isMinimised;

    public bool IsClosed { get; private set; }

    public unsafe void RunFrame()
    {
        // Waits before polling, so that the tick sees the latest input. It also runs while
        // minimised, which keeps the loop from spinning.
        float seconds = _pacer.WaitForFrame(engine.Device.TargetFrameRate);
        SDL_Event next;
        // Drained even while minimised, because the event that restores the window arrives here.
        while (SDL_PollEvent(&next))
            Handle(next);

        // A minimised game stands still, as an app in the background does.
        if (_isMinimised)
            return;

        engine.Tick(seconds);
        // After the tick, so that the window and the picture both reflect the state the tick left.
        window.Follow(engine.Device);
        surface.Present(engine);
        if (engine.Time.Frame == 1)
            LogStartupTime();
    }

    private static void LogStartupTime()
    {
        // Counts from the start of the process, so the runtime's own start is included. Both times
        // are local.
        using var process = Process.GetCurrentProcess();
        Log.Info($"{FirstFrameNotice} after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms.");
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.NotifyFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.KeepWithinLimit();
                break;
            // Only the left button acts as the finger; presses of other buttons match no case and
            // are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                engine.Input.PointerDown(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                engine.Input.PointerUp(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                engine.Input.PointerMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                engine.Input.Wheel(next.wheel.y);
                break;
            // Held keys count once. SDL gives keys without a character, such as the arrows, codes
            // above char.MaxValue, which the cast would cut down to a wrong character.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && (uint)next.key.key <= char.MaxValue:
                engine.Input.KeyDown((char)next.key.key);
                break;
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        // Maximising a window that was not minimised also leads here, and must not send the engine
        // a second resume.
        if (_isMinimised == isMinimised)
            return;

        _isMinimised = isMinimised;
        // There are no speakers when no sound device was opened.
        speakers?.SetPaused(isMinimised);
        engine.NotifyPause(isMinimised);
    }
}
