/*
 * The owner calls SetupDefaultConfigs first, which hands the switch values to the client, and then
 * FetchData. FetchComplete handles the end of the fetch on the main thread and, only if the client
 * reports success, starts activation and invokes the stored callback. Client work runs in tasks
 * that are not awaited, so their failures reach the log and not the caller. The switches are
 * static, while the callback belongs to the instance.
 */
using System.Globalization;
using Engine.Logging;
using Platform.Analytics;
using Platform.Common;

namespace Game.Services;

/// <summary>
/// The remote-configuration switches with their built-in values. The same values are registered as the
/// client's defaults and the remote values are fetched and activated, but the game reads only these
/// switches, which fetched values never change.
/// </summary>
public class FirebaseRemoteConfigManager
{
    public const string Enable_AOA = "Enable_AOA";
    public const string AOA_first_open = "AOA_first_open";
    public const string AOA_SwitchApps = "AOA_SwitchApps";
    public const string AOA_SwitchApps_time = "AOA_SwitchApps_time";
    public const string Enable_PopupRate = "Enable_PopupRate";
    public const string Inter_first_game = "Inter_first_game";

    public static bool m_Enable_AOA = true;
    public static bool m_AOA_first_open = true;
    public static bool m_AOA_SwitchApps = true;
    public static double m_AOA_SwitchApps_time = 15;
    public static bool m_Enable_PopupRate = true;
    public static bool m_Inter_first_game = false;

    /// <summary>Set after a successful fetch; read by nothing.</summary>
    public static bool m_IsLoaded;

    public Action? m_FetchSuccessCallback;

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public void SetupDefaultConfigs()
    {
        // The time is registered as a whole number: the cast drops any fraction, so 15.5 would
        // become 15.
        var defaults = new Dictionary<string, object>
        {
            [Enable_AOA] = m_Enable_AOA,
            [AOA_first_open] = m_AOA_first_open,
            [AOA_SwitchApps] = m_AOA_SwitchApps,
            [AOA_SwitchApps_time] = (int)m_AOA_SwitchApps_time,
            [Enable_PopupRate] = m_Enable_PopupRate,
            [Inter_first_game] = m_Inter_first_game,
        };
        SetupDefaultConfigs(defaults);
    }

    public void SetupDefaultConfigs(IDictionary<string, object>? defaults)
    {
        if (defaults == null) return;
        try
        {
            // The catch sees only errors thrown while starting; a task that fails later is logged
            // by Observe.
            Observe(PlatformServices.Analytics.RemoteConfig.SetDefaultsAsync(defaults), "registering defaults");
        }
        catch (Exception ex)
        {
            Log.Warning("Remote defaults not registered: " + ex.Message);
        }
    }

    /// <summary>Always fetches (no cache); the outcome is handled on the main thread.</summary>
    public void FetchData(Action? fetchSuccessCallback)
    {
        // Stored before the fetch starts, so FetchComplete finds it however soon the task ends. A
        // later call replaces it.
        m_FetchSuccessCallback = fetchSuccessCallback;
        try
        {
            PlatformServices.Analytics.RemoteConfig.FetchAsync(TimeSpan.Zero)
                .ContinueWith(task => MainThread.Post(() => FetchComplete(task)), TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception ex)
        {
            Log.Warning("Remote fetch not started: " + ex.Message);
        }
    }

    /// <summary>
    /// The task's state only selects a log line; the status the client reports in Info decides what
    /// happens next. Cancelled and faulted are tested first because IsCompleted is true for them as
    /// well.
    /// </summary>
    public void FetchComplete(Task fetchTask)
    {
        if (fetchTask.IsCanceled) Log.Debug("Fetch canceled.");
        else if (fetchTask.IsFaulted) Log.Debug("Fetch encountered an error.");
        else if (fetchTask.IsCompleted) Log.Debug("Fetch completed successfully!");
        FetchInfo info;
        try
        {
            info = PlatformServices.Analytics.RemoteConfig.Info;
        }
        catch (Exception ex)
        {
            Log.Warning("Remote fetch information unreadable: " + ex.Message);
            return;
        }
        switch (info.LastFetchStatus)
        {
            case FetchStatus.Success:
                // Activation is only started here, so the callback below can run before it has
                // finished.
                Observe(PlatformServices.Analytics.RemoteConfig.FetchAndActivateAsync(), "activating remote values");
                Log.Debug(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.FetchTime));
                m_FetchSuccessCallback?.Invoke();
                break;
            // Failures are split by reason; one with any other reason matches no case and ends
            // without a log line or callback.
            case FetchStatus.Failure when info.FailureReason == FetchFailureReason.Throttled:
                Log.Debug("Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                break;
            case FetchStatus.Failure when info.FailureReason == FetchFailureReason.Error:
                Log.Debug("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Debug("Latest Fetch call still pending.");
                break;
        }
    }

    public void InitData() => m_IsLoaded = true;

    /// <summary>
    /// Asks the client, so the result can differ from the switch of the same name.
    /// </summary>
    public ConfigValue GetValues(string key) => PlatformServices.Analytics.RemoteConfig.GetValue(key);

    /// <summary>
    /// Runs only when the task faults; reading Exception there also marks the error as observed.
    /// GetBaseException unwraps the task's AggregateException to reach the underlying message.
    /// </summary>
    private static void Observe(Task task, string what) =>
        task.ContinueWith(t => Log.Warning("Remote configuration error while " + what + ": " + t.Exception?.GetBaseException().Message),
            System.Threading.CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
}
