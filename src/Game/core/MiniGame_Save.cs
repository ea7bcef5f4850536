namespace Game.Core;

/// <summary>Saved progress of one mini-game.</summary>
public sealed class MiniGame_Save
{
    public int id;
    public string keyID = "";
    public bool isUnlock;
    public int level;
    public int winMiniGameCount;
    public int loseMiniGameCount;
    public int thisLevelLoseCount;
    public int victoryAllCount;
    public int dieCount_levelCur;
    public int[] listWinMinigame = new int[Constant.maxLevelMinigame];
    public bool isPlayed;
    public int timePlayThisGame;

    /// <summary>For the reader; fields then come from the stored text.</summary>
    public MiniGame_Save()
    {
    }

    public MiniGame_Save(int id_Minigame, string key_Minigame)
    {
        id = id_Minigame;
        keyID = key_Minigame;
    }
}
