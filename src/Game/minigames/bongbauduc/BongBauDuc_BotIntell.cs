using System.Globalization;
using Engine.Objects;

namespace Game.Minigames.BongBauDuc;

/// <summary>The bots' intelligence per level.</summary>
public class BongBauDuc_BotIntell : Behaviour
{
    public static BongBauDuc_BotIntell? ins;

    public BongBauDuc_LevelBotIntel[] levelIntells = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>The first row for the 0-based saved level <paramref name="lv"/>, or none.</summary>
    public BongBauDuc_LevelBotIntel? GetLevelIntell(int lv)
    {
        var key = (lv + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var row in levelIntells)
            if (row.bbd_level == key) return row;
        return null;
    }

    /// <summary>The authored table: easy bots on the first three levels, normal ones after.</summary>
    public static BongBauDuc_LevelBotIntel[] Authored(int levels)
    {
        var rows = new BongBauDuc_LevelBotIntel[levels];
        for (var i = 0; i < levels; i++)
            rows[i] = new BongBauDuc_LevelBotIntel
            {
                bbd_level = (i + 1).ToString(CultureInfo.InvariantCulture),
                botIntell = i < 3 ? BongBauDuc_BotThongMinh.easy : BongBauDuc_BotThongMinh.normal,
            };
        return rows;
    }
}
