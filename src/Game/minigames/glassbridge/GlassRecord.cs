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
        // A directly opened glass scene has no mini-game chosen yet: it plays as the glass bridge.
        var game = GameManager.ins?.formGamePlay ?? MiniGame.None;
        var index = (int)(game == MiniGame.None ? MiniGame.GlassGameAddAsset : game) - 1;
        if (list != null && index >= 0 && index < list.Length) return list[index];
        Log.Warning("No saved record for the glass bridge");
        return null;
    }

    public static int Level() => Get()?.level ?? 0;

    public static int Wins() => Get()?.winMiniGameCount ?? 0;
}
