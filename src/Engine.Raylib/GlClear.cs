using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Clears that take the stencil with the depth. The depth buffer shares its words with the stencil, and a
/// depth-only clear keeps the stencil bits, which software GL does word by word with a read, a mask and a
/// write per pixel; clearing both is a plain fill. Nothing here draws with the stencil.
/// </summary>
internal static partial class GlClear
{
    private const uint ColorBufferBit = 0x4000, DepthBufferBit = 0x100, StencilBufferBit = 0x400;
    private static bool _direct = OperatingSystem.IsLinux();

    [LibraryImport("libGL.so.1")]
    private static partial void glClear(uint mask);

    /// <summary>Colour, depth and stencil, as a camera that clears to its background.</summary>
    public static void All(Raylib_cs.Color color)
    {
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        if (!Clear(ColorBufferBit | DepthBufferBit | StencilBufferBit)) Rlgl.ClearScreenBuffers();
    }

    /// <summary>Depth (and stencil) only, keeping what earlier cameras drew.</summary>
    public static void Depth()
    {
        if (Clear(DepthBufferBit | StencilBufferBit)) return;
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static bool Clear(uint mask)
    {
        if (!_direct) return false;
        try
        {
            glClear(mask);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _direct = false;
            return false;
        }
    }
}
