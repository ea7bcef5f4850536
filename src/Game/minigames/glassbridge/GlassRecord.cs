using Engine.Logging;
using Game.Core;
using Game.Shell;

namespace Shardline;

/// <summary>The glass bridge's record of the profile.</summary>
public static class GlassRecord
{
    public static MiniGame_Save? Get()
    {
        var list = DataManager.ins?.gameSave?.list_Minigames;
        var index = (int)(GameManager.ins?.formGamePlay ?? MiniGame.GlassGameAddAsset) - 1;
        if (list != null && index >= 0 && index < list.Length) return list[index];
        Log.Warning("No saved record for the glass bridge");
        return null;
    }

    public static int Level() => Get()?.level ?? 0;

    public static int Wins() => Get()?.winMiniGameCount ?? 0;
}
