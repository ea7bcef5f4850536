/*
 * Covers the random mini-game reel from its parts to a whole spin. Pure checks fix which cards are
 * offered and how fast the reel runs at a given time. Two tests then open the popup in a full
 * world and follow the spin to the change of scene, by state and by sound. The last two build bare
 * cards on a headless host, so that the wrapping and the final steering can be checked to the
 * unit.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class ReelTests
{
    /// <summary>
    /// Card 0 is offered even when nothing is unlocked, and is not doubled when it is unlocked
    /// itself. The result is in ascending order because the save is scanned by index.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0 })]
    [InlineData(new[] { 0 }, new[] { 0 })]
    [InlineData(new[] { 8, 3 }, new[] { 0, 3, 8 })]
    [InlineData(new[] { 1, 2, 5 }, new[] { 0, 1, 2, 5 })]
    public void ReelOffersCardZeroAndTheUnlockedOnesInCardOrder(int[] unlocked, int[] offered)
    {
        var save = new GameSave { list_Minigames = new MiniGame_Save[9] };
        for (var i = 0; i < 9; i++) save.list_Minigames[i] = new MiniGame_Save { isUnlock = Array.IndexOf(unlocked, i) >= 0 };
        Assert.Equal(offered, Popup_RandomMiniGame.Available(save));
    }

    /// <summary>
    /// Null means the schedule sets no speed, up to 0.3 s and again from the down time on. In
    /// between the speed is 0 until 0.5 s, then climbs: at 0.8 s it is 0.3 / 1.2 of 10000, or 2500.
    /// It is 10000 from the up time, and later falls to a floor of 3000.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1.5f, 2.5f, null)]
    [InlineData(0.3f, 1.5f, 2.5f, null)]
    [InlineData(0.4f, 1.5f, 2.5f, 0f)]
    [InlineData(0.5f, 1.5f, 2.5f, 0f)]
    [InlineData(0.8f, 1.5f, 2.5f, 2500f)]
    [InlineData(1.4f, 1.5f, 2.5f, 7500f)]
    [InlineData(1.5f, 1.5f, 2.5f, 10000f)]
    [InlineData(2f, 1.5f, 2.5f, 10000f)]
    [InlineData(2.4f, 1.5f, 2.5f, 8600f)]
    [InlineData(2.5f, 1.5f, 2.5f, null)]
    [InlineData(2.667f, 1.5f, 3.5f, 3000f)]
    [InlineData(3.4f, 1.5f, 3.5f, 3000f)]
    [InlineData(3.5f, 1.5f, 3.5f, null)]
    public void SpeedSchedule(float t, float up, float down, float? speed)
    {
        var got = RandomCard.ScheduledSpeed(t, up, down);
        Assert.Equal(speed.HasValue, got.HasValue);
        if (speed.HasValue) Assert.Equal(speed.Value, got!.Value, 0.5f);
    }

    [Fact]
    public void EachOpeningSpinsAfreshAndPlaysOneGame()
    {
        using var world = new ShellWorld(0.02f);
        HubWorld.StoreExisting(s => s.list_Minigames![4].isUnlock = true);
        HubWorld.ArriveHome(world);
        var scene = SceneManager.ins!;
        scene.ShowPopup_RandomMiniGame();
        var reel = (Popup_RandomMiniGame)scene.popup_RandomMiniGame!;
        Assert.Equal(3, reel.Content!.ChildCount);
        world.Host.RunUntil(() => reel.AllowToChoose, 3f);
        reel.Btn_Close();
        scene.ShowPopup_RandomMiniGame();
        // Read before any frame runs, so showing the popup must itself withdraw the permission
        // left over from the first spin.
        Assert.False(reel.AllowToChoose);
        world.Host.Step();
        // A reopening that added new cards to the old ones would give six here.
        Assert.Equal(3, reel.Content.ChildCount);
        Assert.True(world.Host.RunUntil(() => scene.isChangeForm, 4f));
        var active = 0;
        for (var i = 0; i < reel.Content.ChildCount; i++) if (reel.Content.GetChild(i).GameObject.ActiveSelf) active++;
        // Once the reel has landed, the cards that were not chosen are hidden.
        Assert.Equal(1, active);
        Assert.Contains(ShellWorld.Game.formGamePlayid, new[] { 0, 7, 4 });
        // Two openings count as one play, because only the second reached a game.
        Assert.Equal(1, ShellWorld.Save.playTime_Session);
    }

    [Fact]
    public void TheSpinTicksAtEveryFlickerAndRingsWhenItLands()
    {
        var audio = new RecordingAudioBackend();
        AudioOutput.Backend = audio;
        // The backend is static, so it must be restored even when an assertion fails; the world,
        // declared inside the block, is disposed before that.
        try
        {
            using var world = new ShellWorld(0.02f);
            HubWorld.StoreExisting(s => s.list_Minigames![4].isUnlock = true);
            HubWorld.ArriveHome(world);
            audio.Clear();
            SceneManager.ins!.ShowPopup_RandomMiniGame();
            Assert.True(world.Host.RunUntil(() => SceneManager.ins.isChangeForm, 4f));
            Assert.True(audio.Started.Count(e => e.Clip == "ReelTick") >= 10);
            var heard = audio.Started.Select(e => e.Clip).ToList();
            // This also fails when the ring is missing, since IndexOf then gives -1 while ticks
            // are known to be present.
            Assert.True(heard.IndexOf("ReelEnd") > heard.LastIndexOf("ReelTick"));
        }
        finally
        {
            AudioOutput.Backend = new SilentAudioBackend();
        }
    }

    private static GameObject Card(Transform parent, float x, bool moves)
    {
        var card = new GameObject("card");
        card.Transform.SetParent(parent, false);
        card.Transform.LocalPosition = new Vector3(x, 50f, 0f);
        // A card without the moving component stays where it is put and serves as a fixed mark.
        if (moves) card.AddComponent<Card_MiniGameMove>();
        return card;
    }

    [Fact]
    public void ACardPastTheLeftEdgeReappearsBehindTheRightMostCard()
    {
        using var host = new HeadlessHost();
        var popup = new GameObject("reel").AddComponent<Popup_RandomMiniGame>();
        var content = new GameObject("Content");
        popup.Content = content.Transform;
        var wrapped = Card(content.Transform, -800f, true);
        Card(content.Transform, 100f, false);
        Card(content.Transform, 300f, false);
        host.Step();
        // The new place is measured from the card furthest right, at 300, and not from the one at
        // 100. The height is left alone.
        Assert.Equal(300f + Popup_RandomMiniGame.CardSpacing, wrapped.Transform.LocalPosition.X, 3);
        Assert.Equal(50f, wrapped.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void TheChosenCardIsSteeredIntoTheCentreAndTheReelStops()
    {
        using var host = new HeadlessHost(1f / 60f);
        using var log = new Game.Tests.Core.LogLines();
        var content = new GameObject("Content");
        var reel = content.AddComponent<RandomCard>();
        var card = Card(content.Transform, 300f, true);
        Card(content.Transform, -200f, true);
        reel.RandomTimeSpeedUp = 1f;
        reel.RandomTimeSpeedDown = 2f;
        // Already past the down time of 2, so the schedule is over and the steering towards the
        // centre takes over at once.
        reel.timeCounting = 5f;
        reel.cardRunSpeed = 3000f;
        host.Step();
        Assert.Equal(0, reel.randomid);
        host.Step();
        // One frame at 3000 carries the card 3000 / 60 = 50 units left, from 300 to 250. The speed
        // then becomes five times the distance left, 1250, so it shrinks as the card nears the
        // centre.
        Assert.Equal(5f * (300f - 3000f / 60f), reel.cardRunSpeed, 0.5f);
        Assert.True(host.RunUntil(() => reel.cardRunSpeed == 0f, 10f));
        // The card may stop up to 0.4 to the right of the centre but not beyond it.
        Assert.InRange(card.Transform.LocalPosition.X, 0f, 0.4f);
        Assert.True(log.Has(LogLevel.Info, "Random Minigame TimeCounting = "));
    }
}
