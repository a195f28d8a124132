using NitroRibbon.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace NitroRibbon.Desktop.Windowing;

/// <summary>The game's window, with the OpenGL context and the renderer that draw into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int UsualWidth = 540;
    public const int UsualHeight = 960;

    const string Title = "Nitro Ribbon";
    const string Identifier = "com.zorvane.nitroribbon";
    const int RoomForTitleBar = 48;
    const int MostShrinking = 3;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Under a window manager that grabs clicks and replays them, X11's extended input reports a quick click twice.
        // Without it a touch screen there gives one finger, as the mouse; an environment variable of this name overrides it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Trying Wayland where there is none prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL falls back to drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException("Nitro Ribbon needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = OpeningSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new CannotStartException(
                $"Nitro Ribbon needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, size.Width / MostShrinking, size.Height / MostShrinking);
        SDL_GL_SetSwapInterval(0);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    /// <summary>The pixels that the virtual screen fills.</summary>
    public PixelArea Area
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return PixelArea.Letterbox(width, height);
        }
    }

    /// <summary>The size in the units that the mouse is reported in.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Where a point of the window, counted from its top left, lies on the virtual screen.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        Area.ToScreen(new Vector2(point.X, Size.Y - point.Y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Makes <see cref="Show"/> wait for the display's refresh, so that no frame is torn.</summary>
    public void KeepPaceWithDisplay() => SDL_GL_SetSwapInterval(1);

    /// <summary>Text entry is on only while it is needed, because an input method would swallow the riding keys.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Show(DrawList picture)
    {
        Renderer.Draw(picture, Area);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static PixelArea OpeningSize()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? PixelArea.Letterbox(Math.Min(UsualWidth, room.w), Math.Min(UsualHeight, room.h - RoomForTitleBar))
            : PixelArea.Letterbox(UsualWidth, UsualHeight);
    }
}
