/*
 * Redirects the static Log to a list so that a test can check what was written; a test holds it in
 * a using declaration, which restores the earlier settings at the end of its scope.
 */
using Engine.Logging;

namespace Game.Tests.Core;

/// <summary>Collects log lines while alive, then puts the previous sink and level back.</summary>
public sealed class LogLines : IDisposable
{
    /// <summary>
    /// Both fields are read before the constructor body changes the log, so they hold the outer
    /// settings.
    /// </summary>
    private readonly Action<LogLevel, string> previousSink = Log.Sink;
    private readonly LogLevel previousLevel = Log.MinimumLevel;

    public LogLines()
    {
        Log.MinimumLevel = LogLevel.Debug;
        Log.Sink = (level, text) => Lines.Add((level, text));
    }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    public bool Has(LogLevel level, string part) => Lines.Exists(l => l.Level == level && l.Text.Contains(part, StringComparison.Ordinal));

    public void Dispose()
    {
        Log.Sink = previousSink;
        Log.MinimumLevel = previousLevel;
    }
}
