namespace Game.Core;

/// <summary>A skin catalogue entry.</summary>
public sealed class Data_Skin
{
    public int keyID;
    public bool isUnlockByAds;
    public int numAdsToUnlock;

    /// <summary>Resource name of its shop picture.</summary>
    public string sprite_Icon = "";
}
