/*
 * Forwards messages to the current runtime's logger, or to stderr when there is no current
 * runtime, so code running outside one can still report.
 */
namespace Engine;

/// <summary>Debug log of the current runtime.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        var rt = Runtime.CurrentOrNull;
        if (rt != null) rt.Logger.Write(level, message);
        else Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
    }
}
