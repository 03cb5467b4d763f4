using System.Runtime.InteropServices;

namespace Engine.RaylibHost;

/// <summary>
/// Checks that an X display can really be opened before the window layer tries: on a bad or missing
/// display the native side crashes instead of failing.
/// </summary>
internal static partial class X11Probe
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    public static bool CanOpenDisplay(out string reason)
    {
        reason = null;
        if (!OperatingSystem.IsLinux()) return true;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "There is no display to open a window on (DISPLAY is not set).";
            return false;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                reason = $"The display {name} cannot be opened.";
                return false;
            }
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            reason = "The X client library (libX11.so.6) is not installed.";
            return false;
        }
    }
}
