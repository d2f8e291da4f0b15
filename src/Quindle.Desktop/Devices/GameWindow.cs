using Quindle.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop.Devices;

/// <summary>The game's window, with the OpenGL context and the renderer that fill it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 540;

    /// <summary>In points. Only the width is chosen: the designer's window is wider, for the simulator's panel.</summary>
    private const int Height = 960;

    private const int SmallestSide = 240;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly EchoedButtons? _echoedButtons;

    /// <summary>Opens a window of that width in points, or a smaller one of the same shape if the display needs it.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = DefaultWidth)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on drivers that draw where nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        _window = Open(width, Height);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        _echoedButtons = EchoedButtons.Watch(_window);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _quality = Quality.Of(_gl);
        WaitsForDisplay = !_quality.IsSoftware;
    }

    public FrameRenderer Renderer => field ??= new FrameRenderer(_gl, _quality);

    /// <summary>Whether a frame is held back for the display's next refresh, so that it doesn't tear.</summary>
    public bool WaitsForDisplay
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>The drawable area.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to a point: more than one on a high-density display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Fills the window with one colour, while there is no game to show.</summary>
    public void ShowPlain(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Show(GameRuntime runtime)
    {
        Renderer.Draw(runtime);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Draws the game as it stands into a PNG file, at the size of the game's screen.</summary>
    public void SavePicture(GameRuntime runtime, string path) => Png.Save(Renderer.Capture(runtime), path);

    public void Dispose()
    {
        // The context takes everything that the renderer made with it.
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        _echoedButtons?.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Window* Open(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        float scale = ScaleToFit(width, height);
        const SDL_WindowFlags kind =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Quindle", (int)(width * scale), (int)(height * scale), kind);
    }

    private static float ScaleToFit(int width, int height)
    {
        const float titleBar = 40f;
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1f;

        float wanted = MathF.Max(SDL_GetDisplayContentScale(display), 1f);
        return MathF.Min(wanted, MathF.Min((float)room.w / width, (room.h - titleBar) / height));
    }
}
