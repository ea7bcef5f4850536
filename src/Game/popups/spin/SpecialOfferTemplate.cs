/*
 * Assembles the special-offer popup in code and hands its widgets to a Popup_SpecialOffer
 * component; here fields are only filled and button handlers attached. Build creates the frame and
 * that component first, because the pack builders store images, labels and sprite names on it and
 * bind buttons to its methods. The close button, the touch cover and the reward effects follow,
 * and the finished root is returned inactive. The three packs occupy the same rectangle, and
 * choosing between them is left outside this builder.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Popups.Spin;

/// <summary>Builds the special offer: the countdown, the skin, mini-game and money packs, each with its ad button.</summary>
public static class SpecialOfferTemplate
{
    public static readonly Prefab Offer = new(nameof(Popup_SpecialOffer), Build);

    /// <summary>
    /// Uses the same PopupUI value that Build writes to idPopup, so change both together.
    /// </summary>
    public static void Register() => PopupTemplates.Register(PopupUI.Popup_SpecialOffer, Offer);

    public static GameObject Build()
    {
        CardBanners.Register();
        var (root, panel) = EndGameUi.Frame(nameof(Popup_SpecialOffer), new Vector2(960f, 1240f), new Vector2(0f, 80f), "SPECIAL OFFER", HubStyle.Orange);
        var popup = root.GameObject.AddComponent<Popup_SpecialOffer>();
        popup.idPopup = PopupUI.Popup_SpecialOffer;
        popup.isCloseByEscape = true;
        var p = panel.Transform;
        var clock = HubStyle.Box(p, "Clock", HubStyle.Top, new Vector2(0f, -170f), new Vector2(420f, 90f), HubStyle.Ink);
        clock.RaycastTarget = false;
        HubStyle.Label(clock.Transform, "Caption", HubStyle.Middle, new Vector2(-70f, 0f), new Vector2(240f, 90f), "Ends in", 42f, HubStyle.Gold);
        popup.text_time = HubStyle.Label(clock.Transform, "Time", HubStyle.Middle, new Vector2(100f, 0f), new Vector2(180f, 90f), "", 50f, Color.White, TextAnchor.MiddleLeft);

        popup.skinPack = SkinPack(popup, p);
        popup.minigamePack = MinigamePack(popup, p);
        popup.moneyPack = MoneyPack(popup, p);
        EndGameUi.Round(p, "BtnClose", HubStyle.TopRight, new Vector2(-20f, -20f), 100f, HubStyle.Pink, BuiltinSprites.Close, popup.Btn_Close);

        // Fully transparent yet a raycast target: while active it catches touches meant for the
        // buttons beneath, which is why it is created after the panel. It starts inactive, leaving
        // the buttons usable until blockBtn is switched on.
        var cover = HubStyle.Fill(root.Transform, "BlockBtn", new Color(1f, 1f, 1f, 0f));
        cover.RaycastTarget = true;
        popup.blockBtn = cover.GameObject;
        cover.GameObject.SetActive(false);

        var gems = UiObject.Create("Effects", root.Transform, HubStyle.Middle, new Vector2(0f, 0f), new Vector2(10f, 10f));
        popup.effectGem = gems.GameObject.AddComponent<EffectGem>();
        popup.effectGem.gemBase = EndGameTemplate.FlyIcon(GameIcons.Coin);
        var cups = UiObject.Create("CupEffects", root.Transform, HubStyle.Middle, new Vector2(0f, 0f), new Vector2(10f, 10f));
        popup.effectCup = cups.GameObject.AddComponent<EffectGem>();
        // Coins and cups both fly through EffectGem here; this flag and the cup icon are what set
        // the second instance apart.
        popup.effectCup.isCrystal = true;
        popup.effectCup.gemBase = EndGameTemplate.FlyIcon(GameIcons.Cup);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Writes popup.skinImages by index, so that array must already exist with at least three
    /// slots. The pictures start as plain white squares, while the portrait names go separately
    /// into skinSpites.
    /// </summary>
    private static GameObject SkinPack(Popup_SpecialOffer popup, Transform panel)
    {
        var pack = UiObject.Create("SkinPack", panel, HubStyle.Middle, new Vector2(0f, -40f), new Vector2(900f, 900f));
        HubStyle.Label(pack.Transform, "Title", HubStyle.Top, new Vector2(0f, -90f), new Vector2(860f, 100f), "3 NEW SKINS", 72f, HubStyle.Purple);
        for (var k = 0; k < 3; k++)
        {
            // The centres fall at x = -285, 0 and 285; cards 260 wide leave a gap of 25 between
            // neighbours.
            var card = HubStyle.Box(pack.Transform, "Skin" + k, HubStyle.Middle, new Vector2((k - 1) * 285f, 60f), new Vector2(260f, 330f), k == 0 ? HubStyle.Orange : HubStyle.Purple);
            card.RaycastTarget = false;
            HubStyle.Box(card.Transform, "Inner", HubStyle.Middle, new Vector2(0f, 0f), new Vector2(236f, 306f), HubStyle.PanelShade).RaycastTarget = false;
            popup.skinImages[k] = EndGameUi.Icon(card.Transform, "Picture", BuiltinSprites.White, HubStyle.Middle, Vector2.Zero, 230f);
        }
        // Skin id 0 is left out, so slot i holds the portrait of skin i + 1: id 1 goes to slot 0
        // and id BotSkinCount - 1 to the last slot.
        popup.skinSpites = new string[GameManager.BotSkinCount - 1];
        for (var id = 1; id < GameManager.BotSkinCount; id++) popup.skinSpites[id - 1] = SkinPortraits.Register(id);
        HubStyle.Label(pack.Transform, "Note", HubStyle.Middle, new Vector2(0f, -170f), new Vector2(860f, 70f), "Watch one video, keep all three!", 40f, HubStyle.Ink);
        EndGameUi.AdButton(pack.Transform, "BtnGetSkins", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(520f, 140f), HubStyle.Green, "GET ALL", 60f, popup.Btn_GetSkinPack);
        return pack.GameObject;
    }

    /// <summary>
    /// The sprite and sentence arrays run parallel to MinigameOrder: slot k of each describes the
    /// game at catalogue index order[k], so picture and text must be picked with the same k.
    /// </summary>
    private static GameObject MinigamePack(Popup_SpecialOffer popup, Transform panel)
    {
        var pack = UiObject.Create("MinigamePack", panel, HubStyle.Middle, new Vector2(0f, -40f), new Vector2(900f, 900f));
        HubStyle.Label(pack.Transform, "Title", HubStyle.Top, new Vector2(0f, -90f), new Vector2(860f, 100f), "NEW GAME", 72f, HubStyle.Purple);
        var frame = HubStyle.Box(pack.Transform, "Frame", HubStyle.Middle, new Vector2(0f, 80f), new Vector2(700f, 380f), HubStyle.Gold);
        frame.RaycastTarget = false;
        popup.minigameImage = HubStyle.Box(frame.Transform, "Picture", HubStyle.Middle, Vector2.Zero, new Vector2(660f, 340f), Color.White, BuiltinSprites.White);
        popup.minigameImage.RaycastTarget = false;
        popup.textDescription = HubStyle.Label(pack.Transform, "Description", HubStyle.Middle, new Vector2(0f, -180f), new Vector2(860f, 80f), "", 48f, HubStyle.Ink);
        var games = Catalogues.MiniGames();
        var order = Popup_SpecialOffer.MinigameOrder;
        popup.minigameSpites = new string[order.Length];
        popup.minigameStrings = new string[order.Length];
        for (var k = 0; k < order.Length; k++)
        {
            // An entry past the end of the catalogue becomes null instead of throwing: with 10
            // games, entry 12 gives the white sprite and "Play a new game now!". A game that lacks
            // only its banner or its name falls back for that part alone.
            var entry = order[k] < games.Length ? games[order[k]] : null;
            popup.minigameSpites[k] = entry?.spriteBanner ?? BuiltinSprites.White;
            popup.minigameStrings[k] = "Play " + (entry?.nameMinigame ?? "a new game") + " now!";
        }
        EndGameUi.AdButton(pack.Transform, "BtnGetMinigame", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(520f, 140f), HubStyle.Green, "UNLOCK", 60f, popup.Btn_GetMinigamePack);
        return pack.GameObject;
    }

    /// <summary>
    /// The amounts on the tiles are plain text and are not passed to Btn_GetMoneyPack, so a change
    /// of payout needs a matching change here.
    /// </summary>
    private static GameObject MoneyPack(Popup_SpecialOffer popup, Transform panel)
    {
        var pack = UiObject.Create("MoneyPack", panel, HubStyle.Middle, new Vector2(0f, -40f), new Vector2(900f, 900f));
        HubStyle.Label(pack.Transform, "Title", HubStyle.Top, new Vector2(0f, -90f), new Vector2(860f, 100f), "TREASURE PACK", 72f, HubStyle.Purple);
        Prize(pack.Transform, "Gold", new Vector2(-200f, 60f), GameIcons.Coin, "2000");
        Prize(pack.Transform, "Cup", new Vector2(200f, 60f), GameIcons.Cup, "10");
        EndGameUi.AdButton(pack.Transform, "BtnGetMoney", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(520f, 140f), HubStyle.Green, "GET", 60f, popup.Btn_GetMoneyPack);
        return pack.GameObject;
    }

    /// <summary>
    /// Glow and icon share the centre (0, 50), so the 240-wide disc reaches 25 beyond the 190-wide
    /// icon on each side.
    /// </summary>
    private static void Prize(Transform parent, string name, Vector2 position, string icon, string amount)
    {
        var tile = HubStyle.Box(parent, name, HubStyle.Middle, position, new Vector2(340f, 400f), HubStyle.PanelShade);
        tile.RaycastTarget = false;
        HubStyle.Box(tile.Transform, "Glow", HubStyle.Middle, new Vector2(0f, 50f), new Vector2(240f, 240f), HubStyle.Gold, BuiltinSprites.Circle).RaycastTarget = false;
        EndGameUi.Icon(tile.Transform, "Icon", icon, HubStyle.Middle, new Vector2(0f, 50f), 190f);
        HubStyle.Label(tile.Transform, "Amount", HubStyle.Bottom, new Vector2(0f, 60f), new Vector2(320f, 90f), amount, 72f, HubStyle.Ink);
    }
}
