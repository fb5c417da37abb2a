using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Hollowtide.Desktop;

/// <summary>Hands the mouse and the keys to the game, and keeps track of what the desktop wants of the window.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    /// <summary>Our own event: draw the player's attention to the window.</summary>
    public const SDL_EventType Flash = SDL_EVENT_USER;

    /// <summary>
    /// Held while another thread posts an event, and while posting is switched on and off: SDL must not be reached once
    /// it has shut down.
    /// </summary>
    private static readonly Lock Posting = new();

    private static bool isPostingOn;

    private readonly GameWindow window;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool hasLostFocus, isMinimised, isHandShown, isQuitTaken;

    public WindowEvents(GameWindow window)
    {
        this.window = window;
        SwitchPosting(isOn: true);
    }

    public bool IsQuitWanted => isQuitTaken || QuitSignals.HaveCome;

    public bool IsInBackground => hasLostFocus || isMinimised;

    /// <summary>May be called from any thread. Before the window opens and after it closes, it does nothing.</summary>
    public static void Post(SDL_EventType type)
    {
        var posted = new SDL_Event { type = (uint)type };
        lock (Posting)
            if (isPostingOn)
                SDL_PushEvent(&posted);
    }

    public void TakeAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    /// <summary>Sleeps until something happens, and says whether the window now needs repainting.</summary>
    public bool WaitAndSeeIfUncovered()
    {
        SDL_Event next;
        if (!SDL_WaitEvent(&next))
            return false;
        Take(next);
        return !isMinimised && next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
    }

    public void ShowHand(bool isShown)
    {
        if (isShown != isHandShown)
            SDL_SetCursor(isShown ? hand : SDL_GetDefaultCursor());
        isHandShown = isShown;
    }

    /// <summary>Stops other threads from posting, before the window closes.</summary>
    public void Dispose()
    {
        SwitchPosting(isOn: false);
        SDL_DestroyCursor(hand);
    }

    private static void SwitchPosting(bool isOn)
    {
        lock (Posting)
            isPostingOn = isOn;
    }

    private void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT: isQuitTaken = true; break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: hasLostFocus = true; break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: (hasLostFocus, isMinimised) = (false, false); break;
            case SDL_EVENT_WINDOW_MINIMIZED: isMinimised = true; break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: isMinimised = false; break;
            case Flash: SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED); break;
            case var _ when !IsInBackground: Queue(next); break;
        }
    }

    private void Queue(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(window.ToView(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePress(window.ToView(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueRelease(window.ToView(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when !next.key.repeat && next.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_R:
                Input.QueueKey(next.key.key == SDL_Keycode.SDLK_R ? Key.R : Key.Back);
                break;
        }
    }
}
