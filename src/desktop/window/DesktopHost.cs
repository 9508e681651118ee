/*
 * Runs the desktop game: each turn takes the window's events, passes the elapsed time to the loop,
 * then draws, presents and sleeps off spare time. Window events go through the presence, which
 * decides whether the game is in the background; there the host waits for events and draws only
 * after a resize or an exposure. The loop ends on a close request, a quit signal or a fatal fault,
 * and the game is told to quit on the way out, even after an exception.
 */
using System.Diagnostics;
using Crustworks.Content.Models;
using Crustworks.Desktop.Audio;
using Crustworks.Desktop.Drawing;
using SDL;
using static SDL.SDL3;

namespace Crustworks.Desktop.Window;

/// <summary>Feeds the game the window's events and the passing time, and draws each frame, until the player quits.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, GameLoop loop, Speakers? speakers, QuitSignals signals)
{
    /// <summary>In the background the process sleeps, waking this often only to see whether it was asked to quit.</summary>
    private const int IdleMilliseconds = 200;

    /// <summary>
    /// Restarted just before each game frame, so it yields both the time to feed the game and, in
    /// KeepPace, the time this frame has used.
    /// </summary>
    private readonly Stopwatch _sinceLastFrame = Stopwatch.StartNew();
    private readonly WindowPresence _presence = new(loop, paused => speakers?.SetPaused(paused));
    /// <summary>
    /// Null until the first ApplyWishes, so that call always finds a difference and sets both.
    /// </summary>
    private (int VerticalSync, bool ScreenAwake)? _applied;
    private bool _isClosed;
    private bool _needsRedraw;

    public void Run()
    {
        window.Fill(Palette.Orange);
        window.SetIcon(Folders.Asset("icons/logo.svg"));
        var renderer = new Renderer(window.Gl);
        try
        {
            while (!_isClosed && !signals.Received && loop.FatalFault is null)
            {
                loop.ScreenSize = window.PixelSize;
                TakeEvents();
                float seconds = (float)_sinceLastFrame.Elapsed.TotalSeconds;
                _sinceLastFrame.Restart();
                loop.Frame(seconds);
                // In the background Frame returns at once, so a redraw there shows the game as it
                // last stood.
                if (!_presence.IsInBackground || _needsRedraw)
                {
                    _needsRedraw = false;
                    // The events taken above may have brought a new size.
                    loop.ScreenSize = window.PixelSize;
                    ApplyWishes();
                    renderer.Draw();
                    renderer.CopyToWindow();
                    window.Present();
                    KeepPace();
                }
            }
        }
        finally
        {
            loop.Quit();
        }
    }

    private void TakeEvents()
    {
        SDL_Event next;
        // A signal sets a flag and sends no event, so the wait has to time out for Run to notice
        // it. While the game is in view, only the poll below runs.
        if (_presence.IsInBackground && SDL_WaitEventTimeout(&next, IdleMilliseconds))
        {
            // Drops the time spent asleep: if the window returns after 150 ms, the next frame gets
            // only the moment since waking.
            _sinceLastFrame.Restart();
            Handle(next);
        }

        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsRedraw = true;
                break;
            // The guard itself updates the presence. It must stand before the background case, or
            // the event that brings the window back would be dropped with the rest.
            case var type when _presence.Take(type):
                // Or-ing keeps a redraw that a resize asked for earlier in the same batch of
                // events.
                _needsRedraw |= type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
                break;

            // As the system does for any window in view, the pointer reaches the game with or without focus, and a click that focuses it counts too.
            case var _ when _presence.IsInBackground:
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                loop.Pointer.Down(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                loop.Pointer.Up(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                loop.Pointer.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                loop.Pointer.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // Holding the key sends repeats, which would otherwise count as further presses.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                loop.Pointer.Escape();
                break;
        }
    }

    private void ApplyWishes()
    {
        var wanted = (loop.VerticalSyncCount, ScreenAwake: _presence.KeepsScreenAwake(loop.KeepScreenAwake));
        // Keeps SDL from being called on every frame; a change of focus can alter the result as
        // well as the game's own wishes.
        if (_applied != wanted)
        {
            _applied = wanted;
            SDL_GL_SetSwapInterval(wanted.VerticalSyncCount);
            _ = wanted.ScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Sleeps where the display didn't make the frame wait. It stops a little short, to leave the last word to vertical sync.</summary>
    private void KeepPace()
    {
        int frameRate = _presence.FrameRate(loop.TargetFrameRate);
        // At 60 frames a second the goal is 0.95 / 60, or 15.8 ms, so a frame that took 6 ms
        // sleeps about 9.8. A late frame comes out negative and doesn't sleep, nor does a rate of
        // 0.
        double spare = frameRate > 0 ? 0.95 / frameRate - _sinceLastFrame.Elapsed.TotalSeconds : 0;
        if (spare > 0)
        {
            SDL_DelayNS((ulong)(spare * 1e9));
        }
    }
}
