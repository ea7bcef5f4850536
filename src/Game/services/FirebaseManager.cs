using System.Globalization;
using Engine.Logging;
using Engine.Objects;

namespace Game.Services;

/// <summary>
/// The analytics hub. This holds only the calls the core services make so far; the hub's start-up
/// (ready check, client, user properties) comes with the analytics layer; until then every call
/// is dropped with a debug line.
/// </summary>
public class FirebaseManager : Behaviour
{
    private static FirebaseManager? m_Instance;

    public static FirebaseManager? Instance => m_Instance;

    protected override void Awake() => m_Instance = this;

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }

    public void LogEarnCurrency(string virtual_currency_name, long value) =>
        Drop("earn_virtual_currency", "virtual_currency_name=" + virtual_currency_name + " value=" + value.ToString(CultureInfo.InvariantCulture));

    public void LogSpentCurrency(string virtual_currency_name, long value, string item_name) =>
        Drop("spend_virtual_currency", "virtual_currency_name=" + virtual_currency_name + " value=" + value.ToString(CultureInfo.InvariantCulture) + " item_name=" + item_name);

    public void OnSetUserProperty() => Drop("user properties", "");

    public void LogLevelStart(string mini_game_name, string level) =>
        Drop("level_start", "minigame=" + mini_game_name + " level=" + level);

    /// <summary>One event with one parameter; enumerators are sent by name, integers as decimal digits.</summary>
    public void LogAnalyticsEvent(object eventName, object eventParamete, object eventValue) =>
        Drop(Text(eventName), Text(eventParamete) + "=" + Text(eventValue));

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static void Drop(string what, string details) =>
        Log.Debug("Analytics not ready; dropped " + what + (details.Length > 0 ? " " + details : ""));
}
