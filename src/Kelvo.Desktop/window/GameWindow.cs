/*
 * Opens the window, chooses what draws into it, and converts between window pixels and canvas
 * units. The constructor tries OpenGL first and falls back to drawing on the processor; from then
 * on Draw goes through the chosen surface alone. Draw and ToCanvas both take their geometry from
 * CanvasArea, so a press lands on what was painted there. Canvas y grows upwards from the bottom
 * edge, window y downwards from the top, hence the flips.
 */
using com.kelvo.app;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace com.kelvo.desktop.window;

/// <summary>The native window. The canvas keeps a phone's shape in the middle of it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.9f;
    private const int IconSize = 128;

    /// <summary>How the desktop tells the game's windows and sound apart from other programs'.</summary>
    private const string AppIdentifier = "com.kelvo.Kelvo";

    private static readonly SKColor Surround = new(0x22, 0x1A, 0x26);

    private readonly IWindowSurface _surface;

    // Painted off the main thread while the game starts, and given to the window by the first frame after.
    private Task<SKBitmap>? _icon;

    public GameWindow()
    {
        // The hints come before SDL_Init so that they hold from the start. The first leaves the
        // interrupt and terminate signals to the program instead of SDL.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetAppMetadata(KelvoGame.Title, null, AppIdentifier);
        // The offscreen and dummy drivers initialise successfully yet show nothing, so they count
        // as having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new ExitException("There is no display to open a window on. A script can be played without one: see --help.");
        }

        // Loading an emulation of OpenGL only to learn that it is one costs the start time and memory that is never given back.
        var renderer = "";
        GlSurface? accelerated = null;
        if (GlSurface.MayBeAccelerated)
        {
            GlSurface.RequestAttributes();
            Handle = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            accelerated = Handle is null ? null : GlSurface.TryCreate(Handle, out renderer);
        }

        if (accelerated is not null)
        {
            _surface = accelerated;
            Drawing = $"OpenGL on {renderer}";
        }
        else
        {
            Drawing = !GlSurface.MayBeAccelerated ? "the processor, as no graphics device is to be seen"
                : renderer.Length > 0 ? $"the processor, not OpenGL on {renderer}" : "the processor, without OpenGL";
            // A window opened for OpenGL is replaced by a plain one. Handle is null here if OpenGL
            // was not tried or its window failed to open.
            if (Handle is not null)
            {
                SDL_DestroyWindow(Handle);
            }

            Handle = Open(0);
            _surface = Handle is not null
                ? new CpuSurface(Handle)
                : throw new ExitException($"The window could not be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, (int)Display.Width / 2, (int)Display.Height / 2);

        // The first frame is a moment away; until then the window shows the colour around the canvas, not what the screen held.
        _surface.Present(PixelSize, (canvas, _) =>
        {
            canvas.Clear(Surround);
            return SKRectI.Create(PixelSize);
        });
        // The icon is fetched on this thread; only the painting of it moves to the thread pool.
        var icon = KelvoGame.Icon;
        _icon = Task.Run(() => PaintIcon(icon));
    }

    public SDL_Window* Handle { get; }

    /// <summary>What draws the frames, in words.</summary>
    public string Drawing { get; }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // Neither side goes below 1, so no surface is created with an empty size.
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Turns a position in the window into one on the canvas.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        var area = CanvasArea(PixelSize);
        // Positions arrive in window units, which the pixel density turns into pixels. The lower
        // edge of the canvas area then becomes y 0. A position in the surround gives a value
        // outside the canvas, not a clamped one.
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        return new Vector2(pixel.X - area.Left, area.Bottom - pixel.Y) * (Display.Height / area.Height);
    }

    public void Draw()
    {
        // A failed task is completed too; SetIcon sorts that out. Clearing the field first means
        // the icon is handled once.
        if (_icon is { IsCompleted: true } painted)
        {
            _icon = null;
            SetIcon(painted);
        }

        var size = PixelSize;
        var area = CanvasArea(size);
        Display.PixelScale = area.Height / Display.Height;
        _surface.Present(size, (canvas, holdsLastFrame) =>
        {
            // A held frame still has its surround, and a canvas that fills the window has none to
            // paint.
            if (!holdsLastFrame && area.Size != size)
            {
                canvas.Clear(Surround);
            }

            canvas.Save();
            canvas.ClipRect(area);
            canvas.Translate(area.Left, area.Top);
            // Null means that the whole stage must be painted, either because no frame is held or
            // because PaintChanges answered so. The whole window is then reported as changed,
            // surround included.
            Rect? changed = holdsLastFrame ? Stage.PaintChanges(canvas) : null;
            if (changed is null)
            {
                Stage.Paint(canvas);
            }

            canvas.Restore();
            return changed is { } part ? InWindow(part, area) : SKRectI.Create(size);
        });
    }

    public void Dispose()
    {
        // A painted icon that no frame took is released by the continuation, even if the painting
        // ends only later. The surface goes before the window it draws into, and SDL last.
        _icon?.ContinueWith(painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>The window's pixels under part of the canvas.</summary>
    private static SKRectI InWindow(Rect part, SKRectI area)
    {
        if (part.IsEmpty)
        {
            return SKRectI.Empty;
        }

        // With a scale of 1.5 and the area starting at 100, a part whose left is 10 starts at
        // pixel 115. Rounding outwards keeps partly covered pixels, and the intersection keeps the
        // result off the surround.
        var scale = area.Height / Display.Height;
        var pixels = SKRect.Create(
            area.Left + part.Left * scale, area.Top + (Display.Height - part.Top) * scale, part.Width * scale, part.Height * scale);
        return SKRectI.Intersect(area, SKRectI.Ceiling(pixels, outwards: true));
    }

    private static SKRectI CanvasArea(SKSizeI window)
    {
        // The smaller scale fits both ways. The half pixel makes up for Open rounding the width: a
        // width rounded down by 0.4 would otherwise shrink the scale and could cost the canvas a
        // row of its height.
        var scale = MathF.Min((window.Width + 0.5f) / Display.Width, window.Height / Display.Height);
        var (width, height) = ((int)MathF.Round(Display.Width * scale), (int)MathF.Round(Display.Height * scale));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, Math.Max(1, width), Math.Max(1, height));
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect screen;
        // If the usable bounds cannot be read, the canvas height serves as the window's height.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? screen.h * ShareOfScreenHeight : Display.Height;
        var width = MathF.Round(MathF.Floor(height) * Display.Width / Display.Height);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(KelvoGame.Title, (int)width, (int)height, flags);
    }

    private static SKBitmap PaintIcon(Sprite icon)
    {
        using var texture = icon.ToTexture(IconSize, IconSize);
        // The trip through PNG yields straight alpha in Bgra8888, the layout that SetIcon
        // describes to SDL as ARGB8888.
        return SKBitmap.Decode(texture.EncodePng(), new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul));
    }

    private void SetIcon(Task<SKBitmap> painted)
    {
        // A failed icon costs only a warning, and the game goes on. Checking first also keeps
        // Result below from throwing.
        if (!painted.IsCompletedSuccessfully)
        {
            Log.Warning($"The window has no icon: {painted.Exception?.InnerException?.Message}");
            return;
        }

        // The surface points into these pixels, so they are freed only when the method ends, after
        // the surface is destroyed.
        using var pixels = painted.Result;
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
