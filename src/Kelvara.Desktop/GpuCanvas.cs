using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>Draws with OpenGL. Only worth it on real hardware: a software driver is half as fast as <see cref="CpuCanvas"/>.</summary>
public sealed unsafe class GpuCanvas : IWindowCanvas
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GpuCanvas(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
    }

    /// <summary>False where there is plainly no graphics card, which spares loading a large software driver just to turn it down.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    /// <summary>Must run before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null unless the window's driver is real hardware that Skia can use.</summary>
    public static GpuCanvas? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        if (IsHardware() && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } context)
        {
            // The game sleeps between frames itself. Waiting for the display too would stall it while the window is covered.
            SDL_GL_SetSwapInterval(0);
            return new GpuCanvas(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKSurface? Begin(out SKSizeI pixels)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new SKSizeI(width, height);
        if (target?.Size != pixels)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // Some drivers hand out an address for any name. Skia would call such an "egl" function, and crash.
    static nint FindFunction(string name) => name.StartsWith("gl", StringComparison.Ordinal) ? SDL_GL_GetProcAddress(name) : 0;

    static bool IsHardware()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        string? renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return renderer is not null && !SoftwareDrivers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
