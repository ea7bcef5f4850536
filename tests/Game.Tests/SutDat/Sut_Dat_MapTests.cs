/*
 * Checks the obstacles of the snowball scene from their stored layouts to their effect on falling
 * balls. Layouts are read from JSON, placed under three parents, one for each kind, and can be
 * captured back to a file by a developer button. Other tests add an obstacle of their own, drop a
 * ball on it and look at which splash plays and what happens to the tile. Most open the scene
 * through the developer popup, where levels count from 1 while layout indices count from 0.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;
using Game.Core;
using Game.Minigames.SutDat;
using Game.Shell;
using Platform.Common;
using Platform.Device;
using static Game.Tests.SutDat.SutDatScene;

namespace Game.Tests.SutDat;

/// <summary>The obstacle layouts by level, snowballs meeting obstacles, the layout capture and the ground piece.</summary>
public sealed class Sut_Dat_MapTests
{
    private static Sut_Dat_GameController Round => SutDatScene.Controller;

    /// <summary>
    /// Searches the open scene on each call, so tests fetch it after opening a level and keep the
    /// result.
    /// </summary>
    private static Sut_Dat_InitMap Map => EngineObject.FindObjectOfType<Sut_Dat_InitMap>()!;

    /// <summary>
    /// Counts placed obstacles by kind in the same order as Listed, so the two arrays can be
    /// compared directly.
    /// </summary>
    private static int[] Placed(Sut_Dat_InitMap map) => [map.vc1!.ChildCount, map.vc2!.ChildCount, map.vc3!.ChildCount];

    private static int[] Listed(Data_VatCan layout) => [layout.vat_can_s1.Count, layout.vat_can_s2.Count, layout.vat_can_s3.Count];

    [Fact]
    public void TheEmbeddedLayoutsCoverTheFirstFiveLevelsWithMoreObstaclesLater()
    {
        var layouts = Sut_Dat_InitMap.ReadLayouts();
        Assert.Equal(5, layouts.Count);
        // The total over the three kinds must rise strictly from each layout to the next; a tie
        // fails as well.
        for (var i = 1; i < layouts.Count; i++) Assert.True(Listed(layouts[i]).Sum() > Listed(layouts[i - 1]).Sum());
        // Height is ignored: the distance is measured on the floor from the origin, and more than
        // 2.5 units around the user's start must stay free.
        foreach (var layout in layouts)
            foreach (var vc in layout.vat_can_s1.Concat(layout.vat_can_s2).Concat(layout.vat_can_s3))
                Assert.True(new Vector2(vc.localPos.X, vc.localPos.Z).Length() > 2.5f, "an obstacle stands on the user's start");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    public void EachEarlyLevelPlacesItsOwnLayout(int level, int index)
    {
        using var world = new GameWorld();
        OpenFromDeveloperPopup(new RoundDriver(world), level);
        var map = Map;
        Assert.Equal(Listed(map.listDataVatCan[index]), Placed(map));
        // The first child of the first parent must be the first listed entry, so this checks
        // placing order as well as position. The turn about Y is compared to two decimals because
        // it is read back from the transform.
        var first = map.listDataVatCan[index].vat_can_s1[0];
        var placed = map.vc1!.GetChild(0);
        Assert.Equal(first.localPos, placed.LocalPosition);
        Assert.Equal(first.localRot.Y, placed.LocalEulerAngles.Y, 2);
        Assert.Equal(Sut_Dat_VatCanShapes.TagOut, placed.GameObject.Tag);
    }

    [Fact]
    public void LaterLevelsPlaceOneOfTheHarderLayouts()
    {
        using var world = new GameWorld();
        OpenFromDeveloperPopup(new RoundDriver(world), 9);
        var map = Map;
        var placed = Placed(map);
        // A level this late draws its layout at random, so the counts may match any layout from
        // index 2 on.
        Assert.Contains(map.listDataVatCan.Skip(2), l => Listed(l).SequenceEqual(placed));
    }

    [Fact]
    public void ADamagedLayoutFilePlacesNothingAndAnEmptyKindIsSkipped()
    {
        // JSON that breaks off halfway yields an empty list instead of an exception.
        Assert.Empty(Sut_Dat_InitMap.ParseLayouts("[{\"vat_can_s1\": [", "test"));
        // Two kinds and the scale are left out on purpose: missing kinds must become empty lists,
        // and a missing scale must become one, since zero would make the obstacle vanish.
        var layout = Sut_Dat_InitMap.ParseLayouts("[{\"vat_can_s2\":[{\"localPos\":{\"x\":1,\"y\":0,\"z\":2}}]}]", "test");
        Assert.Equal([0, 1, 0], Listed(layout[0]));
        Assert.Equal(Vector3.One, layout[0].vat_can_s2[0].localScale);
    }

    /// <summary>Drops a snowball whose fall is over <paramref name="at"/>, lasting a second, and lets it land.</summary>
    private static Sut_Dat_SnowBall DropOn(GameWorld world, Vector3 at)
    {
        var ball = Sut_Dat_ObjectPooler.instance!.SpawnFromPool(Sut_Dat_SnowBall.BallTag, at with { Y = 23f }, Quaternion.Identity)!.GetComponent<Sut_Dat_SnowBall>()!;
        // The fall time is set before the ball is activated and stays changed in the round's pace
        // afterwards. Stepping 1.1 seconds covers the one-second fall and the landing.
        Round.pace.timeMove = 1f;
        ball.OnActive(at with { Y = 0.1f });
        world.Host.StepSeconds(1.1f);
        return ball;
    }

    /// <summary>
    /// Splash objects can exist without running, so emitters are counted by name and only while
    /// alive.
    /// </summary>
    private static int Playing(string tag)
    {
        var n = 0;
        foreach (var e in EngineObject.FindObjectsOfType<ParticleEmitter>())
            if (e.GameObject.Name == tag && e.IsAlive) n++;
        return n;
    }

    [Fact]
    public void ABallMeetingAnObstacleSplashesThereNotOnTheGroundAndStillMakesItsHole()
    {
        using var world = new GameWorld();
        OpenFromDeveloperPopup(new RoundDriver(world), 3);
        var rock = EngineObject.Instantiate(Sut_Dat_VatCanShapes.vatcan_2, Map.vc2!.GameObject);
        // The rock stands exactly on a known tile, so the ball aimed at the same spot must meet
        // the rock first and still open that tile.
        var tile = Round.floor!.RowStarts[3] + 3;
        var at = Round.floor.Tiles[tile] with { Y = 0f };
        rock.Transform.Position = at;
        // The rock was moved after it was created; this frame brings its new position into effect
        // before a ball falls.
        world.Host.Step();
        var ball = DropOn(world, at);
        Assert.True(ball.isTouchVatCan);
        // The two names tell the splashes apart: VFX_1 plays at an obstacle and VFX on the ground.
        Assert.Equal(1, Playing("VFX_1"));
        Assert.Equal(0, Playing("VFX"));
        Assert.False(Round.floor.Intact[tile]);
        Assert.Equal(Sut_Dat_Brick.TagFire, Round.tiles[tile].GameObject.Tag);
        Assert.True(Round.tiles[tile].meshCollider!.IsTrigger);

        // The same drop on a clear tile is the counterpart, showing that the ground splash does
        // play when nothing is in the way.
        var open = Round.floor.Tiles[Round.floor.RowStarts[5] + 5] with { Y = 0f };
        var clear = DropOn(world, open);
        Assert.False(clear.isTouchVatCan);
        Assert.Equal(1, Playing("VFX"));
        var splash = EngineObject.FindObjectsOfType<ParticleEmitter>().First(e => e.GameObject.Name == "VFX" && e.IsAlive);
        // The emitter's direction is local, so it is turned by the object's rotation before its
        // upward part is checked; 0.99 allows for a tilt of about 8 degrees.
        Assert.True(Vector3.Transform(splash.Direction, splash.Transform.Rotation).Y > 0.99f, "the splash goes up");
    }

    [Fact]
    public void ABallFallingIntoAPineCrownIsHiddenAndSplashesOnTheGround()
    {
        using var world = new GameWorld();
        OpenFromDeveloperPopup(new RoundDriver(world), 3);
        var pine = EngineObject.Instantiate(Sut_Dat_VatCanShapes.vatcan_1, Map.vc1!.GameObject);
        var at = new Vector3(0.4f, 0f, 1.2f);
        pine.Transform.Position = at;
        world.Host.Step();
        // The ball comes down 0.6 units to the side of the pine's centre. DropOn is not used
        // because the moment the ball is hidden has to be caught while it runs.
        var ball = Sut_Dat_ObjectPooler.instance!.SpawnFromPool(Sut_Dat_SnowBall.BallTag, at + new Vector3(0.6f, 23f, 0f), Quaternion.Identity)!.GetComponent<Sut_Dat_SnowBall>()!;
        Round.pace.timeMove = 1f;
        ball.OnActive(at + new Vector3(0.6f, 0.1f, 0f));
        Assert.True(world.Host.RunUntil(() => ball.look!.Enabled == false, 1.2f), "the crown did not take the ball");
        world.Host.StepSeconds(0.6f);
        // Unlike the rock, the crown does not count as a touched obstacle, which is why the splash
        // must come from the ground.
        Assert.False(ball.isTouchVatCan);
        Assert.Equal(1, Playing("VFX"));
    }

    /// <summary>
    /// Returns null when the scene has no such button, which is the outcome expected outside
    /// development builds.
    /// </summary>
    private static Button? SaveMapButton() =>
        EngineObject.FindObjectsOfType<Button>().Find(b => b.GameObject.Name == Sut_Dat_SceneBuilder.SaveMapButtonName);

    [Fact]
    public void TheDeveloperCommandWritesTheScenesObstaclesAsALayoutThatLoadsBackTheSame()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        OpenFromDeveloperPopup(driver, 4);
        var map = Map;
        var button = SaveMapButton()!;
        var rect = button.GetComponent<RectTransform>()!.ScreenRect;
        var header = EngineObject.FindObjectOfType<RoundHeader>()!;
        // These are the controls already on screen; the extra button must not cover any of them,
        // or taps meant for them would go astray.
        Component[] clear = [header.txt_Time!.Transform.Parent!, header.miniGameInfo!.Transform, header.btn_Settings!, EngineObject.FindObjectOfType<Sut_Dat_PopupTutorial>()!];
        Assert.All(clear, c => Assert.False(c.GetComponent<RectTransform>()!.ScreenRect.Overlaps(rect), "SAVE MAP covers " + c.GameObject.Name));
        driver.Tap(button);
        var path = FileStore.PathOf(Save_Map.FileName)!;
        Assert.Contains("Toast Map saved: " + Path.GetFileName(path), ((RecordingDeviceServices)PlatformServices.Device).Calls);
        // The saved file holds a single layout object while the parser expects an array, so the
        // text is wrapped in brackets first.
        var saved = Sut_Dat_InitMap.ParseLayouts("[" + FileStore.ReadText(Save_Map.FileName) + "]", "saved")[0];
        // Level 4 uses index 3. Since no obstacle was moved, the captured lists must match the
        // stored ones, entry by entry for the second kind.
        var authored = map.listDataVatCan[3];
        Assert.Equal(Listed(authored), Listed(saved));
        for (var i = 0; i < authored.vat_can_s2.Count; i++)
        {
            Assert.Equal(authored.vat_can_s2[i].localPos, saved.vat_can_s2[i].localPos);
            Assert.Equal(authored.vat_can_s2[i].localScale, saved.vat_can_s2[i].localScale);
        }
    }

    [Fact]
    public void APlayersBuildHasNoSaveMapButton()
    {
        using var world = new GameWorld();
        // The flag must be cleared before the scene is opened, because the button's presence is
        // settled by then.
        Application.IsDevelopmentBuild = false;
        OpenFromDeveloperPopup(new RoundDriver(world), 4);
        // Finding the map proves the scene did open, so the missing button is not just the result
        // of an empty scene.
        Assert.NotNull(Map);
        Assert.Null(SaveMapButton());
    }

    [Fact]
    public void AFallingPieceBreaksTheGroundPieceItHitsAndSparesATileWithoutOne()
    {
        using var world = new GameWorld();
        OpenFromDeveloperPopup(new RoundDriver(world), 3);
        var floor = Round.floor!;
        var piece = Round.tiles[floor.RowStarts[2] + 2];
        // Only this tile gets the component that lets it break. The other has an identical drop
        // over it and must survive, although both falling pieces are destroyed.
        piece.GameObject.AddComponent<Sut_Dat_GroundControl>();
        var plain = Round.tiles[floor.RowStarts[6] + 2];
        var drops = new[] { Drop(piece.Transform.Position), Drop(plain.Transform.Position) };
        world.Host.StepSeconds(1f);
        Assert.True(piece.IsDestroyed);
        Assert.False(plain.IsDestroyed);
        Assert.All(drops, d => Assert.True(d.IsDestroyed));
    }

    private static Sut_Dat_ObjectDestroy Drop(Vector3 over)
    {
        // The piece starts 3 units above its target. Its body is assigned and made kinematic
        // before Fall is called, so the fall begins from a fully set up piece.
        var go = GameObject.CreatePrimitive(PrimitiveShape.Cube, "ObjectDestroy");
        go.Transform.Position = over + new Vector3(0f, 3f, 0f);
        var drop = go.AddComponent<Sut_Dat_ObjectDestroy>();
        drop.rb = go.AddComponent<Rigidbody>();
        drop.rb.IsKinematic = true;
        drop.Fall();
        return drop;
    }
}
