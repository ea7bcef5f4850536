/*
 * Opens each closable popup on top of the end-of-game popup, presses Escape and checks that
 * exactly this popup closes. The order matters: the end popup must have finished blocking input
 * before another is shown and the key is sent.
 */
using Engine.Input;
using Game.Services;
using Game.Shell;

namespace Game.Tests.EndGame;

public class BackKeyTests
{
    [Theory]
    [InlineData(PopupUI.Popup_Rate)]
    [InlineData(PopupUI.Popup_Offer)]
    [InlineData(PopupUI.Popup_NewSkin)]
    [InlineData(PopupUI.Popup_RandomMiniGame)]
    [InlineData(PopupUI.Popup_AdsNotReady)]
    [InlineData(PopupUI.Popup_NoInternetWarning)]
    public void TheBackKeyClosesAPopupThatHasACloseButton(PopupUI kind)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        // The rate popup is switched by remote configuration, so the flag is turned on here.
        FirebaseRemoteConfigManager.m_Enable_PopupRate = true;
        var scene = EndGameWorld.Manager;
        scene.ShowPopup_EndGame(true, false);
        Assert.True(world.Host.RunUntil(() => !scene.obj_BlockInput!.ActiveSelf, 10f));
        // Hidden by hand so that the last assertion can tell whether closing the offer or new-skin
        // popup brings the win panel back.
        EndGameWorld.EndGame.obj_WinPanel!.SetActive(false);
        switch (kind)
        {
            case PopupUI.Popup_Rate: scene.ShowPopup_Rate(); break;
            case PopupUI.Popup_Offer: scene.ShowPopup_Offer(); break;
            case PopupUI.Popup_NewSkin: scene.ShowPopup_NewSkin(); break;
            case PopupUI.Popup_RandomMiniGame: scene.ShowPopup_RandomMiniGame(); break;
            case PopupUI.Popup_AdsNotReady: scene.ShowPopup_AdsNotReady(); break;
            default: scene.ShowPopup_NoInternetWarning(); break;
        }
        world.Host.Step();
        var popup = scene.TopPopup()!;
        Assert.Equal(kind, popup.idPopup);
        world.Host.PressKey(KeyCode.Escape);
        Assert.False(popup.isOpened);
        // A closed popup must also leave the top of the stack.
        Assert.NotEqual(popup, scene.TopPopup());
        if (kind is PopupUI.Popup_Offer or PopupUI.Popup_NewSkin) Assert.True(EndGameWorld.EndGame.obj_WinPanel.ActiveSelf);
    }
}
