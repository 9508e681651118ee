using Crustworks.Desktop.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Crustworks.Desktop.Window;

/// <summary>Why there can be no window, in words for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.92f;
    private const int SmallestSide = 240;
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(string title, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_Rect screen;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? (int)(screen.h * ShareOfScreenHeight) : 960;
        int width = (int)(height * Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y);
        _window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new WindowException($"OpenGL 3.3 is not available ({SDL_GetError()})");
        }

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Opens in portrait, as tall as fits the screen.</summary>
    public static GameWindow Open(string title)
    {
        StartVideo();
        return new GameWindow(title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A context to draw with, and no window to see.</summary>
    public static GameWindow OpenHidden()
    {
        StartVideo();
        return new GameWindow("Crustworks", SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>A point of an input event, in canvas units.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);
        return new Vector2(pixel.X, PixelSize.Y - pixel.Y) / Canvas.PixelsPerUnit;
    }

    public void SetIcon(string svgPath)
    {
        using var icon = SvgFile.Rasterise(svgPath, _ => 0.5f);
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Fills the window at once, for the moment before there is a renderer.</summary>
    public void Fill(Colour colour)
    {
        Gl.ClearColor(colour.Vector.X, colour.Vector.Y, colour.Vector.Z, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The click that brings the window to the front is a tap as well, as in most desktop games, on every system alike.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput 2 the library hears no wheel over a window without focus, where other programs on X11 do. The game
        // needs nothing that only XInput 2 brings: the server still turns touches and fine scrolling into clicks and notches.
        SDL_SetHint(X11InputExtensionHint, "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely trying Wayland where there is none makes its library complain on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Left to itself the library would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException("there is no display to open a window on");
        }
    }
}
