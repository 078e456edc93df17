/*
 * Drains SDL's event queue and turns each event into a call on Engine, Input or the window.
 * Positions are converted to screen coordinates on the way, from window points for the mouse and
 * from fractions for fingers. A signal to end takes the same path, as a quit event pushed on the
 * queue, so it only acts once Deliver runs.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>Passes what happens to the window on to the engine.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>Has a signal to end close the window, so that the game saves as it does on any other way out.</summary>
    public static IDisposable QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        // The handler runs outside the game loop, so it only queues an event; that also wakes a
        // loop asleep in SDL_WaitEvent.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // Cancelling keeps the runtime from ending the process. If the push fails, this is false
        // and the signal takes its default course.
        context.Cancel = SDL_PushEvent(&quit);
    });

    /// <summary>Delivers all that is waiting. While the window is minimised, it sleeps until that changes.</summary>
    public void Deliver()
    {
        SDL_Event next;
        // The condition is read again after each event, so a minimise event makes the next turn
        // block, and a restore or a quit returns to polling, which ends the loop once the queue is
        // empty.
        while (Engine.IsPaused && !Engine.IsQuitting ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
            Deliver(next);
        // Done once after the queue is empty, whatever the number of size changes in it.
        window.FitScreen();
    }

    void Deliver(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Engine.SetPaused(happening.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            // A held key sends repeats, which would report back again and again; full screen below
            // is guarded likewise.
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                Input.ReportBack();
                break;
            case SDL_EVENT_KEY_DOWN when SwitchesFullScreen(happening.key) && !happening.key.repeat:
                window.SwitchFullScreen();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMouseMove(window.PointToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.button == SDL_BUTTON_LEFT:
                Input.ReportMouseButton(
                    happening.button.down, window.PointToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(new(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Deliver(happening.tfinger);
                break;
        }
    }

    static bool SwitchesFullScreen(in SDL_KeyboardEvent key) => key.key == SDL_Keycode.SDLK_F11 ||
        (key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    void Deliver(in SDL_TouchFingerEvent finger)
    {
        // Fingers on a trackpad move the mouse; they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // Only the four finger events get here, so what is left over is the cancelled one.
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        Input.ReportFinger((long)finger.fingerID, phase, window.FractionToScreen(finger.x, finger.y));
    }
}
