/*
 * Runs the piggy bank, fish and small-script prototype scenes in a headless GameWorld and checks
 * their visible behaviour. Each test arrives in a scene by name, finds the live component, drives
 * it by calls, keys or pointer input, and steps the host so that frames and physics can run. The
 * piggy bank tests also go through Preferences, where the coins are kept as JSON text. Assertions
 * come after a step because much of the behaviour needs frames to take effect.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Storage;
using Game.Core;
using Game.Popups.Skins;
using Game.Prototypes;

namespace Game.Tests.Prototypes;

public sealed class PiggyFishScriptsTests
{
    [Fact]
    public void PiggyBankSavesLoadsOnTopAndDeletes()
    {
        using var world = new GameWorld();
        world.Arrive(PiggyBankPrototype.SceneName);
        var bank = PiggyBankControl.instance!;
        // One second at a coin each 0.25 s makes 4 coins; the 1.4 s step leaves time for the last
        // one to appear.
        bank.SpawnMoney(1f, 0.25f);
        world.Host.StepSeconds(1.4f);
        Assert.Equal(4, bank.moneys.Count);
        Assert.Equal(4, bank.Money_Count());
        world.Host.StepSeconds(3f);
        // save() has not been called by the test at this point, so the bank must have stored the
        // coins itself, at positions within 0.01 of where they now lie.
        var stored = JsonFields.FromJson<MoneyInPiggyBank>(Preferences.GetString(PiggyBankControl.Money))!;
        Assert.True(System.Numerics.Vector3.Distance(bank.moneys[0].Transform.Position, stored.moneys[0].pos) < 0.01f);
        // Loading adds to the coins already present instead of replacing them: 4 live plus 4
        // stored gives 8.
        bank.load_and_init();
        Assert.Equal(8, bank.moneys.Count);
        bank.DeleteData();
        Assert.Empty(bank.moneys);
        Assert.Equal("", Preferences.GetString(PiggyBankControl.Money, "x"));
        // DeleteData has to clear the stored coins as well as the live ones, or this load would
        // bring them back.
        bank.load_and_init();
        Assert.Empty(bank.moneys);
        // Saving an empty bank still writes text that parses, with an empty coin list.
        bank.save();
        Assert.Empty(JsonFields.FromJson<MoneyInPiggyBank>(Preferences.GetString(PiggyBankControl.Money))!.moneys);
    }

    /// <summary>
    /// The cases cover cut-off JSON, plain text, a coin list of the wrong type, and an array where
    /// an object is expected.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("{\"moneys\": 5}")]
    [InlineData("[]")]
    public void DamagedMoneyTextCountsAsNoCoins(string text)
    {
        using var world = new GameWorld();
        world.Arrive(PiggyBankPrototype.SceneName);
        var bank = PiggyBankControl.instance!;
        // Written after the scene has arrived, so it is the two calls below that meet the damaged
        // text.
        Preferences.SetString(PiggyBankControl.Money, text);
        Assert.Equal(0, bank.Money_Count());
        bank.load_and_init();
        Assert.Empty(bank.moneys);
    }

    [Fact]
    public void SpaceTogglesTheCoinStreamAndResumesIt()
    {
        using var world = new GameWorld();
        world.Arrive(PiggyBankPrototype.SceneName);
        var bank = PiggyBankControl.instance!;
        world.Host.PressKey(Engine.Input.KeyCode.Space);
        world.Host.StepSeconds(0.5f);
        var first = bank.moneys.Count;
        Assert.True(first >= 2);
        world.Host.PressKey(Engine.Input.KeyCode.Space);
        world.Host.StepSeconds(0.5f);
        // One more coin is tolerated after the stream is switched off. That is why the resumed
        // stream must later go beyond first + 1 to prove that it runs again.
        Assert.InRange(bank.moneys.Count, first, first + 1);
        world.Host.PressKey(Engine.Input.KeyCode.Space);
        world.Host.StepSeconds(0.5f);
        Assert.True(bank.moneys.Count > first + 1);
    }

    [Fact]
    public void CoinPileComesToRestInTheBank()
    {
        using var world = new GameWorld();
        world.Arrive(PiggyBankPrototype.SceneName);
        var bank = PiggyBankControl.instance!;
        for (var seed = 0; seed < 3; seed++)
        {
            Engine.Mathematics.Rng.Seed(seed);
            // Two seconds at 0.1 s per coin adds 20 coins. The bank is not emptied between seeds,
            // so the pile grows to 20, 40 and then 60.
            bank.SpawnMoney(2f, 0.1f);
            world.Host.StepSeconds(2.5f);
            // Waits up to 8 s for each coin to drop below speed 0.3, since positions checked while
            // coins still fall would say nothing about the resting pile.
            Assert.True(world.Host.RunUntil(() => bank.moneys.TrueForAll(c => c.GetComponent<Engine.Physics.Rigidbody>()!.Velocity.Length() < 0.3f), 8f), "the pile did not come to rest");
            AllAtRestInTheBank(bank, 20 * (seed + 1));
        }
    }

    private static void AllAtRestInTheBank(PiggyBankControl bank, int count)
    {
        Assert.Equal(count, bank.moneys.Count);
        foreach (var coin in bank.moneys)
        {
            var p = coin.Transform.Position;
            // The limits enclose the inside of the bank, so a coin that sank through the floor or
            // was squeezed out past a wall fails here.
            Assert.InRange(p.Y, 0.15f, 3f);
            Assert.InRange(MathF.Abs(p.X), 0f, 1.8f);
            Assert.InRange(MathF.Abs(p.Z), 0f, 1.8f);
        }
    }

    [Fact]
    public void FishFacesItsWayTiltsAndStaysInItsBoxWithTheCameraInItsOwn()
    {
        using var world = new GameWorld();
        world.Arrive(FishPrototype.SceneName);
        var fish = EngineObject.FindObjectOfType<PlayerFish>()!;
        var camera = EngineObject.FindObjectOfType<ClampCam>()!;
        world.Host.PointerDown(new Vector2(300f, 320f));
        // Lets the press register before the pointer moves, so that the move is taken as a drag.
        world.Host.Step(2);
        world.Host.PointerMove(new Vector2(450f, 320f));
        world.Host.StepSeconds(1f);
        Assert.Equal(1, fish.localScale);
        // Precision 0 compares after rounding to whole units, so the fish needs to be near x = 4,
        // not exactly there.
        Assert.Equal(4f, fish.Transform.Position.X, 0);
        world.Host.PointerMove(new Vector2(150f, 470f));
        world.Host.StepSeconds(0.2f);
        Assert.Equal(-1, fish.localScale);
        // Euler angles may come back as 0 to 360, so values above 180 are brought to their
        // negative form before comparing; 350 would become -10.
        Assert.Equal(-PlayerFish.Tilt, fish.Transform.GetChild(0).LocalEulerAngles.Z > 180f ? fish.Transform.GetChild(0).LocalEulerAngles.Z - 360f : fish.Transform.GetChild(0).LocalEulerAngles.Z, 2);
        world.Host.PointerUp(new Vector2(150f, 470f));
        world.Host.Step();
        // Letting go levels the tilted child, while the facing in localScale keeps its last value.
        Assert.Equal(Vector3.Zero, fish.Transform.GetChild(0).LocalEulerAngles);
        Assert.Equal(-1, fish.localScale);
        // Outside the box in x and y and off the plane in z, so a single Move has to correct three
        // axes at once.
        fish.Transform.Position = new Vector3(50f, -30f, 4f);
        fish.Move();
        Assert.Equal(new Vector3(PlayerFish.MaxX, PlayerFish.MinY, 0f), fish.Transform.Position);
        world.Host.Step();
        // The camera follows the fish into the same corner but stops at its own limits and keeps z
        // at -10.
        Assert.Equal(new Vector3(ClampCam.MaxX, ClampCam.MinY, -10f), camera.Transform.Position);
    }

    [Fact]
    public void SmallScriptsLogShuttleBobAndDressAsPlaced()
    {
        var logs = new List<string>();
        using var world = new GameWorld();
        // The log sink and level are static, so they are saved here and put back in the finally
        // block even if an assertion throws; later tests would otherwise write into this list.
        var sink = Engine.Logging.Log.Sink;
        var level = Engine.Logging.Log.MinimumLevel;
        Engine.Logging.Log.MinimumLevel = Engine.Logging.LogLevel.Debug;
        Engine.Logging.Log.Sink = (l, m) => logs.Add(m);
        try
        {
            world.Arrive(SmallScriptsPrototype.SceneName);
            world.Host.StepSeconds(4.2f);
            // The filtered list must match in full, so a missing, repeated, misordered or sixth
            // line within 4.2 s fails.
            Assert.Equal(["Ok baby0", "Ok baby1", "Ok baby2", "Ok baby3", "Ok baby4"], logs.FindAll(m => m.StartsWith("Ok baby", StringComparison.Ordinal)));
            Assert.Contains("loading scene", logs);
        }
        finally
        {
            Engine.Logging.Log.Sink = sink;
            Engine.Logging.Log.MinimumLevel = level;
        }
        foreach (var mover in EngineObject.FindObjectsOfType<MoveElement>())
        {
            // Distance covered in one frame. A mover may pass its edge by that much before it
            // turns back, so the range is widened by it on both sides.
            var step = mover._speed * world.Host.Delta;
            for (var i = 0; i < 400; i++)
            {
                world.Host.Step();
                Assert.InRange(mover.Transform.LocalPosition.X, mover._left - step - 1e-3f, mover._right + step + 1e-3f);
            }
        }
        var generator = EngineObject.FindObjectOfType<BubbleGenerator>()!;
        var rows = generator.GetComponentsInChildren<BubbleFloat>();
        Assert.Equal(6, rows.Length);
        Assert.Equal(new Vector3(-8f, 0.15f, -10f), rows[0].Transform.Position);
        Assert.Equal(new Vector3(8f, 0.15f, -8f), rows[5].Transform.Position);
        foreach (var zeph in EngineObject.FindObjectsOfType<ChararterZeph>())
        {
            // Assert.Single with a condition demands exactly one match: no active hat fails just
            // as two do.
            Assert.Single(zeph.hats, h => h.ActiveSelf);
            Assert.Single(zeph.skins, s => s.ActiveSelf);
        }
        var army = EngineObject.FindObjectOfType<Army>()!;
        Assert.True(army.animator!.GetBool(nameof(Ani_State.Idle_Army)));
        // Clears the flag and then toggles the component to show that enabling it again does not
        // set the idle state a second time.
        army.animator.SetBool(nameof(Ani_State.Idle_Army), false);
        army.Enabled = false;
        army.Enabled = true;
        Assert.False(army.animator.GetBool(nameof(Ani_State.Idle_Army)));
    }
}
