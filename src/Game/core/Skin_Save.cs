namespace Game.Core;

/// <summary>Saved state of one skin.</summary>
public sealed class Skin_Save
{
    public int id;
    public int keyID;
    public bool isUnlock;
    public int amountVideAds;

    /// <summary>For the reader; fields then come from the stored text.</summary>
    public Skin_Save()
    {
    }

    public Skin_Save(int id_Skin, int key_Skin)
    {
        id = id_Skin;
        keyID = key_Skin;
        isUnlock = id_Skin == 0;
    }
}
