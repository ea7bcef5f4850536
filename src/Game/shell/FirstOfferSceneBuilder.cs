/*
 * Builds the scene in which the player picks a first skin, on a Form_Loading made for
 * Form_First_Offer. Build lays out the backdrop and texts, then calls Option for each of three
 * cards in one row. Option draws a card and hands the form the objects that belong to it: the
 * card's CanvasGroup and, for the two ad skins, the pick button, the ad button and the loading
 * box. Taps go back to the form, so no choice is handled here.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;

namespace Game.Shell;

/// <summary>Composes the first-open offer: three skins to pick from, two of them unlocked by an ad.</summary>
public static class FirstOfferSceneBuilder
{
    public static void Build(Scene scene)
    {
        scene.BackgroundColor = HubStyle.SkyDeep;
        // Comes before SetSprite below, which asks for one of these backgrounds.
        LoadingSceneBuilder.RegisterBackgrounds();
        var form = SceneShell.Build<Form_Loading>(FormUI.Form_First_Offer);
        var root = form.Transform;
        var back = HubStyle.Fill(root, "BackGround", Color.White);
        back.SetSprite(LoadingSceneBuilder.DuskBackground);
        form.backGround = back;

        var title = HubStyle.Box(root, "Title", HubStyle.Top, new Vector2(0f, -260f), new Vector2(900f, 170f), HubStyle.Pink);
        HubStyle.Label(title.Transform, "Text", HubStyle.Middle, new Vector2(0f, 10f), new Vector2(880f, 120f), "CHOOSE YOUR LOOK", 76f, Color.White, TextAnchor.MiddleCenter, true);
        HubStyle.Label(root, "Subtitle", HubStyle.Top, new Vector2(0f, -410f), new Vector2(960f, 80f), "Pick a skin to start with", 48f, Color.White, TextAnchor.MiddleCenter, true);

        var row = UiObject.Create("Options", root, HubStyle.Middle, new Vector2(0f, 0f), new Vector2(1050f, 760f));
        // FloatBob takes its rest position when it is enabled, so the row is given its place
        // first; the three cards bob together as its children.
        form.firstOffer = row.GameObject.AddComponent<FloatBob>();
        int[] skins = [0, Form_Loading.SkinOption1, Form_Loading.SkinOption2];
        for (var i = 0; i < 3; i++) Option(form, row.Transform, i, skins[i]);
        HubStyle.Label(root, "Hint", HubStyle.Bottom, new Vector2(0f, 330f), new Vector2(960f, 80f), "More skins wait in the shop!", 42f, Color.White, TextAnchor.MiddleCenter, true);
    }

    private static void Option(Form_Loading form, Engine.Objects.Transform row, int index, int skin)
    {
        // Centres the row on the middle card: index 0, 1, 2 gives x -345, 0, 345. Cards are 320
        // wide, so 25 is left between neighbours and the three span 1010 of the row's 1050.
        var x = (index - 1) * 345f;
        var card = HubStyle.Box(row, "Option" + index, HubStyle.Middle, new Vector2(x, 0f), new Vector2(320f, 700f), HubStyle.Panel);
        form.skinOptions[index] = card.GameObject.AddComponent<CanvasGroup>();
        var frame = HubStyle.Box(card.Transform, "Portrait", HubStyle.Top, new Vector2(0f, -200f), new Vector2(280f, 330f), index == 0 ? HubStyle.PanelShade : Color.FromHex("#fff1c1"));
        frame.RaycastTarget = false;
        HubStyle.Box(frame.Transform, "Figure", HubStyle.Middle, Vector2.Zero, new Vector2(260f, 260f), Color.White, SkinPortraits.Register(skin)).RaycastTarget = false;
        HubStyle.Label(card.Transform, "Name", HubStyle.Middle, new Vector2(0f, -50f), new Vector2(300f, 70f), ((SkinName)skin).ToString().ToUpperInvariant(), 50f, HubStyle.Ink);
        // The callback captures index, a parameter of this call, so each button keeps its own card
        // number.
        var pick = HubStyle.Button(card.Transform, "BtnSelect", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(260f, 120f), HubStyle.Green, index == 0 ? "FREE" : "PICK", 54f, () => form.Btn_selectSkin(index));
        Note(pick.Transform, index == 0 ? "Your classic look" : "Unlocked! Tap to wear it");
        if (index == 0) return;
        // The form's ad arrays leave out the free card: cards 1 and 2 use slots 0 and 1, while
        // skinOptions and the callbacks keep the full index.
        var slot = index - 1;
        form.btn_selects[slot] = pick.GameObject;
        // Pick button, ad button and loading box take the same place on the card; of the three,
        // only the pick button is hidden at build time.
        pick.GameObject.SetActive(false);
        var ad = HubStyle.Button(card.Transform, "BtnAds", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(260f, 120f), HubStyle.Orange, "", 0f, () => form.Btn_adsFirstOfferSkin(index));
        HubStyle.Label(ad.Transform, "Text", HubStyle.Middle, new Vector2(38f, 0f), new Vector2(170f, 120f), "FREE", 50f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        HubStyle.Box(ad.Transform, "AdIcon", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(64f, 64f), Color.White, GameIcons.AdBadge).RaycastTarget = false;
        Note(ad.Transform, "Watch an ad to unlock");
        form.btn_ads[slot] = ad.GameObject;
        var wait = HubStyle.Box(card.Transform, "LoadingAd", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(260f, 120f), HubStyle.Locked);
        HubStyle.Label(wait.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(260f, 120f), "LOADING AD", 36f, Color.White);
        form.loadingBtnFirstOffer[slot] = wait.GameObject;
    }

    /// <summary>The line above an option's button; it comes and goes with its button.</summary>
    private static void Note(Engine.Objects.Transform button, string text) =>
        HubStyle.Label(button, "Note", HubStyle.Middle, new Vector2(0f, 125f), new Vector2(300f, 50f), text, 26f, HubStyle.Locked).RaycastTarget = false;
}
