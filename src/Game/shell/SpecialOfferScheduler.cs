using System.Collections;
using Engine.Logging;
using Game.Core;
using Game.Popups.Spin;

namespace Game.Shell;

/// <summary>
/// When a timed special offer falls due and of which type, its announcement on the home screen, the
/// countdown that ends it, and its resume or expiry at start-up. Runs on the game manager.
/// </summary>
public sealed class SpecialOfferScheduler
{
    /// <summary>Seconds the first offer waits for, counted while the player is not in the first-open offer.</summary>
    public const int FirstOfferSeconds = 180;

    /// <summary>Losses in a row that bring the first offer forward as a mini-game pack.</summary>
    public const int LossesForMinigame = 3;

    public const int WinsForMinigame = 10;

    /// <summary>The countdown starts this much below the offer's length.</summary>
    public const int CountdownLead = 3;

    private readonly GameManager game;

    public SpecialOfferScheduler(GameManager game) => this.game = game;

    /// <summary>The offer rules by <c>specialOfferIndex</c>, for a gap of <paramref name="gap"/> seconds since the last offer ended.</summary>
    public static OfferDue Evaluate(GameSave save, int gap, int firstOfferClock, int length)
    {
        var active = save.isActiveSpecialOffer;
        switch (save.specialOfferIndex)
        {
            case 0:
                if (active) return OfferDue.None;
                if (save.soLanThuaLienTiep >= LossesForMinigame) return new OfferDue(true, SpecialOfferType.minigame, true);
                return firstOfferClock > FirstOfferSeconds ? new OfferDue(true, SpecialOfferType.skin, true) : OfferDue.None;
            case 1:
                if (active || gap <= length) return OfferDue.None;
                return save.lastSpecialOfferType switch
                {
                    SpecialOfferType.skin => new OfferDue(true, SpecialOfferType.minigame, true),
                    SpecialOfferType.minigame => new OfferDue(true, SpecialOfferType.skin, true),
                    _ => new OfferDue(true, SpecialOfferType.money, false),
                };
            case 2:
                if (active || gap <= length) return OfferDue.None;
                return new OfferDue(true, save.countWin >= WinsForMinigame ? SpecialOfferType.minigame : SpecialOfferType.money, true);
            default:
                if (active || gap <= length) return OfferDue.None;
                return new OfferDue(true, save.lastSpecialOfferType == SpecialOfferType.skin ? SpecialOfferType.minigame : SpecialOfferType.skin, true);
        }
    }

    /// <summary>Start-up, right after the profile is loaded: an active offer resumes or, when it ran out meanwhile, ends.</summary>
    public void Resume()
    {
        var save = DataManager.ins?.gameSave;
        if (save == null || !save.isActiveSpecialOffer) return;
        var now = OfferClock.Now;
        if (now < save.timeEndSpecialOffer)
        {
            // A clock set back leaves no more than an offer's own length to run.
            if (save.timeEndSpecialOffer - now > game.timeCach) save.timeEndSpecialOffer = now + game.timeCach;
            game.timeToCountdownSpecical = save.timeEndSpecialOffer - now;
            RunCountDown();
        }
        else if (save.userSawSpecialOffer)
        {
            EndOffer(save);
        }
    }

    /// <summary>The per-frame step: finds a due offer, records it and announces it when the home screen is free.</summary>
    public void Step()
    {
        var data = DataManager.ins;
        var save = data?.gameSave;
        if (!game.doneLoad || data == null || save == null || !data.isLoaded) return;
        var gap = OfferClock.Now - save.timeEndSpecialOffer;
        var due = Evaluate(save, gap, game.timeCountFisrtShowSpecialOffer, game.timeCach);
        if (!due.IsDue) return;
        save.isActiveSpecialOffer = true;
        if (due.RecordsType)
        {
            save.lastlastSpecialOfferType = save.lastSpecialOfferType;
            game.willSpecialOfferType = due.Type;
            save.lastSpecialOfferType = due.Type;
        }
        var first = save.specialOfferIndex == 0;
        if (first) AnnounceWhenFree();
        data.SaveGame();
        if (!first) AnnounceWhenFree();
    }

    private void AnnounceWhenFree()
    {
        if (SceneManager.ins?.form_Home != null && !HasChildActive()) ShowIfInHome();
    }

    /// <summary>Announces the due offer on the home screen: button on, 902 seconds from now, countdown from 899.</summary>
    public void ShowIfInHome()
    {
        var save = DataManager.ins?.gameSave;
        if (save == null) return;
        save.userSawSpecialOffer = true;
        SceneManager.ins?.form_Home?.btn_specialOffer?.SetActive(true);
        save.timeEndSpecialOffer = OfferClock.Now + game.timeCach;
        game.timeToCountdownSpecical = game.timeCach - CountdownLead;
        RunCountDown();
    }

    /// <summary>Whether a popup is open in the current scene.</summary>
    public static bool HasChildActive()
    {
        var layer = SceneManager.ins?.popupCanvas?.Transform;
        if (layer == null) return false;
        for (var i = 0; i < layer.ChildCount; i++)
            if (layer.GetChild(i).GameObject.ActiveSelf) return true;
        return false;
    }

    /// <summary>Starts the countdown; a countdown already running is stopped first, so only one counts down.</summary>
    public void RunCountDown()
    {
        if (game.coroutineCountOffer != null) game.StopCoroutine(game.coroutineCountOffer);
        game.coroutineCountOffer = game.StartCoroutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        game.iii = game.timeToCountdownSpecical;
        var second = Cache.GetWFS(1f);
        while (game.iii > 0)
        {
            var home = SceneManager.ins?.form_Home;
            if (home != null)
            {
                game.ss2 = OfferClock.Format(game.iii);
                if (home.textCountdownSpecial != null) home.textCountdownSpecial.Value = game.ss2;
                if (SceneManager.ins?.popup_SpecialOffer is Popup_SpecialOffer { text_time: { } time }) time.Value = game.ss2;
            }
            yield return second;
            game.iii--;
        }
        game.coroutineCountOffer = null;
        var save = DataManager.ins?.gameSave;
        if (save == null)
        {
            Log.Warning("The special-offer countdown ended without a profile; nothing to end");
            yield break;
        }
        EndOffer(save);
        var scene = SceneManager.ins;
        scene?.form_Home?.btn_specialOffer?.SetActive(false);
        var popup = scene?.popup_SpecialOffer;
        if (popup != null && popup.GameObject.ActiveSelf) popup.Close(true);
    }

    private static void EndOffer(GameSave save)
    {
        save.isActiveSpecialOffer = false;
        save.userSawSpecialOffer = false;
        save.specialOfferIndex++;
        RemoveSkinToEndListOffer(save);
        save.isSetedSkin = false;
    }

    /// <summary>
    /// After a skin pack that was built: its second and third skins move to the end of the offer list; all three
    /// are marked shown. A skin offer that fell back to another pack, or was never opened, leaves the lists alone.
    /// </summary>
    public static void RemoveSkinToEndListOffer(GameSave save)
    {
        if (save.lastSpecialOfferType != SpecialOfferType.skin || !save.isSetedSkin) return;
        var pack = save.idsSpecialOfferSkin;
        if (pack == null || pack.Length < 3)
        {
            Log.Warning("The ended skin pack has no three skins; the offer list is left as it is");
            return;
        }
        for (var k = 1; k <= 2; k++)
        {
            save.list_ID_Offer.Remove(pack[k]);
            save.list_ID_Offer.Add(pack[k]);
        }
        save.list_ID_remove_special_Offer.Add(pack[0]);
        save.list_ID_remove_special_Offer.Add(pack[1]);
        save.list_ID_remove_special_Offer.Add(pack[2]);
    }
}
