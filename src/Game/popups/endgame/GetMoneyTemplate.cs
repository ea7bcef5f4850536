/*
 * Assembles the popup from two matching offer cards, a close button and two icon effects, and
 * wires each part into the Popup_GetMoney component. The component is added before the cards,
 * because their button handlers and out parameters refer to it. Both watch buttons call the same
 * method, with true for gold and false for cups. The finished root is returned inactive.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the get-more-money popup: a gold offer and a cup offer, each for one rewarded ad.</summary>
public static class GetMoneyTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = EndGameUi.Frame(nameof(Popup_GetMoney), new Vector2(920f, 1000f), new Vector2(0f, 60f), "FREE REWARDS", HubStyle.Green);
        var popup = root.GameObject.AddComponent<Popup_GetMoney>();
        popup.idPopup = PopupUI.Popup_GetMoney;
        popup.isCloseByEscape = true;
        // The home counters stay in view: the rewards fly to them.
        popup.isHireUIForm = true;
        // The amount label goes straight into a popup field and starts empty, so the popup has to
        // fill it in.
        var goldCard = Offer(panel.Transform, "GoldOffer", -215f, GameIcons.Coin, HubStyle.Gold, out popup.moneyCrystal, () => popup.Btn_WatchAds(true));
        var cupCard = Offer(panel.Transform, "CupOffer", 215f, GameIcons.Cup, HubStyle.Orange, out popup.amountCrystal, () => popup.Btn_WatchAds(false));
        // Only the cup card gets a pulse; the popup keeps the handle in btnCup.
        popup.btnCup = HubPulse.Add(cupCard.GameObject, Popup_GetMoney.strfloat, HubPulse.Float("BtnWatch"));
        // The cover has the card's own size, 390 by 620, and takes raycasts, so while it is shown
        // it stands between the player and the gold button. Resize it together with the card in
        // Offer.
        var blur = HubStyle.Box(goldCard, "Blur", HubStyle.Middle, Vector2.Zero, new Vector2(390f, 620f), new Color(1f, 1f, 1f, 0.7f));
        blur.RaycastTarget = true;
        blur.GameObject.SetActive(false);
        popup.blurImageMoney = blur.GameObject;
        EndGameUi.Round(panel.Transform, "BtnClose", HubStyle.TopRight, new Vector2(-20f, -20f), 100f, HubStyle.Pink, BuiltinSprites.Close, popup.BtnClose);
        // The effects hang on the root and not on the cards, so their x values repeat the cards'
        // -215 and 215. Move them together.
        popup.effectGem = Effect(root.Transform, "GoldEffect", new Vector2(-215f, -80f), GameIcons.Coin, false);
        popup.EffectCrystal = Effect(root.Transform, "CupEffect", new Vector2(215f, -80f), GameIcons.Cup, true);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static Transform Offer(Transform panel, string name, float x, string icon, Color color, out Text? amount, Action watch)
    {
        var card = HubStyle.Box(panel, name, HubStyle.Middle, new Vector2(x, -40f), new Vector2(390f, 620f), HubStyle.PanelShade);
        card.RaycastTarget = false;
        // Created before the icon at the same spot, so the 250-unit glow lies behind the 190-unit
        // picture.
        EndGameUi.Icon(card.Transform, "Glow", BuiltinSprites.Circle, HubStyle.Top, new Vector2(0f, -170f), 250f).Color = color;
        EndGameUi.Icon(card.Transform, "Icon", icon, HubStyle.Top, new Vector2(0f, -170f), 190f);
        amount = HubStyle.Label(card.Transform, "Amount", HubStyle.Middle, new Vector2(0f, -40f), new Vector2(360f, 110f), "", 80f, HubStyle.Ink);
        EndGameUi.AdButton(card.Transform, "BtnWatch", HubStyle.Bottom, new Vector2(0f, 90f), new Vector2(320f, 120f), HubStyle.Green, "FREE", 50f, watch);
        return card.Transform;
    }

    private static EffectGem Effect(Transform root, string name, Vector2 position, string sprite, bool crystal)
    {
        var holder = UiObject.Create(name, root, HubStyle.Middle, position, new Vector2(10f, 10f));
        var effect = holder.GameObject.AddComponent<EffectGem>();
        effect.isCrystal = crystal;
        // Sets the picture that flies, so each effect shows its own currency.
        effect.gemBase = EndGameTemplate.FlyIcon(sprite);
        return effect;
    }
}
