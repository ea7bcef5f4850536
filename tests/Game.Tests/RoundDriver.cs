using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Shell;
using Platform.Ads;

namespace Game.Tests;

/// <summary>
/// Plays a mini-game as a player does, from its home card: tap the card, start, take or decline the revive,
/// reach the end-of-game popup, go home. A new game's end-to-end test is a few calls of these.
/// </summary>
public sealed class RoundDriver(GameWorld world)
{
    public GameWorld World => world;

    /// <summary>
    /// Stores a profile past the first open with <paramref name="game"/>'s card unlocked at <paramref name="savedLevel"/>
    /// (shaped further by <paramref name="profile"/>), arrives home, taps the card and waits for the game's scene.
    /// </summary>
    public void PlayFromHome(MiniGame game, int savedLevel = 0, Action<GameSave>? profile = null)
    {
        var index = (int)game - 1;
        StoreProfile(save =>
        {
            save.list_Minigames![index].isUnlock = true;
            save.list_Minigames[index].level = savedLevel;
            profile?.Invoke(save);
        });
        var home = ArriveHome();
        world.Host.StepSeconds(1f);
        var id = Array.FindIndex(GameWorld.Game.listMiniGame, e => e.scene == game);
        Assert.True(id >= 0, game + " has no card");
        home.listMinigames[id]!.ClickToCard();
        Assert.Equal(game, GameWorld.Game.formGamePlay);
        Assert.Equal(savedLevel + 1, GameWorld.Game.levelMinigame);
        Assert.True(world.Host.RunUntil(() => GameWorld.SceneName == game.ToString(), 6f), "the card did not open " + game);
        world.Host.Step(2);
    }

    /// <summary>Stores a profile that has been past the first open, with one record per card, shaped by <paramref name="change"/>.</summary>
    public static void StoreProfile(Action<GameSave>? change = null)
    {
        var save = new GameSave { isNew = false };
        var games = Catalogues.MiniGames();
        save.list_Minigames = new MiniGame_Save[games.Length];
        for (var i = 0; i < games.Length; i++) save.list_Minigames[i] = new MiniGame_Save(i, games[i].keyID);
        change?.Invoke(save);
        Engine.Storage.Preferences.SetString(DataManager.StrGameSave, Engine.Storage.JsonFields.ToJson(save));
    }

    /// <summary>Arrives in the home scene as a player past the loading screen would, with no app-open ad in the way.</summary>
    public Form_Home ArriveHome()
    {
        world.Arrive(nameof(FormUI.Form_Home));
        CloseAppOpenAd();
        return SceneManager.ins!.form_Home!;
    }

    /// <summary>Presses and releases over the middle of a UI element, as a finger would.</summary>
    public void Tap(Engine.Objects.Component target)
    {
        var rect = target.GetComponent<RectTransform>()!.ScreenRect;
        world.Host.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    /// <summary>Steps until the revive popup is open.</summary>
    public Popup_Revive WaitForRevive(float seconds = 6f)
    {
        Assert.True(world.Host.RunUntil(() => SceneManager.ins?.popup_Revive is { isOpened: true }, seconds), "no revive was offered");
        return SceneManager.ins!.popup_Revive!;
    }

    /// <summary>
    /// Takes the open revive popup's ad: it plays on screen over the paused game, then a press on its close button ends it
    /// and the round goes on, or, for a game that counts down before play resumes, stays paused (<paramref name="pausedAfter"/>).
    /// </summary>
    public void TakeRevive(bool pausedAfter = false)
    {
        world.Ads.RewardedReady = true;
        world.Ads.AdSeconds = 2f;
        var revive = SceneManager.ins!.popup_Revive!;
        revive.Btn_ReviveByAds();
        var ad = AdOverlay.Current;
        Assert.NotNull(ad);
        Assert.True(world.Host.RunUntil(() => ad.Finished, ad.Duration + 1f));
        var close = AdOverlay.CloseButton(Screen.Width, Screen.Height);
        var press = new Vector2(close.Center.X, Screen.Height - close.Center.Y);
        world.Host.PointerDown(press);
        world.Host.Step();
        Assert.Null(AdOverlay.Current);
        world.Host.PointerUp(press);
        Assert.False(revive.isOpened);
        Assert.Equal(pausedAfter, SceneManager.ins.isPause);
    }

    /// <summary>Gives the revive up; the end-of-game popup follows as a loss.</summary>
    public void DeclineRevive()
    {
        SceneManager.ins!.popup_Revive!.Btn_LoseIt();
        world.Host.Step();
    }

    /// <summary>Steps until the end-of-game popup is open and returns it.</summary>
    public Popup_EndGame WaitForEndGame(float seconds = 10f)
    {
        Assert.True(world.Host.RunUntil(() => SceneManager.ins?.popup_EndGame is { isOpened: true }, seconds), "the round did not reach the end-of-game popup");
        return SceneManager.ins!.popup_EndGame!;
    }

    /// <summary>Runs <paramref name="each"/> every frame until the end-of-game popup is open and returns it.</summary>
    public Popup_EndGame PlayUntilEnd(Action each, float seconds)
    {
        world.Host.RunUntil(() =>
        {
            each();
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, seconds);
        return WaitForEndGame(0.1f);
    }

    /// <summary>Leaves the end-of-game popup by its Home button and waits for the home scene.</summary>
    public void GoHome()
    {
        var popup = SceneManager.ins!.popup_EndGame!;
        world.Host.StepSeconds(2f);
        popup.Btn_Home();
        Assert.True(world.Host.RunUntil(() => GameWorld.SceneName == nameof(FormUI.Form_Home), 4f), "Home did not lead home");
    }

    private void CloseAppOpenAd()
    {
        world.Host.StepSeconds(1f);
        if (AdOverlay.Current == null) return;
        Assert.True(world.Host.RunUntil(() => AdOverlay.Current.CloseEnabled, 10f));
        var r = AdOverlay.CloseButton(Screen.Width, Screen.Height);
        world.Host.Tap(new Vector2(r.Center.X, Screen.Height - r.Center.Y));
        Assert.Null(AdOverlay.Current);
    }
}
