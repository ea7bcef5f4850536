/*
 * Builds the Tumblerun scene in a GameWorld and examines its floors and single tiles. Build
 * arrives at the scene and waits until each floor is laid, so seeds and stored profiles must be
 * set before it, as shape and materials are drawn on the way. The tests then fetch tiles with
 * BrickUnder, call Touch or Leave directly in place of a character, and step time to watch the
 * result.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Tumblerun;
using Game.Shell;

namespace Game.Tests.Tumblerun;

/// <summary>The floors as the real scene builds them, and the life of a tile from its touch to its removal.</summary>
public sealed class TumblerunFloorTests
{
    /// <summary>
    /// Looked up at each use, because a test that builds the scene again gets another generator.
    /// </summary>
    private static Tumblerun_MapGenerator Map => Tumblerun_MapGenerator.ins!;

    private static void Build(GameWorld world)
    {
        world.Arrive(nameof(FormUI.Tumblerun_GamePlay));
        Assert.True(world.Host.RunUntil(() => Map.floorsReady == Map.numberFloor, 1f), "the floors were not laid");
    }

    [Fact]
    public void FiveDiscsOfDifferentColoursLieUnderTheGeneratorAtHeightZero()
    {
        using var world = new GameWorld();
        Rng.Seed(2);
        Build(world);
        Assert.Equal(0f, Map.Transform.Position.Y);
        Assert.Equal([0f, -15f, -30f, -45f, -60f], Map.floorList.Select(f => f.Transform.Position.Y));
        Assert.Equal(Map.numberFloor, Map.floorList.Select(f => f.mat).Distinct().Count());
        Assert.Equal((int)Tumblerun_Constant.BrickType.Hexagon, Map.randomFloorType);
        var places = new List<Vector2>();
        // Repeats the layout through the shared rules to learn how many tiles the disc should
        // keep, instead of fixing a number. The range check then proves that the disc cuts some of
        // the 900 places away yet keeps at least 400.
        TumblerunRules.Layout(Tumblerun_Constant.BrickType.Hexagon, 30, 30, Map.disteHor[0], Map.distVer[0], places);
        var inside = places.Count(p => TumblerunRules.InsideDisc(p, TumblerunSceneBuilder.FloorRadius));
        Assert.InRange(inside, 400, places.Count - 1);
        foreach (var floor in Map.floorList)
        {
            Assert.Equal(inside, floor.Count);
            Assert.Equal(floor.mat!.Color, floor.BrickUnder(0f, 0f, 0f)!.mainColor);
        }
        var standing = Map.objectPooling!.GetComponentsInChildren<Tumblerun_Brick>();
        Assert.Equal(inside * Map.numberFloor, standing.Length);
        Assert.All(standing, b => Assert.True(b.shapeMesh!.ActiveSelf));
        // The 1e-3 allows for rounding in the tiles' world positions.
        Assert.All(standing, b => Assert.True(new Vector2(b.Transform.Position.X, b.Transform.Position.Z).Length() <= TumblerunSceneBuilder.FloorRadius + 1e-3f));
    }

    [Fact]
    public void TileTouchedTwiceGoesOnceASecondAfterTheFirstTouch()
    {
        using var world = new GameWorld();
        Build(world);
        var floor = Map.floorList[0];
        var brick = floor.BrickUnder(0f, 0f, 0f)!;
        var count = floor.Count;
        // Timeline: touched at 0, again at 0.5, still there at 0.95, gone by 1.05. The second
        // touch must neither restart the delay nor shorten it.
        brick.Touch(Tumblerun_Brick.Bot);
        Assert.True(brick.isDeactive);
        world.Host.StepSeconds(0.5f);
        brick.Touch(Tumblerun_Brick.Player);
        world.Host.StepSeconds(0.45f);
        Assert.True(brick.GameObject.ActiveSelf);
        world.Host.StepSeconds(0.1f);
        Assert.False(brick.GameObject.ActiveSelf);
        Assert.Null(floor.BrickUnder(0f, 0f, 0f));
        Assert.Equal(count - 1, floor.Count);
        // Reaches 1.65, past the 1.5 at which a delay begun by the second touch would end, to show
        // that the tile is not counted out twice.
        world.Host.StepSeconds(0.6f);
        Assert.Equal(count - 1, floor.Count);
        Assert.True(brick.isRemoved);
    }

    [Fact]
    public void AfterTheEndTilesNeitherSinkNorVanishAndABlinkingOneStays()
    {
        using var world = new GameWorld();
        Build(world);
        var floor = Map.floorList[1];
        var blinking = floor.BrickUnder(0f, 0f, 0f)!;
        var later = floor.BrickUnder(6f, 6f, 0f)!;
        blinking.Touch(Tumblerun_Brick.Bot);
        world.Host.StepSeconds(0.3f);
        // Set while one tile is 0.3 into its delay and the other untouched, so that both cases are
        // covered: the pending removal is called off and the new touch is ignored.
        Tumblerun_GameManager.ins!.endGame = true;
        later.Touch(Tumblerun_Brick.Player);
        Assert.False(later.isDeactive);
        // Read after the ignored touch and before Leave, so the expected 0.05 is the lift that
        // follows Leave.
        var top = later.shapeMesh!.Transform.LocalPosition.Y;
        later.Leave(Tumblerun_Brick.Player);
        // Brings the first tile to 1.5 since its touch, beyond the second after which it would
        // have vanished; its blink and its deactive flag must be cleared as well.
        world.Host.StepSeconds(1.2f);
        Assert.Equal(top + 0.05f, later.shapeMesh.Transform.LocalPosition.Y, 3);
        Assert.True(blinking.GameObject.ActiveSelf);
        Assert.False(blinking.isDeactive);
        Assert.False(blinking.isLit);
        Assert.True(later.GameObject.ActiveSelf);
    }

    [Fact]
    public void ShapeAfterAWinIsDrawnAndOnlyCharactersMakeTilesFall()
    {
        using var world = new GameWorld();
        // The stored list starts at the first game, hence the enum value minus 1. One win is what
        // frees the shape from being a hexagon.
        RoundDriver.StoreProfile(s => s.list_Minigames![(int)MiniGame.Tumblerun_GamePlay - 1].winMiniGameCount = 1);
        var shapes = new HashSet<int>();
        // Rebuilds under seeds 7, 14, 21 and 28 until two shapes have turned up. In each build a
        // touch with a tag other than a character's must leave the tile alone.
        for (var seed = 1; seed <= 4 && shapes.Count < 2; seed++)
        {
            Rng.Seed(seed * 7);
            Build(world);
            shapes.Add(Map.randomFloorType);
            var brick = Map.floorList[0].BrickUnder(0f, 0f, 0f)!;
            brick.Touch("Untagged");
            Assert.False(brick.isDeactive);
        }
        Assert.True(shapes.Count >= 2, "every seed gave the same shape after a win");
    }

    [Fact]
    public void BotsAimAtRandomPointsOfTheirFloorAtTheirOwnHeightAndAtTheCentreOnAFloorTop()
    {
        using var world = new GameWorld();
        Rng.Seed(11);
        Build(world);
        var bot = Tumblerun_GameManager.ins!.attendees[0];
        var xs = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            // A height of -20 lies between two floors, so points are drawn across a floor, while Y
            // stays the bot's own. The later spread check rejects draws bunched around the middle.
            var p = bot.RandomPosition(-20f);
            Assert.InRange(p.X, -15f, 15f);
            Assert.InRange(p.Z, -15f, 15f);
            Assert.Equal(bot.Transform.Position.Y, p.Y);
            xs.Add(p.X);
        }
        Assert.True(xs.Min() < -10f && xs.Max() > 10f, "the targets did not spread over the floor");
        // A height exactly on a floor belongs to no band in TumblerunRules.FloorOfHeight, and the
        // target then falls back to the centre.
        foreach (var top in new[] { 0f, -15f, -30f, -45f, -60f })
        {
            var centre = bot.RandomPosition(top);
            Assert.Equal(0f, centre.X);
            Assert.Equal(0f, centre.Z);
        }
    }
}
