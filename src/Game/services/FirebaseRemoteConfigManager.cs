namespace Game.Services;

/// <summary>
/// The remote-configuration switches with their built-in values. This holds only the switch the shell
/// reads so far; registering defaults and fetching come with the analytics layer.
/// </summary>
public class FirebaseRemoteConfigManager
{
    public static bool m_Enable_PopupRate = true;
}
