/*
 * Builds a bare map in a fresh GameWorld, calls one layout method after another and compares which
 * pieces remain shown. Map supplies named objects for the public fields, and Shown turns their
 * active flags into one string, so a wrong piece is named in the failure. The methods act on the
 * state left by earlier calls, so the order of calls inside a test is part of what it checks.
 */
using Engine.Objects;
using Game.Minigames.BurnStile;

namespace Game.Tests.BurnStile;

/// <summary>The map's layout operations on a small map of named pieces, every piece shown to begin with.</summary>
public sealed class BurnStileMapTests
{
    private static BurnStile_Map Map()
    {
        var map = new GameObject("Map").AddComponent<BurnStile_Map>();
        map.cua1 = new GameObject("cua1");
        map.cua2 = new GameObject("cua2");
        map.cua3 = new GameObject("cua3");
        map.cua4 = new GameObject("cua4");
        map.tronTren = new GameObject("ring");
        for (var i = 0; i < map.luoiCua.Length; i++) map.luoiCua[i] = new GameObject("blade" + i);
        return map;
    }

    private static string Shown(BurnStile_Map map)
    {
        // The names come out in this fixed order, not the order of activation, and the expected
        // strings must list them the same way.
        var parts = new List<string>();
        foreach (var go in new[] { map.luoiCua[0], map.luoiCua[1], map.luoiCua[2], map.luoiCua[3], map.tronTren, map.cua1, map.cua2, map.cua3, map.cua4 })
            if (go!.ActiveSelf) parts.Add(go.Name);
        return string.Join(" ", parts);
    }

    [Theory]
    [InlineData(1, "blade0 cua1 cua2 cua3")]
    [InlineData(2, "blade0 blade1 cua1 cua2 cua3")]
    [InlineData(3, "blade0 blade1 blade2 ring cua1 cua2 cua3")]
    [InlineData(4, "blade0 blade1 blade2 blade3 ring cua1 cua2 cua3")]
    [InlineData(5, "blade0 blade2 ring cua1 cua2 cua3")]
    public void BladeCountLeavesItsBladesAndRing(int numOfCua, string shown)
    {
        using var world = new GameWorld();
        var map = Map();
        map.numOfCua = numOfCua;
        map.SetActiveCuaNum();
        Assert.Equal(shown, Shown(map));
    }

    [Fact]
    public void HiddenBladesComeBackForFourAndTheSawsFollowTheirLayout()
    {
        using var world = new GameWorld();
        var map = Map();
        map.numOfCua = 1;
        map.SetActiveCuaNum();
        map.numOfCua = 4;
        map.SetActiveCuaNum();
        // The ring is missing here although a fresh map with four blades keeps it: the call for
        // one blade hid it, and the call for four brings back blades but not the ring.
        Assert.Equal("blade0 blade1 blade2 blade3 cua1 cua2 cua3", Shown(map));
        map.isCua2 = true;
        map.ActiveSaw();
        Assert.Equal("blade0 blade1 blade2 blade3 cua2 cua3", Shown(map));
        map.isCua2 = false;
        map.ActiveSaw();
        Assert.Equal("blade0 blade1 blade2 blade3 cua1", Shown(map));
        map.modePlay2WoodSaw();
        Assert.Equal("blade0 blade1 blade2 blade3 cua1 cua4", Shown(map));
        map.LamNhoCua1();
        // Both outer saws shrink by dividing by 1.1, so a scale of 1 becomes about 0.9091; one
        // axis is sampled on each.
        Assert.Equal(1f / 1.1f, map.cua1!.Transform.LocalScale.Y, 4);
        Assert.Equal(1f / 1.1f, map.cua4!.Transform.LocalScale.Z, 4);
    }

    [Fact]
    public void TrapsMoveToTheHarmlessLayerAndBack()
    {
        using var world = new GameWorld();
        var map = Map();
        map.colliderItem = [new GameObject("saw"), new GameObject("bar")];
        map.OffColliderSaw(true);
        Assert.All(map.colliderItem, g => Assert.Equal(BurnStile_Map.SawLayer, g.Layer));
        map.OffColliderSaw(false);
        Assert.All(map.colliderItem, g => Assert.Equal(0, g.Layer));
    }
}
