/*
 * Stores calls in memory in call order, bringing each LogEvent overload to the same name-and-array
 * form so that tests can inspect them alike. Unlike LocalAnalyticsClient, it also keeps events
 * with an empty name.
 */
namespace Platform.Analytics;

/// <summary>An analytics client for tests: keeps events and user properties; the dependency check answers <see cref="Status"/> at once.</summary>
public sealed class RecordingAnalyticsClient : IAnalyticsClient
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = new();

    public List<(string Name, string Value)> UserProperties { get; } = new();

    public RecordingRemoteConfig Remote { get; } = new();

    public IRemoteConfig RemoteConfig => Remote;

    /// <summary>
    /// The task is already complete, so an await continues on the calling thread without a delay;
    /// set Status before the call.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);

    public void LogEvent(string name) => Events.Add((name, []));

    public void LogEvent(string name, string parameter, string value) => Events.Add((name, [new AnalyticsParameter(parameter, value)]));

    public void LogEvent(string name, string parameter, long value) => Events.Add((name, [new AnalyticsParameter(parameter, value)]));

    public void LogEvent(string name, string parameter, double value) => Events.Add((name, [new AnalyticsParameter(parameter, value)]));

    /// <summary>
    /// Keeps the caller's own array, so changing it afterwards also changes the recorded event.
    /// </summary>
    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Events.Add((name, parameters));

    public void SetUserProperty(string name, string value) => UserProperties.Add((name, value));
}
