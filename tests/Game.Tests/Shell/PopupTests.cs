/*
 * Checks how the scene manager creates, reuses, orders and closes popups. Each test arrives in a
 * ShellWorld, puts templates on GameManager, and then calls the ShowPopup methods, which make an
 * instance under the popup canvas on first use and keep it in a field for later calls. The
 * templates must be set before the first call. What a repeated call does differs by popup: it may
 * show again, only move to the top, be ignored, or replace a callback.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Tweening;
using Game.Popups.Endgame;
using Game.Services;
using Game.Shell;
using Game.Tests.Core;

namespace Game.Tests.Shell;

public sealed class PopupTests
{
    [Fact]
    public void FirstUseCreatesThePopupUnderThePopupLayerAndShowsIt()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        ShellWorld.Game.popup_Spin = ShellWorld.Template("Spin");
        scene.ShowPopup_Spin();
        var popup = Assert.IsType<CountingPopup>(scene.popup_Spin);
        Assert.Same(scene.popupCanvas!.Transform, popup.Transform.Parent);
        // The scale is checked because parenting under a canvas can leave a new object with a
        // scale other than one.
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);
        Assert.True(popup.isOpened);
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal(1, popup.shows);
    }

    [Fact]
    public void AskingAgainResetsAnOpenPopupAndMovesItOnTop()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        ShellWorld.Game.popup_Settings = ShellWorld.Template("Settings");
        ShellWorld.Game.popup_Skin = ShellWorld.Template("Skin");
        scene.ShowPopup_Settings();
        scene.ShowPopup_Skin();
        var settings = (CountingPopup)scene.popup_Settings!;
        // The count is taken before the second request, since the first show may already have
        // enabled the popup; only the difference matters.
        var enables = settings.enables;
        scene.ShowPopup_Settings();
        Assert.Same(settings, scene.popup_Settings);
        Assert.Equal(2, settings.shows);
        // One more enable shows that the open popup was switched off and on again, not merely
        // moved above the skin popup.
        Assert.Equal(enables + 1, settings.enables);
        Assert.Same(settings, scene.TopPopup());
        // Two children after three requests prove that the settings popup was reused and no second
        // copy was made.
        Assert.Equal(2, scene.popupCanvas!.Transform.ChildCount);
    }

    [Fact]
    public void ShowOnceNoticeIsShownOnceAndOnlyMovedOnTopWhileOpen()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        ShellWorld.Game.popup_AdsNotReady = ShellWorld.Template("AdsNotReady");
        ShellWorld.Game.popup_Settings = ShellWorld.Template("Settings");
        scene.ShowPopup_AdsNotReady();
        scene.ShowPopup_Settings();
        scene.ShowPopup_AdsNotReady();
        var notice = (CountingPopup)scene.popup_AdsNotReady!;
        // The second request came while the notice was open, so it only changed the order and the
        // show count stays at 1.
        Assert.Equal(1, notice.shows);
        Assert.Same(notice, scene.TopPopup());
        notice.Close(true);
        // Once closed, the notice may be shown again, which raises the count to 2.
        scene.ShowPopup_AdsNotReady();
        Assert.Equal(2, notice.shows);
    }

    [Fact]
    public void EndOfGameIsIgnoredWhileOpenAndShowsTheNewResultAfterItClosed()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        ShellWorld.Game.popup_EndGame = ShellWorld.Template<Popup_EndGame>("EndGame");
        scene.ShowPopup_EndGame(true, false);
        var popup = scene.popup_EndGame!;
        Assert.True(popup.isWin);
        // The result is reversed while the popup is open. Both flags must keep their first values,
        // so the result a player is looking at cannot change.
        scene.ShowPopup_EndGame(false, true);
        Assert.True(popup.isWin);
        Assert.False(popup.isLoseItRevive);
        popup.Close(true);
        scene.ShowPopup_EndGame(false, true);
        // After closing, the same instance is used again, so both flags have to be overwritten
        // with the new result.
        Assert.Same(popup, scene.popup_EndGame);
        Assert.False(popup.isWin);
        Assert.True(popup.isLoseItRevive);
        Assert.True(popup.isOpened);
    }

    [Fact]
    public void ReviveKeepsTheLatestCallback()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        ShellWorld.Game.popup_Revive = ShellWorld.Template<Popup_Revive>("Revive");
        var which = 0;
        scene.ShowPopup_Revive(() => which = 1);
        scene.ShowPopup_Revive(() => which = 2);
        // The stored callback is run directly. Had the first one been kept, which would be 1.
        scene.popup_Revive!._c!();
        Assert.Equal(2, which);
        Assert.True(scene.popup_Revive.isOpened);
    }

    [Fact]
    public void MissingTemplateOrSwitchedOffRatePopupCreatesNothing()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        using var log = new LogLines();
        ShellWorld.Game.popup_Offer = null;
        ShellWorld.Game.popup_SpecialOffer = null;
        scene.ShowPopup_Offer();
        scene.ShowPopup_SpecialOffer();
        Assert.Null(scene.popup_Offer);
        Assert.Null(scene.popup_SpecialOffer);
        Assert.True(log.Has(LogLevel.Warning, "Popup_Offer"));

        ShellWorld.Game.popup_Rate = ShellWorld.Template("Rate");
        // The switch is static, so the finally block turns it on again even if an assertion fails,
        // and the last part of the test relies on that.
        FirebaseRemoteConfigManager.m_Enable_PopupRate = false;
        try
        {
            scene.ShowPopup_Rate();
            Assert.Null(scene.popup_Rate);
        }
        finally
        {
            FirebaseRemoteConfigManager.m_Enable_PopupRate = true;
        }
        scene.ShowPopup_Rate();
        Assert.NotNull(scene.popup_Rate);
        // The rate popup is the single child, so the three earlier requests left no object behind
        // on the canvas.
        Assert.Equal(1, scene.popupCanvas!.Transform.ChildCount);
    }

    [Fact]
    public void NewGameUnlockedNamesTheCardsGame()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        var game = ShellWorld.Game;
        game.popup_newGameUnlocked = ShellWorld.Template<Popup_NewGameUnlocked>("NewGame");
        // Two banners are supplied, and card 1 must pick both the second banner and the second
        // game of the catalogue.
        game.listPopupBannerImage = ["banner0", "banner1"];
        scene.ShowPopup_NewGameUnlocked(1);
        var popup = scene.popup_NewGameUnlocked!;
        Assert.Equal("YOU UNLOCKED " + game.listMiniGame[1].nameMinigame + " GAME", popup.gameName);
        Assert.Equal("banner1", popup.minigameImage);
        Assert.True(popup.isOpened);

        popup.Close(true);
        // 42 lies past the end of the lists, so the request is dropped and the closed popup stays
        // closed.
        scene.ShowPopup_NewGameUnlocked(42);
        Assert.False(popup.isOpened);
    }

    [Fact]
    public void FormWidgetsComeBackOnlyWhenNoOtherHidingPopupIsOpen()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        // The widget stands for a form part that slides away while a popup hides the form. Its
        // tween runs backwards while the widget is hidden and forwards once it returns, so
        // IsBackwards is what the steps below read.
        var widget = scene.formCurrent!.GameObject.AddComponent<TweenAnimation>();
        widget.Kind = TweenKind.LocalMove;
        widget.PlayOnEnable = false;
        widget.EndValue = new Vector3(0f, -500f, 0f);
        scene.formCurrent.twn_Pos.Add(widget);
        var game = ShellWorld.Game;
        game.popup_Settings = ShellWorld.Template("Settings");
        game.popup_GetMoney = ShellWorld.Template("GetMoney");
        // The spin popup leaves the form visible, so neither opening nor closing it may bring the
        // widgets back.
        game.popup_Spin = ShellWorld.Template("Spin", keepsForm: true);

        scene.ShowPopup_Settings();
        scene.ShowPopup_GetMoney();
        Assert.True(widget.Tween.IsBackwards);
        // The settings popup is still open and also hides the form, so closing this one is not
        // enough.
        scene.popup_GetMoney!.Close(true);
        Assert.True(widget.Tween.IsBackwards);
        scene.ShowPopup_Spin();
        scene.popup_Spin!.Close(true);
        Assert.True(widget.Tween.IsBackwards);
        // Closing with false leaves the widgets hidden, even though no other hiding popup is open.
        scene.popup_Settings!.Close(false);
        Assert.True(widget.Tween.IsBackwards);
        scene.ShowPopup_GetMoney();
        // Closing with true, with no other hiding popup open, is the one combination here that
        // brings the widgets back.
        scene.popup_GetMoney.Close(true);
        Assert.False(widget.Tween.IsBackwards);
    }

    [Fact]
    public void OnClosedRunsOnceAndTheNotchFixLiftsOnce()
    {
        using var world = new ShellWorld();
        world.Arrive();
        var scene = ShellWorld.Scene;
        // The title is listed inside the template, so it is already known when the popup first
        // shows and applies the notch fix.
        ShellWorld.Game.popup_Settings = new Prefab("Settings", () =>
        {
            var go = new GameObject("Settings");
            var popup = go.AddComponent<CountingPopup>();
            var title = new GameObject("Title", go.Transform);
            popup.UI_fixforNotchScreen = [title.Transform];
            return go;
        });
        scene.ShowPopup_Settings();
        var popup = scene.popup_Settings!;
        var title = popup.UI_fixforNotchScreen[0];
        // The position is read after the first show, so it already includes the lift; a second
        // lift would move the title away from it.
        var lifted = title.Position;
        var closes = 0;
        // The callback is set once, yet the popup closes twice. A count of 1 shows that it does
        // not carry over to the next opening.
        popup.OnClosed = () => closes++;
        popup.Close(true);
        scene.ShowPopup_Settings();
        popup.Close(true);
        Assert.Equal(1, closes);
        Assert.Equal(lifted, title.Position);
        // The lift is measured along the popup's own up direction, from the popup's position to
        // the title's, and compared to three decimals.
        Assert.Equal(PopupBase.NotchLift, Vector3.Dot(lifted - popup.Transform.Position, popup.Transform.Up), 3);
    }
}
