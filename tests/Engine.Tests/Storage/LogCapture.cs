/*
 * Replaces the static Log.Sink with one that adds to Lines, and puts the earlier sink back on
 * Dispose, so nested captures must be disposed in reverse order.
 */
using Engine.Logging;

namespace Engine.Tests.Storage;

/// <summary>Collects log lines while alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> previous = Log.Sink;

    public LogCapture() => Log.Sink = (level, message) => Lines.Add((level, message));

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public int Count(LogLevel level) => Lines.FindAll(l => l.Level == level).Count;

    public void Dispose() => Log.Sink = previous;
}
