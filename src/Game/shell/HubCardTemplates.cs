/*
 * Builds the object trees of three mini-game cards: a wide home card, a list row and a small reel
 * card. Each prefab pairs a name with a build method, which makes images and labels through
 * HubStyle and UiObject and returns the root object. What differs from game to game is stored in
 * the fields of the root's Card_Minigame, so other code can fill it in without searching the tree.
 * The home and list cards get their root, background and tap handling from TappableCard, while the
 * reel card makes its own root and adds no button.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;

namespace Game.Shell;

/// <summary>The mini-game card templates: the home card, the list card and the reel card.</summary>
public static class HubCardTemplates
{
    /// <summary>
    /// Root sizes in UI units. The children are laid out with fixed numbers that suit these sizes,
    /// so a change here resizes none of them, except the reel's frame and inner panel, which are
    /// worked out from ReelSize.
    /// </summary>
    public static readonly Vector2 HomeSize = new(980f, 250f);
    public static readonly Vector2 ListSize = new(860f, 200f);
    public static readonly Vector2 ReelSize = new(420f, 290f);

    /// <summary>
    /// A prefab is given the build method itself, not a finished object. The list and reel prefabs
    /// serve as the base cards of the popups in HubPopupTemplates.
    /// </summary>
    public static readonly Prefab Home = new("Card_Minigame_Home", BuildHome);
    public static readonly Prefab List = new("Card_Minigame_List", BuildList);
    public static readonly Prefab Reel = new("Card_Minigame_Reel", BuildReel);

    /// <summary>
    /// Builds the home card: the banner on the left, and to its right a heading above a play row or
    /// a lock row. The heading and the row each come in two versions laid over nearly the same
    /// spot, kept as separate groups so that one can be switched on and the other off as a whole.
    /// </summary>
    private static GameObject BuildHome()
    {
        // The card handles its own tap here and passes itself as the game to play, unlike the list
        // card, which goes through its popup.
        var (root, card) = TappableCard(HomeSize, HubStyle.Panel, c => c.Btn_PlayMiniGame(c));

        // The banner is centred in this frame and 16 units smaller each way (404 by 204 in 420 by
        // 220), which leaves an 8 unit border. Both give up raycasts so that a tap on the picture
        // lands on the card's background, the graphic its button uses.
        var frame = HubStyle.Box(root.Transform, "BannerFrame", new Vector2(0f, 0.5f), new Vector2(225f, 0f), new Vector2(420f, 220f), HubStyle.PanelShade);
        frame.RaycastTarget = false;
        card.image = HubStyle.Box(frame.Transform, "Banner", HubStyle.Middle, Vector2.Zero, new Vector2(404f, 204f), Color.White, BuiltinSprites.White);
        card.image.RaycastTarget = false;

        var titleAnchor = new Vector2(0f, 1f);
        // Heading for the most played game: a badge with a name under it. It has its own name
        // label, so a name must be written to the label of whichever heading is shown.
        var most = UiObject.Create("MostPlayed", root.Transform, titleAnchor, new Vector2(720f, -72f), new Vector2(500f, 110f));
        card.mostPlayedGame = most.GameObject;
        HubStyle.Box(most.Transform, "Badge", new Vector2(0f, 1f), new Vector2(110f, -4f), new Vector2(220f, 40f), HubStyle.Pink).RaycastTarget = false;
        HubStyle.Label(most.Transform, "BadgeText", new Vector2(0f, 1f), new Vector2(110f, -4f), new Vector2(220f, 40f), "MOST PLAYED", 24f, Color.White).RaycastTarget = false;
        card.text_Name_MostPlayed = HubStyle.Label(most.Transform, "NameMostPlayed", new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(500f, 60f), "", 44f, HubStyle.Ink, TextAnchor.MiddleLeft);
        // Heading without the badge. With the whole height to itself, its name is set slightly
        // larger, 48 against 44.
        var plain = UiObject.Create("NotMostPlayed", root.Transform, titleAnchor, new Vector2(720f, -75f), new Vector2(500f, 70f));
        card.notMostPlayedGame = plain.GameObject;
        card.text_Name = HubStyle.Label(plain.Transform, "Name", HubStyle.Middle, Vector2.Zero, new Vector2(500f, 70f), "", 48f, HubStyle.Ink, TextAnchor.MiddleLeft);

        // Row for an unlocked game: wins, losses and a play badge. The badge is only a picture
        // with no button of its own; the tap is handled by the card as a whole.
        var unlock = UiObject.Create("Unlock", root.Transform, new Vector2(0f, 0f), new Vector2(720f, 70f), new Vector2(500f, 110f));
        card.obj_Unlock = unlock.GameObject;
        HubStyle.Box(unlock.Transform, "WinBox", new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(130f, 90f), HubStyle.Green).RaycastTarget = false;
        HubStyle.Label(unlock.Transform, "WinLabel", new Vector2(0f, 0.5f), new Vector2(70f, 22f), new Vector2(130f, 40f), "WIN", 26f, Color.White).RaycastTarget = false;
        // The caption sits 22 units above the middle of the box and the number 14 below it, so
        // both fit in the one 90 unit high box. Only the number is kept on the card, as the
        // caption never changes.
        card.win_Txt = HubStyle.Label(unlock.Transform, "Win", new Vector2(0f, 0.5f), new Vector2(70f, -14f), new Vector2(130f, 50f), "0", 38f, Color.White);
        HubStyle.Box(unlock.Transform, "LoseBox", new Vector2(0f, 0.5f), new Vector2(215f, 0f), new Vector2(130f, 90f), HubStyle.Orange).RaycastTarget = false;
        HubStyle.Label(unlock.Transform, "LoseLabel", new Vector2(0f, 0.5f), new Vector2(215f, 22f), new Vector2(130f, 40f), "LOSE", 26f, Color.White).RaycastTarget = false;
        card.lose_Txt = HubStyle.Label(unlock.Transform, "Lose", new Vector2(0f, 0.5f), new Vector2(215f, -14f), new Vector2(130f, 50f), "0", 38f, Color.White);
        var play = HubStyle.Box(unlock.Transform, "PlayBadge", new Vector2(0f, 0.5f), new Vector2(390f, 0f), new Vector2(170f, 90f), HubStyle.SkyDeep);
        play.RaycastTarget = false;
        HubStyle.Label(play.Transform, "PlayText", HubStyle.Middle, Vector2.Zero, new Vector2(170f, 90f), "PLAY", 40f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;

        // Row for a locked game, at nearly the same place as the unlock row: a shaking lock, a
        // progress bar, a tip and an unlock button.
        var locked = UiObject.Create("Lock", root.Transform, new Vector2(0f, 0f), new Vector2(720f, 65f), new Vector2(500f, 110f));
        card.obj_Lock = locked.GameObject;
        var icon = HubStyle.Box(locked.Transform, "LockIcon", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(70f, 70f), HubStyle.Ink, BuiltinSprites.Lock);
        icon.RaycastTarget = false;
        // The card keeps the shake component rather than the icon, so the shake can be reached
        // directly.
        card.lockIcon = icon.GameObject.AddComponent<LockIconShake>();
        var barBack = HubStyle.Box(locked.Transform, "ProgressBack", new Vector2(0f, 0.5f), new Vector2(195f, 22f), new Vector2(220f, 44f), HubStyle.PanelShade, BuiltinSprites.RoundedSmall);
        barBack.RaycastTarget = false;
        card.process_Img = HubStyle.Box(barBack.Transform, "Progress", HubStyle.Middle, Vector2.Zero, new Vector2(212f, 36f), HubStyle.Gold, BuiltinSprites.RoundedSmall);
        // Box picks the sliced type for a rounded sprite, so the filled type has to be set after
        // it. The bar then grows from the left with its fill amount: at 0.5 it shows 106 of its
        // 212 units.
        card.process_Img.Type = ImageType.Filled;
        card.process_Img.FillMethod = FillMethod.Horizontal;
        card.process_Img.FillOrigin = FillOrigin.Left;
        card.process_Img.RaycastTarget = false;
        card.process_Txt = HubStyle.Label(barBack.Transform, "ProgressText", HubStyle.Middle, Vector2.Zero, new Vector2(212f, 44f), "0/0", 30f, HubStyle.Ink);
        card.textTutCupUnlock = HubStyle.Label(locked.Transform, "PriceTip", new Vector2(0f, 0.5f), new Vector2(175f, -30f), new Vector2(260f, 40f), "", 25f, HubStyle.Locked);
        // The lambda captures the card of this build, so each copy of the button unlocks the card
        // it sits on.
        HubStyle.Button(locked.Transform, "UnlockButton", new Vector2(0f, 0.5f), new Vector2(405f, 0f), new Vector2(170f, 90f), HubStyle.Orange, "UNLOCK", 32f, () => card.Btn_UnlockMiniGame(false));
        // The card starts out in its unlocked look; a locked game needs this row switched on and
        // the unlock row switched off.
        locked.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Builds the list row: banner, name and one line of state. It sets no win, loss, progress or
    /// heading fields, so code that fills cards of several kinds must allow for these being unset.
    /// </summary>
    private static GameObject BuildList()
    {
        // The tap goes to the popup that owns the list. Until popupMinigame is set on the card,
        // the null check makes a tap do nothing.
        var (root, card) = TappableCard(ListSize, HubStyle.PanelShade, c => c.popupMinigame?.Btn_PlayMiniGame(c));
        card.image = HubStyle.Box(root.Transform, "Banner", new Vector2(0f, 0.5f), new Vector2(175f, 0f), new Vector2(330f, 170f), Color.White, BuiltinSprites.White);
        card.image.RaycastTarget = false;
        card.text_Name = HubStyle.Label(root.Transform, "Name", new Vector2(0f, 0.5f), new Vector2(600f, 30f), new Vector2(460f, 70f), "", 46f, HubStyle.Ink, TextAnchor.MiddleLeft);
        var unlock = UiObject.Create("Unlock", root.Transform, new Vector2(0f, 0.5f), new Vector2(600f, -45f), new Vector2(460f, 70f));
        card.obj_Unlock = unlock.GameObject;
        HubStyle.Label(unlock.Transform, "Play", HubStyle.Middle, Vector2.Zero, new Vector2(460f, 70f), "TAP TO PLAY", 32f, HubStyle.Green, TextAnchor.MiddleLeft).RaycastTarget = false;
        // Same anchor, offset and size as the unlock row above, so the two texts overlap if both
        // are active; whoever fills the card picks one.
        var locked = UiObject.Create("Lock", root.Transform, new Vector2(0f, 0.5f), new Vector2(600f, -45f), new Vector2(460f, 70f));
        card.obj_Lock = locked.GameObject;
        HubStyle.Box(locked.Transform, "LockIcon", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(56f, 56f), HubStyle.Ink, BuiltinSprites.Lock).RaycastTarget = false;
        HubStyle.Label(locked.Transform, "Locked", new Vector2(0f, 0.5f), new Vector2(250f, 0f), new Vector2(360f, 60f), "LOCKED", 32f, HubStyle.Locked, TextAnchor.MiddleLeft).RaycastTarget = false;
        return root.GameObject;
    }

    /// <summary>A card on a rounded panel that plays its game when tapped.</summary>
    private static (RectTransform Root, Card_Minigame Card) TappableCard(Vector2 size, Color color, Action<Card_Minigame> play)
    {
        // The background, the card and the button all sit on the root object, so the whole area of
        // the card takes the tap and the press effect scales all of it.
        var root = UiObject.Create("Card_Minigame");
        root.SizeDelta = size;
        var back = root.GameObject.AddComponent<Image>();
        back.SetSprite(BuiltinSprites.Rounded);
        back.Type = ImageType.Sliced;
        back.Color = color;
        var card = root.GameObject.AddComponent<Card_Minigame>();
        var tap = root.GameObject.AddComponent<Button>();
        tap.TargetGraphic = back;
        tap.PressedScale = 0.97f;
        // The handler receives the card just created, which lets the home and list cards share
        // this method and differ only in where they send the tap.
        tap.OnClick.AddListener(() => play(card));
        return (root, card);
    }

    /// <summary>The reel card: the flicker shows one at a time at the centre of the window.</summary>
    private static GameObject BuildReel()
    {
        // No button is added, since the reel chooses the game and the card is only looked at.
        var root = UiObject.Create("Card_Minigame");
        root.SizeDelta = ReelSize;
        var card = root.GameObject.AddComponent<Card_Minigame>();
        // The gold frame hangs from the root, outside the unlock group, so it stays visible when
        // that group is switched off.
        HubStyle.Box(root.Transform, "Frame", HubStyle.Middle, Vector2.Zero, ReelSize, HubStyle.Gold).RaycastTarget = false;
        var unlock = UiObject.Create("Unlock", root.Transform);
        unlock.Stretch();
        card.obj_Unlock = unlock.GameObject;
        // 16 units smaller than the card each way, 404 by 274, which leaves an 8 unit rim of the
        // gold frame showing all round.
        HubStyle.Box(unlock.Transform, "Inner", HubStyle.Middle, Vector2.Zero, ReelSize - new Vector2(16f, 16f), HubStyle.Panel).RaycastTarget = false;
        card.image = HubStyle.Box(unlock.Transform, "Banner", HubStyle.Middle, new Vector2(0f, 25f), new Vector2(380f, 190f), Color.White, BuiltinSprites.White);
        card.image.RaycastTarget = false;
        card.text_Name = HubStyle.Label(unlock.Transform, "Name", HubStyle.Bottom, new Vector2(0f, 38f), new Vector2(400f, 56f), "", 38f, HubStyle.Ink);
        return root.GameObject;
    }
}
