using System.Runtime.InteropServices;

namespace Engine.RaylibHost;

/// <summary>
/// Checks that an X display can really be opened before the window layer tries (on a bad or missing display
/// the native side crashes instead of failing), and whether it can only offer software GL.
/// </summary>
internal static partial class X11Probe
{
    private const string LibX11 = "libX11.so.6";

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    public static bool CanOpenDisplay(out string? reason) => Check(out reason, out _);

    /// <summary>
    /// Opens and closes the display. <paramref name="softwareOnly"/> tells that the server offers no direct
    /// rendering (neither DRI3 nor DRI2, as under Xvfb), or that the environment asks Mesa for software GL.
    /// </summary>
    public static bool Check(out string? reason, out bool softwareOnly)
    {
        bool ok = Open(out var display, out reason, out softwareOnly);
        Close(display);
        return ok;
    }

    /// <summary>
    /// As <see cref="Check"/>, but keeps the connection open for the caller to <see cref="Close"/> once its window is
    /// gone. An X server that serves one client (a bare Xvfb, xvfb-run) resets when its last client leaves; had the
    /// probe let go before the window connected, the window's connection could land in that reset and fail, and the
    /// window layer then crashes on a GL it never got. <paramref name="display"/> is zero where nothing is held.
    /// </summary>
    public static bool Open(out IntPtr display, out string? reason, out bool softwareOnly)
    {
        display = IntPtr.Zero;
        reason = null;
        softwareOnly = false;
        if (!OperatingSystem.IsLinux()) return true;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "There is no display to open a window on (DISPLAY is not set).";
            return false;
        }
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                reason = $"The display {name} cannot be opened.";
                return false;
            }
            bool direct = XQueryExtension(display, "DRI3", out _, out _, out _) != 0
                || XQueryExtension(display, "DRI2", out _, out _, out _) != 0;
            softwareOnly = !direct || SoftwareRequested();
            return true;
        }
        catch (DllNotFoundException)
        {
            reason = "The X client library (libX11.so.6) is not installed.";
            return false;
        }
    }

    /// <summary>Lets go of a connection <see cref="Open"/> kept; zero is nothing held.</summary>
    public static void Close(IntPtr display)
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
    }

    private static bool SoftwareRequested()
    {
        var always = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE");
        var driver = Environment.GetEnvironmentVariable("GALLIUM_DRIVER") ?? "";
        return (!string.IsNullOrEmpty(always) && always != "0" && !always.Equals("false", StringComparison.OrdinalIgnoreCase))
            || driver is "llvmpipe" or "softpipe" or "swr";
    }
}
