using System.Runtime.InteropServices;

namespace Engine.RaylibHost;

/// <summary>What the current GL context runs on.</summary>
internal static partial class GlInfo
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlMaxVertexUniformComponents = 0x8B4A;
    /// <summary>What every GL 3.3 driver offers at the least.</summary>
    private const int MinimumVertexUniformComponents = 1024;

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(uint name);

    [LibraryImport("libGL.so.1")]
    private static unsafe partial void glGetIntegerv(uint name, int* data);

    /// <summary>How many vec4 uniforms a vertex shader may use here (the GL 3.3 minimum when it cannot be asked).</summary>
    public static unsafe int MaxVertexUniformVectors()
    {
        int components = 0;
        if (OperatingSystem.IsLinux())
        {
            try { glGetIntegerv(GlMaxVertexUniformComponents, &components); }
            catch (DllNotFoundException) { components = 0; }
            catch (EntryPointNotFoundException) { components = 0; }
        }
        return Math.Max(components, MinimumVertexUniformComponents) / 4;
    }

    /// <summary>The renderer's name ("llvmpipe (LLVM 15.0.6, 256 bits)"), or "" when it cannot be asked.</summary>
    public static string Renderer()
    {
        if (!OperatingSystem.IsLinux()) return "";
        try { return Marshal.PtrToStringAnsi(glGetString(GlRenderer)) ?? ""; }
        catch (DllNotFoundException) { return ""; }
        catch (EntryPointNotFoundException) { return ""; }
    }

    /// <summary>Whether frames are drawn by the CPU (Mesa's llvmpipe, softpipe or swrast).</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
}
