/*
 * Builds the loading screen in code. Build sets the sky colour, creates the start-up object and
 * the banner layer, makes the form, and then fills the world and the form's widgets. Interface
 * comes after the form because it hangs its widgets under the form and hands it the background,
 * bar and percentage label. RegisterBackgrounds stands apart from Build: it paints the two sky
 * pictures under fixed names, and Interface asks for the day one by its name.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Popups.Skins;

namespace Game.Shell;

/// <summary>Composes the start scene: the start-up object, the banner backdrop, the logo, the progress bar and walkers.</summary>
public static class LoadingSceneBuilder
{
    public const string DayBackground = "bg_loading_day";
    public const string DuskBackground = "bg_loading_dusk";
    public const float LogoSeconds = 2f;

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = HubStyle.Sky;
        StartupObject.Create();
        Banner();
        var form = SceneShell.Build<Form_Loading>(FormUI.Form_Loading);
        // LoadingBar.Step takes a wait of this name off the time the bar has to fill, so a longer
        // logo time makes the bar run faster.
        form.timeWaitShowLogo = LogoSeconds;
        World();
        Interface(form);
    }

    /// <summary>The persistent backdrop of the ad banner strip.</summary>
    private static void Banner()
    {
        var canvas = SceneShell.Layer("BG_Banner", SceneShell.BlockerOrder - 1);
        var banner = canvas.GameObject.AddComponent<BG_Banner>();
        var strip = HubStyle.Box(canvas.Transform, "Background", HubStyle.Bottom, new Vector2(0f, 75f), new Vector2(1080f, 150f), HubStyle.Ink, BuiltinSprites.White);
        strip.RaycastTarget = false;
        HubStyle.Label(strip.Transform, "Label", HubStyle.Middle, Vector2.Zero, new Vector2(1000f, 150f), "AD", 36f, new Color(1f, 1f, 1f, 0.25f));
        banner.background = strip.GameObject;
        // Shown only when asked to (a banner in place), never as an empty dark strip.
        strip.GameObject.SetActive(false);
    }

    public static void RegisterBackgrounds()
    {
        Background(DayBackground, Color.FromHex("#3a7bff"), Color.FromHex("#5ec8ff"));
        Background(DuskBackground, Color.FromHex("#8a5cff"), Color.FromHex("#ff9f7a"));
    }

    private static void Background(string name, Color top, Color bottom)
    {
        // A name already registered is kept as it is, so a repeated call paints nothing.
        if (SpriteRegistry.Contains(name)) return;
        var p = new BannerPainter(64, 128);
        p.Gradient(top, bottom);
        p.Ellipse(14, 30, 12, 5, new Color(1f, 1f, 1f, 0.7f));
        p.Ellipse(46, 52, 14, 5, new Color(1f, 1f, 1f, 0.6f));
        p.Ellipse(26, 86, 10, 4, new Color(1f, 1f, 1f, 0.5f));
        SpriteRegistry.Register(p.ToSprite(name));
    }

    private static void World()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().FieldOfView = 50f;
        camera.Transform.Position = new Vector3(0f, 2.4f, -9f);
        camera.Transform.LookAt(new Vector3(0f, 2.6f, 0f));
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var ground = GameObject.CreatePrimitive(PrimitiveShape.Plane, "Ground");
        ground.Transform.LocalScale = new Vector3(3f, 1f, 3f);
        ground.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#7ed957");

        // A rectangle of 6 by 2 units that ends on its first point, so each restart of the loop
        // continues without a jump; one lap is 6 + 2 + 6 + 2 = 16 units, about 10.7 seconds at
        // MovePath's speed of 1.5.
        Vector3[] track = [new(-3f, 0f, 1f), new(3f, 0f, 1f), new(3f, 0f, 3f), new(-3f, 0f, 3f), new(-3f, 0f, 1f)];
        for (var i = 0; i < 3; i++)
        {
            var walker = HumanFigure.Build("Walker_" + i, false);
            var minion = walker.Root.AddComponent<L2_AnimationManager>();
            minion.animator = walker.Animator;
            minion.isMinion = true;
            minion.PlayerSkinManager = walker.Skins;
            // The walkers queue up at x = -5, -6.6 and -8.2, so they have 2, 3.6 and 5.2 units to
            // the track's start and reach it about 1.07 seconds apart, a gap they then keep on the
            // loop. The place is set before MovePath is added because its Awake measures the entry
            // length from here.
            walker.Root.Transform.Position = new Vector3(-5f - i * 1.6f, 0f, 1f);
            var move = walker.Root.AddComponent<MovePath>();
            move.id = e_path.path1;
            move.path = [new Vector3(-3f, 0f, 1f)];
            // The same point ends the entry path and opens the track, so the switch to the loop
            // moves nobody.
            move.start_pos1 = new Vector3(-3f, 0f, 1f);
            move.fullPath1 = track;
        }
        var line = new GameObject("StandingLine").AddComponent<InitManager>();
        // The row stands at z = 5, two units beyond the track's far side at z = 3, so the walkers
        // pass in front of it from the camera's view.
        line.points = [new Vector3(-3.6f, 0f, 5f), new Vector3(3.6f, 0f, 5f)];
        line.soLuong_prefab = 5;
        line.prefab = new Prefab("Idler", () =>
        {
            var holder = new GameObject("Idler");
            var idler = HumanFigure.Build("Figure", false, holder.Transform);
            var idle = idler.Root.AddComponent<L2_AnimationManager>();
            idle.animator = idler.Animator;
            idle.PlayerSkinManager = idler.Skins;
            idler.Root.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            return holder;
        });
    }

    private static void Interface(Form_Loading form)
    {
        var root = form.Transform;
        var sky = UiObject.Create("BackGround", root, HubStyle.Top, new Vector2(0f, -450f), new Vector2(1080f, 900f));
        // Across the whole width, so a wide window shows sky from edge to edge.
        sky.AnchorMin = new Vector2(0f, 1f);
        sky.AnchorMax = Vector2.One;
        // With the anchors at both side edges the width here is only an addition to the parent's,
        // so 0 means exactly as wide.
        sky.SizeDelta = new Vector2(0f, 900f);
        form.backGround = sky.GameObject.AddComponent<Image>();
        form.backGround.SetSprite(DayBackground);
        form.backGround.RaycastTarget = false;

        var logo = HubStyle.Box(root, "Logo", HubStyle.Top, new Vector2(0f, -430f), new Vector2(860f, 420f), HubStyle.Panel);
        logo.RaycastTarget = false;
        HubStyle.Label(logo.Transform, "Title1", HubStyle.Middle, new Vector2(0f, 80f), new Vector2(820f, 150f), "POCKET", 130f, HubStyle.Pink, TextAnchor.MiddleCenter, true);
        HubStyle.Label(logo.Transform, "Title2", HubStyle.Middle, new Vector2(0f, -50f), new Vector2(820f, 150f), "TRIALS", 130f, HubStyle.SkyDeep, TextAnchor.MiddleCenter, true);
        var tag = HubStyle.Box(logo.Transform, "Tag", HubStyle.Bottom, new Vector2(0f, 0f), new Vector2(460f, 80f), HubStyle.Orange);
        HubStyle.Label(tag.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(460f, 80f), "PARTY GAMES", 44f, Color.White, TextAnchor.MiddleCenter, true);
        logo.GameObject.AddComponent<FloatBob>().amplitude = 10f;

        var panel = HubStyle.Box(root, "LoadingPanel", HubStyle.Bottom, new Vector2(0f, 330f), new Vector2(900f, 200f), new Color(0.17f, 0.18f, 0.33f, 0.85f));
        HubStyle.Label(panel.Transform, "Loading", HubStyle.Top, new Vector2(0f, -45f), new Vector2(800f, 60f), "LOADING...", 46f, Color.White);
        var track = HubStyle.Box(panel.Transform, "BarBack", HubStyle.Middle, new Vector2(-50f, -30f), new Vector2(727f, 60f), new Color(1f, 1f, 1f, 0.25f), BuiltinSprites.RoundedSmall);
        var bar = UiObject.Create("Bar", track.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 44f));
        // The pivot on the left edge keeps that edge still while the width grows from 0, so the
        // bar fills to the right.
        bar.Pivot = new Vector2(0f, 0.5f);
        // An inset of 10 on the left plus LoadingBar.FullWidth of 707 ends at 717, which leaves 10
        // of the track's 727 on the right.
        bar.AnchoredPosition = new Vector2(10f, 0f);
        form.img_ProccessLoading = bar.GameObject.AddComponent<Image>();
        form.img_ProccessLoading.SetSprite(BuiltinSprites.RoundedSmall);
        form.img_ProccessLoading.Type = ImageType.Sliced;
        form.img_ProccessLoading.Color = HubStyle.Gold;
        // The starting text matches what LoadingBar.Label gives for 0.
        form.processText = HubStyle.Label(panel.Transform, "Percent", HubStyle.Middle, new Vector2(370f, -30f), new Vector2(140f, 60f), "00%", 44f, Color.White);
    }
}
