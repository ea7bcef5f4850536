namespace Game.Core;

/// <summary>The profile's sound and music switches; on (as in a fresh profile) while no profile is held.</summary>
internal static class SoundSwitches
{
    public static bool Sound => DataManager.ins?.gameSave?.isSound ?? true;

    public static bool Music => DataManager.ins?.gameSave?.isMusic ?? true;

    public static bool HasProfile => DataManager.ins?.gameSave != null;
}
