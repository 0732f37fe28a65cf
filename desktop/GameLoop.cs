/*
 * Turns window events into game input and makes frames until a quit event sets closed. Run repeats
 * Frame at the intervals FramePacer gives, and each Frame takes events, steps the game, feeds the
 * sound, draws and presents. While the window is minimised the loop waits on the event queue
 * instead, so whatever is to wake it must arrive as an SDL event.
 */
using System.Runtime.InteropServices;

namespace Pavro.Desktop;

/// <summary>Feeds a game the window's events, and steps and shows it until the window is closed.</summary>
public sealed unsafe class GameLoop(Window window, Speakers? speakers, Runtime game)
{
    /// <summary>The frame on the screen, which the player sees when they press.</summary>
    private int shown;
    private bool closed;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        var pacer = new FramePacer();
        while (!closed)
        {
            Frame(pacer.Next());
            SleepWhileMinimised();
        }
    }

    /// <summary>One frame, with no wait before it.</summary>
    public void Frame(float seconds)
    {
        TakeEvents();
        game.Step(seconds);
        speakers?.Feed();
        window.TakesText = Input.Focus is not null;
        game.Draw(window.BeginFrame(), window.ScreenArea);
        window.Present();

        // What came while this frame was made was aimed at the one before it.
        TakeEvents();
        // With shown at 7 and Time.Frame at 8, a press polled just above goes out with 7, and one
        // polled at the start of the next frame with 8.
        shown = Time.Frame;
    }

    // A logout or Ctrl+C closes the game between two frames, as the window's cross does.
    private static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // The push also wakes the wait of a minimised window. If it fails, Cancel stays false and
        // the signal ends the process in the default way.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void SleepWhileMinimised()
    {
        if (!window.IsMinimised)
        {
            return;
        }

        // Feed is not called during the sleep, so the device is paused to keep the queued sound
        // from playing out meanwhile.
        speakers?.Paused = true;
        SDL_Event next;
        // Testing closed lets a quit that comes while minimised end the wait; a failed wait ends
        // it too.
        while (window.IsMinimised && !closed && SDL_WaitEvent(&next))
        {
            Handle(next);
        }

        speakers?.Paused = false;
    }

    private void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event happened)
    {
        // The number is registered at run time, so it cannot be a case label below.
        if (happened.type == Window.ComeForwardEvent)
        {
            window.ComeForward();
            Log.Info("Another copy of the game was started on this data folder: this one came to the front");
        }

        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(window.ToScreen(happened.button.x, happened.button.y), shown);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            // The state holds the buttons that are down, so a move with none held is dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happened.motion.state != 0:
                Input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(
                    window.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.Key(EditKey.Backspace);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.Key(EditKey.Enter);
                break;
        }
    }
}
