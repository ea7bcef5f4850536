using Game.Shell;

namespace Game.Core;

/// <summary>A mini-game catalogue entry.</summary>
public sealed class Data_Minigame
{
    public string keyID = "";
    public int ID;
    public string nameMinigame = "";
    public int cupToUnlock;

    /// <summary>Resource name of its card picture.</summary>
    public string spriteBanner = "";

    public MiniGame scene;
}
