using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;
using Game.Tests.Shell;
using Platform.Ads;

namespace Game.Tests.Hub;

/// <summary>Helpers over the shell's test world for the hub's scenes.</summary>
public static class HubWorld
{
    /// <summary>Stores a profile that has been past the first open, shaped by <paramref name="change"/>.</summary>
    public static void StoreExisting(Action<GameSave>? change = null)
    {
        var save = new GameSave { isNew = false };
        var records = new MiniGame_Save[9];
        var games = Catalogues.MiniGames();
        for (var i = 0; i < records.Length; i++) records[i] = new MiniGame_Save(i, games[i].keyID);
        save.list_Minigames = records;
        change?.Invoke(save);
        Game.Tests.Core.ProfileFixture.Store(save);
    }

    /// <summary>Arrives in the home scene as a player past the loading screen would, with no app-open ad in the way.</summary>
    public static Form_Home ArriveHome(ShellWorld world)
    {
        StartupObject.Arrive();
        Assert.True(world.Host.LoadScene(nameof(FormUI.Form_Home)));
        world.Host.Step(2);
        CloseAppOpenAd(world);
        return SceneManager.ins!.form_Home!;
    }

    /// <summary>Waits out an app-open ad that the start-up shows, then taps its close button.</summary>
    public static void CloseAppOpenAd(ShellWorld world)
    {
        world.Host.StepSeconds(1f);
        if (AdOverlay.Current == null) return;
        Assert.True(world.Host.RunUntil(() => AdOverlay.Current.CloseEnabled, 10f));
        world.Host.Tap(OnScreenAd.CloseButton());
        Assert.Null(AdOverlay.Current);
    }

    public static void Tap(ShellWorld world, Component target)
    {
        var rect = target.GetComponent<RectTransform>()!.ScreenRect;
        world.Host.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    public static string SceneName => Engine.Scenes.SceneLoader.ActiveScene.Name;
}
