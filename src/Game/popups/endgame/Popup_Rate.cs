/*
 * Show numbers the star cards by their place in the list and clears the previous choice. BtnStar
 * turns a card into a rating and enables the confirm button, and BtnOk waits a moment before
 * Confirm stores the rating, opens the store page for a top score and closes. The rating reaches
 * the save only through Confirm.
 */
using Engine.Logging;
using Engine.Objects;
using Game.Core;
using Game.Shell;
using Platform.Common;

namespace Game.Popups.Endgame;

/// <summary>Asks for one to five stars; five open the game's store page.</summary>
public class Popup_Rate : PopupBase
{
    public const float ButtonDelay = 0.1f;
    public const int StoreRating = 5;

    public int idStarRate = -1;
    public GameObject? obj_BtnSureOn;
    public GameObject? obj_BtnSureOff;
    public List<Card_Star> listStar = [];

    /// <summary>Store settings supplied with the build.</summary>
    public string appStoreHost = "apps.apple.com";
    public string appStoreNumber = "0";
    public string playStoreHost = "play.google.com";

    /// <summary>
    /// Set by the first BtnOk and cleared only in Show, so further presses during the delay cannot
    /// schedule a second Confirm.
    /// </summary>
    private bool confirming;

    public override void Show()
    {
        base.Show();
        for (var i = 0; i < listStar.Count; i++) listStar[i].idCard = i;
        idStarRate = -1;
        confirming = false;
        obj_BtnSureOff?.SetActive(true);
        obj_BtnSureOn?.SetActive(false);
        LightStars(-1);
        var save = DataManager.ins?.gameSave;
        if (save == null) return;
        // The stored rating is reset on opening, so closing without confirming leaves 0.
        save.starRate = 0;
        DataManager.ins?.SaveGame();
    }

    public void BtnStar(Card_Star card)
    {
        HubSound.Click();
        // Cards count from 0 and ratings from 1: tapping card 2 gives a rating of 3 and lights
        // cards 0, 1 and 2.
        idStarRate = card.idCard + 1;
        obj_BtnSureOn?.SetActive(true);
        obj_BtnSureOff?.SetActive(false);
        LightStars(card.idCard);
    }

    /// <summary>
    /// Lights the cards up to and including last; -1 lights none.
    /// </summary>
    private void LightStars(int last)
    {
        foreach (var star in listStar) star.obj_StarOn?.SetActive(star.idCard <= last);
    }

    public void BtnOk()
    {
        HubSound.Click();
        if (confirming) return;
        confirming = true;
        Timer.Schedule(this, ButtonDelay, Confirm);
    }

    private void Confirm()
    {
        var save = DataManager.ins?.gameSave;
        if (save != null) save.starRate = idStarRate;
        // The rating is tested first, so a 4 is saved without the store page being opened.
        if (idStarRate >= StoreRating && !PlatformServices.Device.OpenStorePage(StoreUrl()))
            Log.Warning("The store page did not open");
        DataManager.ins?.SaveGame();
        Close(true);
    }

    /// <summary>The game's store page, always over https.</summary>
    public string StoreUrl()
    {
        if (GameManager.ins is { isIOS: true })
            return "https://" + appStoreHost + "/us/app/id" + Uri.EscapeDataString(appStoreNumber);
        return "https://" + playStoreHost + "/store/apps/details?id=" + Uri.EscapeDataString(PlatformServices.Device.Info.AppId);
    }

    public void BtnClose()
    {
        HubSound.Click();
        Timer.Schedule(this, ButtonDelay, () => Close(true));
    }
}
