using static SDL.SDL_EventType;

namespace Nebulynx.Desktop;

public sealed unsafe partial class GameWindow
{
    private bool isCalledForward;

    /// <summary>Has the window restored and raised with its next events. Any thread may ask.</summary>
    public void ComeForward() => Volatile.Write(ref isCalledForward, true);

    /// <summary>Sleeps until there is an event, which stays in the queue, or the time is up.</summary>
    public static void WaitForEvent(TimeSpan longest) =>
        SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Tells a run what the player did. False if they closed the window.</summary>
    public bool ForwardEvents(Run run)
    {
        if (Interlocked.Exchange(ref isCalledForward, false))
        {
            if (IsMinimised)
                SDL_RestoreWindow(window);
            SDL_RaiseWindow(window);
        }

        var isOpen = true;
        for (SDL_Event happened; SDL_PollEvent(&happened); )
        {
            if (happened.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                isOpen = false;
            else if (happened.Type is SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST)
                run.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
            // Clicks that piled up while the game stood still were not aimed at what it will show next.
            else if (!run.IsPaused)
                Forward(happened, run.Pointer);
        }
        return isOpen;
    }

    private void Forward(SDL_Event input, Pointer pointer)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Down(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Up(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(ToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when !input.key.repeat && (uint)input.key.key <= char.MaxValue:
                pointer.Key((char)input.key.key);
                break;
        }
    }

    // The mouse is reported in the window's own units, which on a dense display are not pixels.
    private Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        Matrix3x2.Invert(Renderer.ScreenToPixels(new(width, height)), out var toScreen);
        return Vector2.Transform(new(x, y), toScreen);
    }
}
