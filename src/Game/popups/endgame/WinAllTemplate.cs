/*
 * Assembles two popups in code, the win-all popup and the new-skin popup, and returns their roots
 * inactive. Build hands Popup_WinAll the parts that its Show, payout and coin flight work with,
 * leaving texts blank or hidden where the popup fills or reveals them later. Firework makes the
 * star bursts it switches on after a delay. BuildNewSkin is separate and much plainer: a picture
 * and one button that closes it.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the win-all popup and the new-skin popup.</summary>
public static class WinAllTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = EndGameUi.Frame(nameof(Popup_WinAll), new Vector2(940f, 1400f), new Vector2(0f, 40f), "ALL CLEAR!", HubStyle.Orange);
        var popup = root.GameObject.AddComponent<Popup_WinAll>();
        popup.idPopup = PopupUI.Popup_WinAll;
        // This is the season reward: PaySeason pays it unchanged, while PayRun replaces it with
        // its own sum.
        popup.totalGold = 1000;
        var (gold, goldText) = EndGameUi.CounterPill(root.Transform, "Gold", HubStyle.Top, new Vector2(0f, -90f), GameIcons.Coin);
        popup.obj_Gold = gold;
        popup.txt_Gold = goldText;
        HubStyle.Label(panel.Transform, "Cheer", HubStyle.Top, new Vector2(0f, -190f), new Vector2(840f, 80f), "You beat every level!", 50f, HubStyle.Ink);
        EndGameUi.Icon(panel.Transform, "Coin", GameIcons.Coin, HubStyle.Top, new Vector2(-150f, -320f), 130f);
        popup.txt_GoldReward = HubStyle.Label(panel.Transform, "GoldReward", HubStyle.Top, new Vector2(70f, -320f), new Vector2(320f, 120f), "", 80f, HubStyle.Ink);
        var banner = HubStyle.Box(panel.Transform, "UnlockNewChallenges", HubStyle.Top, new Vector2(0f, -460f), new Vector2(760f, 90f), HubStyle.Purple);
        HubStyle.Label(banner.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(760f, 90f), "NEW CHALLENGES UNLOCKED!", 42f, Color.White, TextAnchor.MiddleCenter, true);
        // Hidden until PaySeason has added at least one card.
        banner.GameObject.SetActive(false);
        popup.obj_UnlockNewChallenges = banner.GameObject;
        var content = UiObject.Create("Content", panel.Transform, HubStyle.Middle, new Vector2(0f, 20f), new Vector2(880f, 270f));
        // The layout group places the cards that PaySeason creates under this object, centred and
        // 20 apart, so the popup sets no positions itself.
        var row = content.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 20f;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        popup.tran_Content = content.Transform;
        // The prefab has to carry Card_Minigame; PaySeason looks for that component on each copy
        // and skips the setup if it is absent.
        popup.cardMinigameBase = HubCardTemplates.Reel;
        var multi = EndGameUi.Button(panel.Transform, "BtnMulti", HubStyle.Bottom, new Vector2(0f, 300f), new Vector2(560f, 140f), HubStyle.Green, "", 0f, popup.Btn_MultiReward);
        // The button is made without a caption because the popup needs a reference to the label:
        // ShowAmounts writes the combined reward into it.
        popup.txt_MultiGold = HubStyle.Label(multi.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(540f, 130f), "", 60f, Color.White, TextAnchor.MiddleCenter, true);
        popup.txt_MultiGold.RaycastTarget = false;
        popup.btn_Multi = multi;
        var next = EndGameUi.Button(panel.Transform, "BtnNext", HubStyle.Bottom, new Vector2(0f, 120f), new Vector2(440f, 130f), HubStyle.SkyDeep, "", 0f, popup.Btn_Next);
        // This caption stays for a season; PayRun changes it after a challenge run.
        popup.txt_Continue = HubStyle.Label(next.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(420f, 120f), " Next ", 54f, Color.White, TextAnchor.MiddleCenter, true);
        popup.txt_Continue.RaycastTarget = false;
        // The popup hides this group in Show and brings it back after the cards have had time to
        // open.
        popup.obj_BtnNext = EndGameUi.Group(next);
        popup.obj_EffectFirework = Firework(root.Transform);
        // Besides carrying the effect, this object's position is the starting point of the bonus
        // coins; the first flight starts at the reward text instead.
        var effects = UiObject.Create("Effects", root.Transform, HubStyle.Middle, new Vector2(0f, -420f), new Vector2(10f, 10f));
        popup.effectGem = effects.GameObject.AddComponent<EffectGem>();
        popup.effectGem.gemBase = EndGameTemplate.FlyIcon(GameIcons.Coin);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>Two bursts of stars over the panel.</summary>
    private static GameObject Firework(Transform root)
    {
        var holder = UiObject.Create("Firework", root);
        holder.Stretch();
        var stages = new GameObject[2];
        for (var s = 0; s < 2; s++)
        {
            var burst = UiObject.Create("Burst" + s, holder.Transform, HubStyle.Middle, new Vector2(s == 0 ? -260f : 260f, 560f), new Vector2(300f, 300f));
            for (var i = 0; i < 6; i++)
            {
                // Six steps of 60 degrees make a full circle of radius 110: star 0 lies at (110,
                // 0), star 1 at about (55, 95) and star 3 at (-110, 0).
                var a = i * MathF.PI / 3f;
                var star = EndGameUi.Icon(burst.Transform, "Star" + i, BuiltinSprites.Star, HubStyle.Middle, 110f * new Vector2(MathF.Cos(a), MathF.Sin(a)), 60f);
                // Even stars are gold and odd ones pink, so with six the colours alternate all the
                // way round.
                star.Color = i % 2 == 0 ? HubStyle.Gold : HubStyle.Pink;
            }
            stages[s] = burst.GameObject;
        }
        var effect = holder.GameObject.AddComponent<FireworkEffect>();
        effect.effectFirework = stages;
        effect.fireworkSound = SoundObjects.Child(holder.Transform, "FireworkSound", new Data_Sound { clip = GameSounds.Firework });
        // Kept inactive so the effect waits for the popup's FireworkDelay timer to activate it.
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    public static GameObject BuildNewSkin()
    {
        var (root, panel) = EndGameUi.Frame(nameof(Popup_NewSkin), new Vector2(860f, 1000f), new Vector2(0f, 60f), "NEW SKIN!", HubStyle.Purple);
        var popup = root.GameObject.AddComponent<Popup_NewSkin>();
        popup.idPopup = PopupUI.Popup_NewSkin;
        popup.isCloseByEscape = true;
        var stage = HubStyle.Box(panel.Transform, "Stage", HubStyle.Middle, new Vector2(0f, 60f), new Vector2(560f, 560f), Color.FromHex("#ffe7f1"));
        stage.RaycastTarget = false;
        // A flat picture obtained from SkinPortraits, so this popup needs no preview stage or
        // camera of its own.
        EndGameUi.Icon(stage.Transform, "Preview", SkinPortraits.Register(9), HubStyle.Middle, Vector2.Zero, 440f);
        EndGameUi.Button(panel.Transform, "BtnClose", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(420f, 130f), HubStyle.Green, "GREAT!", 56f, popup.Btn_Close);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
