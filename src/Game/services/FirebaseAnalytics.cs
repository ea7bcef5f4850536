/*
 * Each public method wraps one analytics client call in a delegate and hands it to Guard, which
 * runs it at once on the caller's thread. The client is looked up inside the delegate, so a
 * failure to reach it is caught just like a failure of the call. Callers get no sign of a dropped
 * call; only the log shows it.
 */
using Engine.Logging;
using Platform.Analytics;
using Platform.Common;

namespace Game.Services;

/// <summary>A thin wrapper over the analytics client's logging calls; a client error is logged and dropped.</summary>
public sealed class FirebaseAnalytics
{
    public void LogEvent(string eventName) => Guard(() => PlatformServices.Analytics.LogEvent(eventName));

    /// <summary>
    /// Widened to long, which holds every int exactly, so the value is sent as a whole number.
    /// </summary>
    public void LogEvent(string eventName, string parameterName, int value) =>
        Guard(() => PlatformServices.Analytics.LogEvent(eventName, parameterName, (long)value));

    public void LogEvent(string eventName, string parameterName, double value) =>
        Guard(() => PlatformServices.Analytics.LogEvent(eventName, parameterName, value));

    public void LogEvent(string eventName, string parameterName, string value) =>
        Guard(() => PlatformServices.Analytics.LogEvent(eventName, parameterName, value));

    public void LogEvent(string eventName, AnalyticsParameter[] param) =>
        Guard(() => PlatformServices.Analytics.LogEvent(eventName, param));

    public void SetUserProperty(string propertyName, string property) =>
        Guard(() => PlatformServices.Analytics.SetUserProperty(propertyName, property));

    private static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception ex)
        {
            Log.Warning("Analytics client error dropped: " + ex.Message);
        }
    }
}
