using SDL;
using static SDL.SDL_EventType;

namespace Crustworks.Desktop.Window;

/// <summary>
/// What the window's events mean for the game. A window that can be seen plays on, with or without the keyboard's
/// focus, since a player often watches it beside other work. The game goes to the background only while nobody can
/// see it: the window minimised or hidden, or the system saying that it can't be seen (covered up, or the session
/// locked) or that the app is away. Without focus the window is drawn less often, which the rules never notice, since
/// the fixed step keeps to the clock.
/// </summary>
/// <param name="loop">Hears of the background through its focus notice.</param>
/// <param name="soundPaused">Told true when the game goes to the background, and false when it comes back.</param>
public sealed class WindowPresence(GameLoop loop, Action<bool>? soundPaused = null)
{
    /// <summary>Plenty for belts that someone watches out of the corner of an eye.</summary>
    public const int UnfocusedFrameRate = 30;

    private bool _isMinimised;
    private bool _isHidden;
    private bool _isOccluded;
    private bool _isAppAway;

    public bool HasKeyboardFocus { get; private set; } = true;

    /// <summary>Nobody can see the game, so its clocks and sound stop and the process idles.</summary>
    public bool IsInBackground => _isMinimised || _isHidden || _isOccluded || _isAppAway;

    /// <summary>Notes what an event says of the window. False for an event that says nothing of it.</summary>
    public bool Take(SDL_EventType type)
    {
        bool wasInBackground = IsInBackground;
        switch (type)
        {
            case SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_HIDDEN:
                _isHidden = type == SDL_EVENT_WINDOW_HIDDEN;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_RESTORED:
                _isMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_EXPOSED:
                _isOccluded = type == SDL_EVENT_WINDOW_OCCLUDED;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                HasKeyboardFocus = type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_DID_ENTER_BACKGROUND or SDL_EVENT_WILL_ENTER_FOREGROUND:
                _isAppAway = type == SDL_EVENT_DID_ENTER_BACKGROUND;
                break;
            default:
                return false;
        }

        if (IsInBackground != wasInBackground)
        {
            loop.SetFocus(!IsInBackground);
            soundPaused?.Invoke(IsInBackground);
        }

        return true;
    }

    /// <summary>How many frames a second to run and draw, for a game that asks for <paramref name="wanted"/>. None in the background.</summary>
    public int FrameRate(int wanted) => IsInBackground ? 0 : HasKeyboardFocus ? wanted : Math.Min(wanted, UnfocusedFrameRate);

    /// <summary>The screen saver waits while the player is at the game, not while it only sits beside other work.</summary>
    public bool KeepsScreenAwake(bool wanted) => wanted && HasKeyboardFocus && !IsInBackground;
}
