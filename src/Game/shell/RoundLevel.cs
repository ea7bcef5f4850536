using System.Globalization;
using Engine.Logging;
using Game.Core;

namespace Game.Shell;

/// <summary>The played mini-game's saved record, entry <c>formGamePlay − 1</c> of <c>list_Minigames</c>, and its "LEVEL n" caption.</summary>
public static class RoundLevel
{
    public const string Prefix = "LEVEL ";

    /// <summary>The record of the mini-game being played; none when <c>formGamePlay</c> is None or the profile has no such entry.</summary>
    public static MiniGame_Save? Record()
    {
        var played = GameManager.ins?.formGamePlay ?? MiniGame.None;
        if (played == MiniGame.None) return null;
        var list = DataManager.ins?.gameSave?.list_Minigames;
        var index = (int)played - 1;
        if (list != null && index < list.Length && list[index] != null) return list[index];
        Log.Warning("The profile has no record for " + played + "; its round starts at level 1");
        return null;
    }

    /// <summary>The saved 0-based level of the played mini-game (0 without a record).</summary>
    public static int Saved() => Record()?.level ?? 0;

    /// <summary>The played mini-game's wins (0 without a record).</summary>
    public static int Wins() => Record()?.winMiniGameCount ?? 0;

    /// <summary>"LEVEL " followed by <paramref name="number"/>.</summary>
    public static string Caption(int number) => Prefix + number.ToString(CultureInfo.InvariantCulture);
}
