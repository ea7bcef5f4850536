/*
 * Funnels every LogEvent overload into the one taking a parameter array, which checks the name and
 * passes the event to AnalyticsLog. The dependency check and the remote configuration take their
 * delays and outcomes from the same settings object.
 */
using Engine.Logging;
using Platform.Common;

namespace Platform.Analytics;

/// <summary>
/// The stand-in analytics service: the dependency check answers the configured status off the main thread;
/// events and user properties go to "analytics.jsonl" with typed parameters.
/// </summary>
public sealed class LocalAnalyticsClient : IAnalyticsClient
{
    private readonly PlatformSettings settings;

    public LocalAnalyticsClient(PlatformSettings settings)
    {
        this.settings = settings;
        RemoteConfig = new LocalRemoteConfig(settings);
        // Marks the constructing thread as the main thread and starts the pump that OffThread's
        // delays rely on, so construct this on the main thread.
        MainThread.Attach();
    }

    public IRemoteConfig RemoteConfig { get; }

    /// <summary>
    /// The status setting is read when the delay ends, not at the call. A number outside the enum,
    /// such as 9, answers UnavailableOther.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        OffThread.CompleteAfter(settings.analyticsCheckSeconds, () =>
            Enum.IsDefined(typeof(DependencyStatus), settings.analyticsDependencyStatus)
                ? (DependencyStatus)settings.analyticsDependencyStatus
                : DependencyStatus.UnavailableOther);

    /// <summary>
    /// The explicit empty array selects the array overload; a bare name would call this method
    /// again.
    /// </summary>
    public void LogEvent(string name) => LogEvent(name, Array.Empty<AnalyticsParameter>());

    public void LogEvent(string name, string parameter, string value) => LogEvent(name, new AnalyticsParameter(parameter, value));

    public void LogEvent(string name, string parameter, long value) => LogEvent(name, new AnalyticsParameter(parameter, value));

    public void LogEvent(string name, string parameter, double value) => LogEvent(name, new AnalyticsParameter(parameter, value));

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("Analytics event without a name dropped");
            return;
        }
        AnalyticsLog.Event(name, parameters ?? []);
    }

    public void SetUserProperty(string name, string value) => AnalyticsLog.UserProperty(name, value ?? "");
}
