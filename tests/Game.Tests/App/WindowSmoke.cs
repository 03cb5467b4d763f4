using System.Diagnostics;

namespace Game.Tests.App;

/// <summary>Runs the built App in a real window (under Xvfb when there is no display).</summary>
internal static class WindowSmoke
{
    /// <summary>The command that gives the App a display, or null when none can be had.</summary>
    public static string[] Launcher()
    {
        var xvfb = FindOnPath("xvfb-run");
        if (xvfb != null) return new[] { xvfb, "-a", "-s", "-screen 0 1280x1024x24" };
        return Engine.RaylibHost.WindowHost.HasDisplay() ? Array.Empty<string>() : null;
    }

    private static string FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var full = Path.Combine(dir, name);
            if (File.Exists(full)) return full;
        }
        return null;
    }

    /// <summary>
    /// Runs the App; retried when the display itself failed (Xvfb not starting, or its display vanishing),
    /// which happens when several test runs on one machine pick the same free display number at once.
    /// </summary>
    public static (int exitCode, string output) RunApp(params string[] appArgs)
    {
        var result = RunOnce(appArgs);
        for (int attempt = 1; attempt < 3 && result.exitCode != 0 && DisplayTrouble(result.output); attempt++)
            result = RunOnce(appArgs);
        return result;
    }

    private static bool DisplayTrouble(string output) =>
        output.Contains("Xvfb failed to start", StringComparison.Ordinal)
        || output.Contains("Failed to open display", StringComparison.Ordinal)
        || output.Contains("cannot be opened", StringComparison.Ordinal);

    private static (int exitCode, string output) RunOnce(string[] appArgs)
    {
        var launcher = Launcher() ?? throw new InvalidOperationException("No display available.");
        var dotnet = Environment.ProcessPath ?? "dotnet";
        var appDll = Path.Combine(AppContext.BaseDirectory, "OfficeDays.dll");
        var info = new ProcessStartInfo(launcher.Length > 0 ? launcher[0] : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        for (int i = 1; i < launcher.Length; i++) info.ArgumentList.Add(launcher[i]);
        if (launcher.Length > 0) info.ArgumentList.Add(dotnet);
        info.ArgumentList.Add(appDll);
        foreach (var a in appArgs) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        process.StandardInput.Close();
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The App did not exit within two minutes.");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
