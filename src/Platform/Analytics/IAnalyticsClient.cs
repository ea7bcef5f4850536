namespace Platform.Analytics;

/// <summary>The analytics service: a dependency check, typed events, user properties and remote configuration.</summary>
public interface IAnalyticsClient
{
    /// <summary>Completes off the main thread with the check's result.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name);

    void LogEvent(string name, string parameter, string value);

    void LogEvent(string name, string parameter, long value);

    void LogEvent(string name, string parameter, double value);

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string value);

    IRemoteConfig RemoteConfig { get; }
}
