/*
 * Awake publishes the instance and calls Init, which starts the dependency check. Its outcome is
 * posted to the main thread for DependenciesChecked, and only an available status sets IsLoaded
 * and starts the remote configuration work. Event and property methods end in Send, which tests
 * IsLoaded and catches what the delegate throws, so delegates may read game state that is missing.
 * Names are sent as enum member names, so renaming a member changes the data sent.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core;
using Game.Shell;
using Platform.Analytics;
using Platform.Common;

namespace Game.Services;

/// <summary>
/// The one door to analytics. It becomes ready once the client's dependency check reports available, then
/// registers the remote defaults and fetches. Every call made before that is dropped, and no client error
/// reaches the caller.
/// </summary>
public class FirebaseManager : Behaviour
{
    public static FirebaseManager? m_Instance;

    public static FirebaseManager? Instance => m_Instance;

    public bool IsLoaded { get; private set; }

    public FirebaseAnalytics? m_FirebaseAnalyticsManager;

    public FirebaseRemoteConfigManager? m_FirebaseRemoteConfig;

    /// <summary>
    /// Holds UnavailableOther until the check reports, and again if the check faulted or was
    /// cancelled.
    /// </summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    protected override void Awake()
    {
        m_Instance = this;
        DontDestroyOnLoad(GameObject);
        Init();
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so destroying an older object leaves
        // a newer instance in place.
        if (m_Instance == this) m_Instance = null;
    }

    public void Init()
    {
        m_FirebaseAnalyticsManager ??= new FirebaseAnalytics();
        m_FirebaseRemoteConfig ??= new FirebaseRemoteConfigManager();
        Log.Debug("Start Config");
        // Must come before the check starts, because the continuation posts through MainThread.
        MainThread.Attach();
        try
        {
            // The continuation may run on whichever thread finishes the check, so it only posts
            // and leaves state changes to DependenciesChecked. It also runs for failed and
            // cancelled checks; the catch below sees only errors thrown while starting.
            PlatformServices.Analytics.CheckAndFixDependenciesAsync()
                .ContinueWith(task => MainThread.Post(() => DependenciesChecked(task)), TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception ex)
        {
            Log.Error("Could not resolve all Firebase dependencies: " + ex.Message);
        }
    }

    private void DependenciesChecked(Task<DependencyStatus> check)
    {
        // Result would throw on a faulted or cancelled task, so it is read only after success.
        dependencyStatus = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (dependencyStatus == DependencyStatus.Available) InitializeFirebase();
        else Log.Error("Could not resolve all Firebase dependencies: " + dependencyStatus);
    }

    private void InitializeFirebase()
    {
        // Set before the remote work, so events can pass even if registering defaults or fetching
        // fails.
        IsLoaded = true;
        m_FirebaseRemoteConfig!.SetupDefaultConfigs();
        m_FirebaseRemoteConfig.FetchData(FetchRemoteSuccess);
    }

    /// <summary>
    /// Called back by FetchData's handler after a successful fetch. A new profile is judged by
    /// m_AOA_first_open, any other by m_Enable_AOA; if that switch is true, the app-open wait time
    /// becomes FirstOpenWindow, otherwise it stays as it was. Without a profile the choice is
    /// skipped.
    /// </summary>
    private void FetchRemoteSuccess()
    {
        Log.Debug("Fetch Remote Success");
        m_FirebaseRemoteConfig!.InitData();
        var profile = DataManager.ins?.gameSave;
        if (profile == null) return;
        if (profile.isNew ? FirebaseRemoteConfigManager.m_AOA_first_open : FirebaseRemoteConfigManager.m_Enable_AOA)
            AppOpenAdsManager.Instance.waitTime = AppOpenAdsManager.FirstOpenWindow;
    }

    public bool IsFirebaseReady() => IsLoaded;

    public void LogAnalyticsEvent(string eventName) => Send(eventName, a => a.LogEvent(eventName));

    public void LogAnalyticsEvent(string eventName, string eventParamete, double eventValue) =>
        Send(eventName, a => a.LogEvent(eventName, eventParamete, eventValue));

    public void LogAnalyticsEvent(string eventName, string eventParamete, int eventValue) =>
        Send(eventName, a => a.LogEvent(eventName, eventParamete, eventValue));

    public void LogAnalyticsEvent(string eventName, string eventParamete, string eventValue) =>
        Send(eventName, a => a.LogEvent(eventName, eventParamete, eventValue));

    /// <summary>Enumerators are sent by their member names, numbers as decimal digits.</summary>
    public void LogAnalyticsEvent(object eventName, object eventParamete, object eventValue)
    {
        // Tested here as well as in Send, so nothing is converted to text while events are being
        // dropped. The call below picks the string overload, so the number 5 is sent as the text
        // "5".
        if (!IsLoaded) return;
        LogAnalyticsEvent(Text(eventName), Text(eventParamete), Text(eventValue));
    }

    public void LogAnalyticsEvent(string eventName, AnalyticsParameter[] paramss) =>
        Send(eventName, a => a.LogEvent(eventName, paramss));

    /// <summary>
    /// The parameters are built inside the delegate, so the profile is read only after Send has
    /// found IsLoaded true. A missing profile then throws, and the event is dropped with a warning.
    /// </summary>
    public void LogLevelStart(string mini_game_name, string level) =>
        Send(nameof(EventName.level_start), a => a.LogEvent(nameof(EventName.level_start),
        [
            new AnalyticsParameter(nameof(Parameter.level), level),
            new AnalyticsParameter(nameof(Parameter.current_gold), (long)Profile().gold),
            new AnalyticsParameter(nameof(Parameter.minigame), mini_game_name),
        ]));

    public void LogLevelComplete(string mini_game_name, string level) =>
        Send(nameof(EventName.level_complete), a => a.LogEvent(nameof(EventName.level_complete),
        [
            new AnalyticsParameter(nameof(Parameter.level), level),
            new AnalyticsParameter(nameof(Parameter.timeplayed), Digits(Shell().timePlayLastGame)),
            new AnalyticsParameter(nameof(Parameter.minigame), mini_game_name),
        ]));

    /// <summary>
    /// The list index is formGamePlay minus one, so the value 1 reads the first entry. A missing
    /// list or an index outside it throws inside the delegate, and Send drops the event.
    /// </summary>
    public void LogLevelFail(string mini_game_name, string level) =>
        Send(nameof(EventName.level_fail), a => a.LogEvent(nameof(EventName.level_fail),
        [
            new AnalyticsParameter(nameof(Parameter.level), level),
            new AnalyticsParameter(nameof(Parameter.failcount), Digits(Profile().list_Minigames![(int)Shell().formGamePlay - 1].thisLevelLoseCount)),
            new AnalyticsParameter(nameof(Parameter.minigame), mini_game_name),
        ]));

    public void Log_g_minigames_unlocked(string mini_game_name, string unlockedAmount, int spentCup) =>
        Send(nameof(EventName.g_minigames_unlocked), a => a.LogEvent(nameof(EventName.g_minigames_unlocked),
        [
            new AnalyticsParameter(nameof(Parameter.minigame), mini_game_name),
            new AnalyticsParameter(nameof(Parameter.no), unlockedAmount),
            new AnalyticsParameter(nameof(Parameter.cost), Digits(spentCup)),
        ]));

    public void LogEarnCurrency(string virtual_currency_name, long value) =>
        Send(nameof(EventName.earn_virtual_currency), a => a.LogEvent(nameof(EventName.earn_virtual_currency),
        [
            new AnalyticsParameter(nameof(Parameter.virtual_currency_name), virtual_currency_name),
            new AnalyticsParameter(nameof(Parameter.value), value),
        ]));

    /// <summary>The currency is always named "money"; the argument is not sent.</summary>
    public void LogSpentCurrency(string virtual_currency_name, long value, string item_name) =>
        Send(nameof(EventName.spend_virtual_currency), a => a.LogEvent(nameof(EventName.spend_virtual_currency),
        [
            new AnalyticsParameter(nameof(Parameter.virtual_currency_name), nameof(Parameter.money)),
            new AnalyticsParameter(nameof(Parameter.value), value),
            new AnalyticsParameter(nameof(Parameter.item_name), item_name),
        ]));

    public void Log_ADS_RevenuePain(ImpressionData data)
    {
        AnalyticsParameter[] impression =
        [
            new(nameof(Parameter.ad_platform), "applovin"),
            new(nameof(Parameter.ad_source), data.NetworkName),
            new(nameof(Parameter.ad_unit_name), data.AdUnitIdentifier),
            new(nameof(Parameter.currency), "USD"),
            new(nameof(Parameter.value), data.Revenue),
            new(nameof(Parameter.placement), data.Placement),
            new(nameof(Parameter.country_code), data.CountryCode),
            new(nameof(Parameter.ad_format), data.AdFormat),
        ];
        // Two separate sends share one parameter array, so an error in the first does not stop the
        // second.
        Send(nameof(EventName.ad_impression_abi), a => a.LogEvent(nameof(EventName.ad_impression_abi), impression));
        Send(nameof(EventName.ads_impression), a => a.LogEvent(nameof(EventName.ads_impression), impression));
    }

    public void SetUserProperty(string propertyName, string property) =>
        Send(propertyName, a => a.SetUserProperty(propertyName, property));

    /// <summary>The six user properties, in order; none in a development build. An error drops the rest.</summary>
    public void OnSetUserProperty()
    {
        if (Application.IsDevelopmentBuild) return;
        // FirebaseAnalytics catches client errors property by property, so only a failure while
        // reading the profile or data ends the list early.
        Send("user properties", a =>
        {
            // Profile throws if DataManager.ins or its save is null, which is why ins needs no
            // check on the next line.
            var profile = Profile();
            var data = DataManager.ins!;
            // Today's day number minus the stored install value: with 100 stored, day 103 gives 3.
            a.SetUserProperty(nameof(PropertyName.retent_type), Digits(DayNumber.Today() - profile.timeInstallforFirebase));
            a.SetUserProperty(nameof(PropertyName.days_played), Digits(profile.daysPlayed + 1));
            a.SetUserProperty(nameof(PropertyName.level_played), Digits(data.LevelPlayedCount()));
            a.SetUserProperty(nameof(PropertyName.minigame_played), Digits(data.minigamePlayedAmount()));
            a.SetUserProperty(nameof(PropertyName.minigame_unlocked), Digits(data.minigameUnlockedAmount()));
            // Left out while the stored daysPlayed is 0, the state in which days_played goes out
            // as 1.
            if (profile.daysPlayed > 0) a.SetUserProperty(nameof(PropertyName.level_played_1stday), Digits(profile.firstDayLevelPlayed));
        });
    }

    /// <summary>
    /// Drops calls, without queueing them, while IsLoaded is false. The catch covers errors raised
    /// while the delegate gathers its values, and the label serves only the warning text.
    /// </summary>
    private void Send(string what, Action<FirebaseAnalytics> call)
    {
        if (!IsLoaded) return;
        try
        {
            call(m_FirebaseAnalyticsManager!);
        }
        catch (Exception ex)
        {
            Log.Warning("Analytics " + what + " not sent: " + ex.Message);
        }
    }

    /// <summary>
    /// Throws instead of returning null, so it belongs inside a delegate given to Send, where the
    /// exception is caught. Shell follows the same rule.
    /// </summary>
    private static GameSave Profile() =>
        DataManager.ins?.gameSave ?? throw new InvalidOperationException("no profile is loaded");

    private static GameManager Shell() =>
        GameManager.ins ?? throw new InvalidOperationException("no game manager exists");

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps 2.5 as "2.5" whatever the device's regional settings.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
