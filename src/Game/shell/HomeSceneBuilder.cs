/*
 * Builds the home scene in code and wires it to Form_Home. Build creates the form through
 * SceneShell, World adds the light, scenery, camera rig and figures, and Interface adds the
 * header, side buttons, card list and bottom buttons. Both helpers store the objects they make in
 * fields of the form and pass its methods as button handlers, so the form has to exist first. The
 * gold and cup animations come last because they need the counters that Interface creates.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;

namespace Game.Shell;

/// <summary>Composes the home scene: the figures and camera rig, the header, the hub's buttons and the card list.</summary>
public static class HomeSceneBuilder
{
    /// <summary>
    /// Position and tilt of the camera rig, used twice in World: for the rig's starting pose and as
    /// pose 1 of the follower. The shop pair below becomes pose 2, which is nearer (z -4.2 against
    /// -7.9) and flatter (12 degrees against 19).
    /// </summary>
    public static readonly Vector3 HomeView = new(0f, 1.8f, -7.9f);
    public const float HomeAngle = 19f;
    public static readonly Vector3 ShopView = new(0f, 1.3f, -4.2f);
    public const float ShopAngle = 12f;

    /// <summary>The side buttons sit this far from the middle, so a wide window keeps them beside the portrait layout.</summary>
    public const float SideButtonsX = 440f;

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = HubStyle.Sky;
        scene.AmbientLight = new Color(0.62f, 0.62f, 0.7f);
        CardBanners.Register();
        var form = SceneShell.Build<Form_Home>(FormUI.Form_Home, out var manager);
        World(form);
        Interface(form);
        // obj_Gold and obj_Cup are filled in by Interface, so these two lines must stay after it.
        // "Icon" is the name Pill gives the picture inside each counter; rename both together.
        manager.GoldAnim = HubPulse.Add(form.obj_Gold!, SceneManager.GemEffect, HubPulse.Pop("Icon"));
        manager.CupAnim = HubPulse.Add(form.obj_Cup!, SceneManager.GemEffect, HubPulse.Pop("Icon"));
    }

    private static void World(Form_Home form)
    {
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var stage = GameObject.CreatePrimitive(PrimitiveShape.Cylinder, "Stage");
        stage.Transform.Position = new Vector3(0f, -0.1f, 0.8f);
        stage.Transform.LocalScale = new Vector3(5.6f, 0.1f, 2.6f);
        stage.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#ffd166");
        var ground = GameObject.CreatePrimitive(PrimitiveShape.Plane, "Ground");
        ground.Transform.Position = new Vector3(0f, -0.2f, 4f);
        ground.Transform.LocalScale = new Vector3(10f, 1f, 10f);
        ground.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#7ed957");

        var rig = new GameObject("CamFollower");
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        // The camera hangs under the rig with no offset set, and only the rig is given a position
        // and tilt, so moving the rig moves the view.
        camera.Transform.SetParent(rig.Transform, false);
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = 55f;
        rig.Transform.LocalPosition = HomeView;
        rig.Transform.EulerAngles = new Vector3(HomeAngle, 0f, 0f);
        var follower = rig.AddComponent<camFollower>();
        follower._camera = cam;
        // Same constants as the rig's starting pose above; change them together, or the opening
        // view and pose 1 will differ.
        follower.localPosition_1 = HomeView;
        follower.angle_1 = HomeAngle;
        follower.localPosition_2 = ShopView;
        follower.angle_2 = ShopAngle;
        form.camFollower = follower;

        var user = HumanFigure.Build("MyPlayer_Home", true);
        user.Root.Transform.Position = new Vector3(0f, 0f, 0.2f);
        user.Root.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var me = user.Root.AddComponent<MyPlayer_Home>();
        me.animator = user.Animator;
        me.playerSkinManager = user.Skins;
        form.myPlayerHome = me;
        // The player's figure starts inactive, unlike the bots; the form holds it in myPlayerHome.
        user.Root.SetActive(false);

        Vector3[] spots = [new(-1.35f, 0f, 1.2f), new(-0.46f, 0f, 1.6f), new(0.46f, 0f, 1.6f), new(1.35f, 0f, 1.2f)];
        // Paired with spots by index. The loop runs over spots, so a new spot needs a pose here
        // too or the lookup goes out of range.
        int[] poses = [1, 3, 8, 5];
        for (var i = 0; i < spots.Length; i++)
        {
            var bot = HumanFigure.Build("AIPlayer_Home_" + i, false);
            bot.Root.Transform.Position = spots[i];
            // The turn depends on the distance from the middle, which mirrors the two sides: x
            // -1.35 gives 196.2 degrees and x 1.35 gives 163.8.
            bot.Root.Transform.EulerAngles = new Vector3(0f, 180f - spots[i].X * 12f, 0f);
            var home = bot.Root.AddComponent<AIPlayer_Home>();
            home.idPose = poses[i];
            home.animator = bot.Animator;
            home.playerSkinManager = bot.Skins;
        }
    }

    /// <summary>
    /// Lays out the interface under the form's transform. Each group is anchored to the top or
    /// bottom edge and placed by an offset from it, and the parts the form changes later are stored
    /// in its fields.
    /// </summary>
    private static void Interface(Form_Home form)
    {
        var root = form.Transform;
        form.cardMinigameBase = HubCardTemplates.Home;
        // The glass bridge (card 7) and whack-a-mole (card 0) are free from the start.
        form.unlockedMinigameID1 = 7;
        form.unlockedMinigameID2 = 0;

        var header = HubStyle.Box(root, "Header", HubStyle.Top, new Vector2(0f, -160f), new Vector2(1040f, 130f), new Color(0.17f, 0.18f, 0.33f, 0.35f));
        // The header box is only a backdrop, so it takes no pointer hits; the buttons inside it
        // are separate objects.
        header.RaycastTarget = false;
        form.obj_Gold = Pill(header.Transform, "Gold", new Vector2(-330f, 0f), GameIcons.Coin, out form.txt_Gold);
        form.obj_Cup = Pill(header.Transform, "Cup", new Vector2(30f, 0f), GameIcons.Cup, out form.txt_Cup);
        HubStyle.Button(header.Transform, "BtnGetMoney", HubStyle.Middle, new Vector2(260f, 0f), new Vector2(90f, 90f), HubStyle.Green, "+", 64f, form.Btn_GetMoney);
        var settings = HubStyle.Button(header.Transform, "BtnSettings", HubStyle.Middle, new Vector2(440f, 0f), new Vector2(110f, 110f), HubStyle.Purple, "", 0f, form.Btn_Settings);
        // The gear is a picture on top of the button. With its raycast off, a press on it reaches
        // the button beneath.
        HubStyle.Box(settings.Transform, "Gear", HubStyle.Middle, Vector2.Zero, new Vector2(70f, 70f), Color.White, BuiltinSprites.Gear).RaycastTarget = false;
        // The header and the two side columns join this list; the card list and the bottom buttons
        // do not.
        form.UI_fixforNotchScreen.Add(header.Transform);
        SceneShell.Widget(form, header.Transform);

        var left = UiObject.Create("LeftButtons", root, HubStyle.Top, new Vector2(-SideButtonsX, -480f), new Vector2(200f, 520f));
        HubStyle.IconButton(left.Transform, "BtnSpin", HubStyle.Top, new Vector2(0f, -80f), HubStyle.Pink, GameIcons.Wheel, "SPIN", form.Btn_Spin);
        var offer = HubStyle.IconButton(left.Transform, "BtnSpecialOffer", HubStyle.Top, new Vector2(0f, -270f), HubStyle.Orange, GameIcons.Coin, "", form.Btn_Offer);
        form.btn_specialOffer = offer.GameObject;
        // The button is made with an empty caption, and that text is looked up among its children
        // to serve as the countdown. The null check covers a button built without one.
        form.textCountdownSpecial = offer.GameObject.GetComponentInChildren<Text>();
        if (form.textCountdownSpecial != null) form.textCountdownSpecial.Value = OfferClock.Format(0);
        // Starts hidden; the form keeps it in btn_specialOffer to reach it later.
        offer.GameObject.SetActive(false);
        form.UI_fixforNotchScreen.Add(left.Transform);
        SceneShell.Widget(form, left.Transform);

        var right = UiObject.Create("RightButtons", root, HubStyle.Top, new Vector2(SideButtonsX, -480f), new Vector2(200f, 520f));
        var skin = HubStyle.IconButton(right.Transform, "BtnSkin", HubStyle.Top, new Vector2(0f, -80f), HubStyle.SkyDeep, BuiltinSprites.Star, "SKINS", form.Btn_Skin);
        form.obj_BtnSkin = skin.GameObject;
        HubStyle.IconButton(right.Transform, "BtnMinigame", HubStyle.Top, new Vector2(0f, -270f), HubStyle.Green, BuiltinSprites.Play, "GAMES", form.Btn_Minigame);
        form.UI_fixforNotchScreen.Add(right.Transform);
        SceneShell.Widget(form, right.Transform);

        // The still sparkle of the stage, hidden while the shop is open; the burst plays for a while after a pack is bought.
        var sparkle = UiObject.Create("FireworkPicture", root, HubStyle.Top, new Vector2(0f, -250f), new Vector2(760f, 60f));
        for (var i = 0; i < 2; i++)
            HubStyle.Box(sparkle.Transform, "Spark" + i, HubStyle.Middle, new Vector2(i == 0 ? -200f : 200f, 0f), new Vector2(44f, 44f), new Color(1f, 0.86f, 0.3f, 0.8f), BuiltinSprites.Star).RaycastTarget = false;
        form.firewordIMG = sparkle.GameObject;
        var burst = UiObject.Create("Firework", root, HubStyle.Top, new Vector2(0f, -520f), new Vector2(900f, 300f));
        // Five stars from x -360 to 360 in steps of 180, the odd ones raised by 60, which makes a
        // zigzag. The whole burst starts inactive.
        for (var i = 0; i < 5; i++)
            HubStyle.Box(burst.Transform, "Spark" + i, HubStyle.Middle, new Vector2(-360f + i * 180f, (i % 2) * 60f), new Vector2(60f, 60f), HubStyle.Gold, BuiltinSprites.Star).RaycastTarget = false;
        form.firewordVFX = burst.GameObject;
        burst.GameObject.SetActive(false);

        var list = HubStyle.Box(root, "CardList", HubStyle.Bottom, new Vector2(0f, 800f), new Vector2(1040f, 760f), new Color(1f, 1f, 1f, 0.35f));
        // Smaller than the list box by 20 units each way, which leaves a 10 unit border around the
        // scrolling cards.
        var view = UiObject.Create("Viewport", list.Transform, HubStyle.Middle, Vector2.Zero, new Vector2(1020f, 740f));
        // The mask takes its shape from an image on the same object. This one is fully transparent
        // and the mask graphic is off, so the viewport clips the cards without being seen.
        view.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        form.scroll = HubPopupTemplates.Scroll(view, 18f);
        SceneShell.Widget(form, list.Transform);

        SceneShell.Widget(form, HubStyle.Button(root, "BtnPlay", HubStyle.Bottom, new Vector2(-120f, 280f), new Vector2(560f, 160f), HubStyle.Green, "PLAY", 80f, form.Btn_Play).Transform);
        SceneShell.Widget(form, HubStyle.Button(root, "BtnRandom", HubStyle.Bottom, new Vector2(330f, 280f), new Vector2(300f, 160f), HubStyle.Purple, "RANDOM", 52f, form.Btn_Random).Transform);

        var cover = HubStyle.Fill(root, "FakeLoading", HubStyle.SkyDeep);
        cover.GameObject.AddComponent<SelfHidingCover>();
        form.fakeLoading = cover.GameObject;
        // Inactive at first, so the cover does not hide the scene until something activates it
        // through form.fakeLoading.
        cover.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one header counter: a dark box with an icon at its left edge and a number beside it.
    /// The box is returned for the pulse animation, and the text goes out through value so that the
    /// form can update it.
    /// </summary>
    private static GameObject Pill(Transform parent, string name, Vector2 position, string icon, out Text? value)
    {
        var pill = HubStyle.Box(parent, name, HubStyle.Middle, position, new Vector2(300f, 90f), HubStyle.Ink);
        HubStyle.Box(pill.Transform, "Icon", new Vector2(0f, 0.5f), new Vector2(45f, 0f), new Vector2(84f, 84f), HubStyle.Gold, icon).RaycastTarget = false;
        // Moved 35 units right of the middle to make room for the icon.
        value = HubStyle.Label(pill.Transform, "Value", HubStyle.Middle, new Vector2(35f, 0f), new Vector2(200f, 90f), "0", 50f, Color.White);
        // The label has a fixed width of 200, so a long number is shrunk instead of running out of
        // the box.
        HubStyle.ShrinkToFit(value);
        return pill.GameObject;
    }
}
