using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace com.kelvo.desktop.window;

/// <summary>Draws through OpenGL, into a picture of the window's size that is kept from frame to frame and copied in.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const long TextureBudgetBytes = 96 << 20;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swrast"];

    /// <summary>Graphics devices that are not under /dev/dri: one vendor's own driver, and a virtual machine's.</summary>
    private static readonly string[] AcceleratorDevices = ["/dev/nvidia0", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _frame;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
        context.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>
    /// False where OpenGL could only be emulated on the processor: on Linux, where no graphics device can be opened and the
    /// emulation is not asked for by name. Elsewhere, and wherever in doubt, true.
    /// </summary>
    public static bool MayBeAccelerated
    {
        get
        {
            if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is { Length: > 0 })
            {
                return true;
            }

            if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true")
            {
                return false;
            }

            try
            {
                return (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri").Any())
                    || AcceleratorDevices.Any(File.Exists);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return true;
            }
        }
    }

    /// <summary>Must come before the window is opened.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where OpenGL cannot be had, or is only emulated on the processor, which draws faster by itself.</summary>
    /// <param name="renderer">What draws OpenGL's frames, or empty.</param>
    public static GlSurface? TryCreate(SDL_Window* window, out string renderer)
    {
        renderer = "";
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        renderer = RendererName();
        var name = renderer;
        if (SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase)))
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Under X11 the loader hands out a pointer for any name, and calling one of those for EGL crashes.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GlSurface(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(SKSizeI size, Func<SKCanvas, bool, SKRectI> draw)
    {
        var holdsLastFrame = _surface is not null && _frame is not null && _target?.Size == size;
        if (!holdsLastFrame)
        {
            ReleaseSurface();
            _target = new GRBackendRenderTarget(
                size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _frame = SKSurface.Create(_context, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888), 0,
                GRSurfaceOrigin.BottomLeft, null, false);
        }

        // What the window shows after a swap is undefined, so the kept frame is copied in whole each time.
        if (draw(_frame!.Canvas, holdsLastFrame).IsEmpty)
        {
            return;
        }

        _surface!.Canvas.DrawSurface(_frame, 0, 0);
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseSurface()
    {
        _frame?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        (_frame, _surface, _target) = (null, null, null);
    }

    /// <summary>The current context's renderer.</summary>
    private static string RendererName()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return (getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer))) ?? "";
    }
}
