/*
 * Sending an event or setting a user property throws an IOException straight from the call, while
 * the dependency check completes at once as Available, so code that waits for that check gets past
 * it and meets the failure only when it sends.
 */
using Platform.Analytics;

namespace Game.Tests.Services;

/// <summary>An analytics client that is available but fails every call, as a full disk would.</summary>
public sealed class ThrowingAnalyticsClient : IAnalyticsClient
{
    /// <summary>
    /// Remote config is a separate recording object, so the exceptions stay limited to the sending
    /// calls.
    /// </summary>
    public IRemoteConfig RemoteConfig { get; } = new RecordingRemoteConfig();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name) => throw new IOException("disk full");

    public void LogEvent(string name, string parameter, string value) => throw new IOException("disk full");

    public void LogEvent(string name, string parameter, long value) => throw new IOException("disk full");

    public void LogEvent(string name, string parameter, double value) => throw new IOException("disk full");

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => throw new IOException("disk full");

    public void SetUserProperty(string name, string value) => throw new IOException("disk full");
}
