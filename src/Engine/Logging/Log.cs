/*
 * Passes each message through one threshold check in Write and on to a replaceable delegate, so
 * assigning Sink redirects the output of all the level helpers at once.
 */
namespace Engine.Logging;

/// <summary>The one logger: every line goes to the current sink, filtered by level.</summary>
public static class Log
{
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Where lines go; defaults to standard error.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = DefaultSink;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception ex, string context) =>
        Write(LogLevel.Error, context + ": " + ex.GetType().Name + ": " + ex.Message + Environment.NewLine + ex.StackTrace);

    public static void Write(LogLevel level, string message)
    {
        // Compares enum values, so LogLevel must stay declared from least to most severe: with the
        // minimum at Warning (2), Info (1) stops here and Error (3) reaches the sink.
        if (level < MinimumLevel) return;
        Sink(level, message);
    }

    public static void DefaultSink(LogLevel level, string message) =>
        Console.Error.WriteLine("[" + level.ToString().ToLowerInvariant() + "] " + message);
}

public enum LogLevel { Debug, Info, Warning, Error }
