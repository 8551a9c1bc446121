using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Whether the window's GL draws in software (Mesa's llvmpipe or softpipe), where multisampling costs more
/// than the whole scene. Guessed before the window opens, from Mesa's switches and the render nodes of the
/// machine; read afterwards from the GL's own name.
/// </summary>
public static class SoftwareRasteriser
{
    private const uint GlRenderer = 0x1F01;
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    /// <summary>The guess for this machine: its environment and /dev/dri.</summary>
    public static bool Expected() => Expected(Environment.GetEnvironmentVariable, HasRenderNode());

    /// <summary>Mesa forced into software, a software Gallium driver asked for, or no GPU render node to draw on.</summary>
    public static bool Expected(Func<string, string?> environment, bool hasRenderNode)
    {
        if (environment("LIBGL_ALWAYS_SOFTWARE") is { } forced && forced.Trim() is "1" or "true" or "yes") return true;
        if (environment("GALLIUM_DRIVER") is { } driver && IsSoftware(driver)) return true;
        return !hasRenderNode;
    }

    /// <summary>A GL renderer name that is one of Mesa's software rasterisers.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The name of the current GL context's renderer, or null when it cannot be read.</summary>
    public static string? CurrentRenderer()
    {
        try
        {
            return Marshal.PtrToStringAnsi(glGetString(GlRenderer));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static bool HasRenderNode()
    {
        try
        {
            return Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [DllImport("libGL.so.1")]
    private static extern IntPtr glGetString(uint name);
}
