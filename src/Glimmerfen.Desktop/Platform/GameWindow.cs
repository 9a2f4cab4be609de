using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>A resizable window with an OpenGL 3.3 context, and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int UsualWidth = 1280;
    public const int UsualHeight = 720;

    private const string Title = "Glimmerfen";

    /// <summary>The share of each side of the display's free room that the first window takes.</summary>
    private const float RoomShare = 0.8f;

    private static readonly Vector2 UsualShape = new(16, 9);

    private readonly SDL_GLContextState* _context;

    /// <param name="size">In pixels; null for four fifths of the display's free room, at 16:9.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelArea? size = null, bool hidden = false)
    {
        StartVideo();
        var (_, _, width, height) = size ?? SizeForDisplay();

        // A phone has no room for windows; on a desktop the player chooses with the full-screen switch.
        var fillsScreen = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0)
            | (fillsScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        Handle = SDL_CreateWindow(Title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"{Title} needs OpenGL 3.3: install or update the graphics driver ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, UsualWidth / 4, UsualHeight / 4);
        WindowIcon.Apply(Handle);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    public ScreenFit Fit
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>In the window's own units, which on a dense display need not be pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The first window: the largest at 16:9 that four fifths of each side of the display's free room hold.</summary>
    public static PixelArea FirstSizeIn(PixelArea room)
    {
        var scale = MathF.Min(room.Width / UsualShape.X, room.Height / UsualShape.Y) * RoomShare;
        var size = Vector2.Round(UsualShape * scale);
        return new(0, 0, (int)size.X, (int)size.Y);
    }

    /// <summary>Whether showing a picture waits for the display's next refresh.</summary>
    public static void SetWaitsForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    /// <summary>Fills the display that the window is on, or goes back to the window it was.</summary>
    public void SwitchFullScreen()
    {
        var isFull = (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        if (!SDL_SetWindowFullscreen(Handle, !isFull))
        {
            Log.Error($"The window could not switch to or from the full screen: {SDL_GetError()}");
        }
    }

    public void Show(World world, ScreenFit fit)
    {
        Renderer.Draw(world, fit);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static PixelArea SizeForDisplay()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? FirstSizeIn(new(room.x, room.y, room.w, room.h))
            : new(0, 0, UsualWidth, UsualHeight);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, GameContent.ApplicationId);

        // Fingers are pointers of their own, and neither the mouse nor a pen is a finger as well.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland cannot be reached without this folder, and its library prints an error if it is even tried.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL falls back on drivers that show nothing, and the game would seem to hang.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException($"{Title} found no display: start it from a desktop session, or under xvfb-run.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The scene has a depth buffer of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }
}
