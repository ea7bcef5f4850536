/*
 * Fills one scene with looping motion so that character animation, tweens, particles and render
 * textures can be watched together. Build sets up the view and floor, places one character for
 * each entry of Skins, and then calls Props, Effects and Popup, which add independent groups of
 * objects. After that the motion comes from components and endlessly looping tweens started here.
 * Popup links two cameras' worth of content: a far-off stage is drawn into a texture, and a panel
 * in the main view displays it.
 */
using System.Numerics;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Game.Popups.Skins;

namespace Desktop.Demos;

/// <summary>Characters in different skins cycling through their states, with tweens, particles, an outline and a render texture.</summary>
internal static class AnimationDemo
{
    public const string Name = "AnimationDemo";

    /// <summary>
    /// Row i holds the states for the character built from Skins[i], so this table needs at least
    /// as many rows as Skins has entries. Build indexes it without a check, and a missing row would
    /// throw.
    /// </summary>
    private static readonly string[][] Cycles =
    [
        [HumanoidAnimations.Win, HumanoidAnimations.Dance, HumanoidAnimations.Idle],
        [HumanoidAnimations.Run, HumanoidAnimations.Walk, HumanoidAnimations.Jump, HumanoidAnimations.Fall, HumanoidAnimations.Land],
        [HumanoidAnimations.Dance, HumanoidAnimations.IdlePose(2), HumanoidAnimations.IdlePose(9)],
        [HumanoidAnimations.IdlePose(1), HumanoidAnimations.IdlePose(4), HumanoidAnimations.IdlePose(7), HumanoidAnimations.Dizzy],
        [HumanoidAnimations.Hammer, HumanoidAnimations.Throw, HumanoidAnimations.Push, HumanoidAnimations.Carry],
        [HumanoidAnimations.Stunned, HumanoidAnimations.Lose, HumanoidAnimations.Die, HumanoidAnimations.Sit],
        [HumanoidAnimations.Paddle, HumanoidAnimations.IdlePose(5), HumanoidAnimations.IdlePose(3)],
        [HumanoidAnimations.CarryRun, HumanoidAnimations.IdlePose(6), HumanoidAnimations.IdlePose(8)],
    ];

    /// <summary>
    /// The length of this list sets how many characters are built. The positions in Build are
    /// worked out for eight, five in front and three behind.
    /// </summary>
    private static readonly int[] Skins = [14, 10, 19, 17, 15, 9, 27, 21];

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#8fd8ff");
        scene.AmbientLight = new Color(0.42f, 0.45f, 0.55f);
        WorldProps.Camera(new Vector3(0, 4.6f, -10.8f), new Vector3(0, 2.2f, 1.5f), 60f);
        DemoProps.Sun(new Vector3(48, 25, 0), 0.95f);

        var floor = DemoProps.Shape(PrimitiveShape.Cube, new Vector3(0, -0.1f, 2), new Vector3(14, 0.2f, 14), "#8be36b", "Floor");
        floor.GetComponent<MeshRenderer>()!.Material.Texture = Checker();
        // Shape has already tinted the material green. White replaces that tint so that the
        // checker texture shows in its own two greens.
        floor.GetComponent<MeshRenderer>()!.Material.Color = Color.White;

        for (var i = 0; i < Skins.Length; i++)
        {
            // The first five stand at z = 0 with x from -2.3 to 2.3, centred on i = 2. The other
            // three stand at z = 2.4 with x at -1.5, 0 and 1.5, centred on i = 6.
            var front = i < 5;
            var x = front ? (i - 2) * 1.15f : (i - 6) * 1.5f;
            var z = front ? 0f : 2.4f;
            var c = CharacterBuilder.Build(SkinTable.Get(Skins[i]), "Character " + i);
            c.Transform.Position = new Vector3(x, 0, z);
            // Half a turn faces the side where the camera stands, and the x term fans the row out:
            // x = -2.3 gives 193.8 degrees and x = 2.3 gives 166.2.
            c.Transform.EulerAngles = new Vector3(0, 180 + x * -6f, 0);
            var cycler = c.AddComponent<StateCycler>();
            cycler.States = Cycles[i];
            // Each character gets its own interval, from 2.2 for i = 0 to 3.25 for i = 7, so they
            // don't all change state together.
            cycler.Seconds = 2.2f + i * 0.15f;
            cycler.Label = DemoProps.Label(c.Transform, new Vector3(0, 2.05f, 0), "", 0.22f);
            if (i == 2) AddOutline(c);
        }

        Props();
        Effects();
        Popup();
    }

    private static void AddOutline(GameObject c)
    {
        var o = c.AddComponent<Outline>();
        o.Width = 0.05f;
        // The remainder folds the end value 2 back to 0, so the index stays below 2 and the end of
        // one loop matches the start of the next.
        Tweens.Value(0, 2, 1.2f, v => o.ColorIndex = v % 2).SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear).SetTarget(o);
    }

    private static void Props()
    {
        var crate = DemoProps.Shape(PrimitiveShape.Cube, new Vector3(-3.2f, 0.35f, 1.2f), new Vector3(0.7f), "#ffb347", "Crate");
        crate.Transform.JumpTo(new Vector3(-2.2f, 0.35f, 1.8f), 1.2f, 2, 1.6f).SetLoops(-1, LoopType.Yoyo);

        var wheel = DemoProps.Shape(PrimitiveShape.Cylinder, new Vector3(3.3f, 1.4f, 3f), new Vector3(1.6f, 0.08f, 1.6f), "#ff5e7e", "Wheel");
        wheel.Transform.EulerAngles = new Vector3(90, 0, 0);
        // Each bar runs right through the centre, so four bars turned by 0, 45, 90 and 135 degrees
        // look like eight spokes, in alternating colours. They are children of the wheel and turn
        // with it.
        for (var k = 0; k < 4; k++)
        {
            var spoke = DemoProps.Shape(PrimitiveShape.Cube, Vector3.Zero, new Vector3(1f, 1.2f, 0.1f), k % 2 == 0 ? "#ffffff" : "#ffd23f");
            spoke.Transform.SetParent(wheel.Transform, false);
            spoke.Transform.LocalEulerAngles = new Vector3(0, k * 45f, 0);
        }
        // The target is 5760 degrees, or 16 whole turns in 8 seconds. FullTurns matters because
        // the end angle equals the start angle, and a shortest-way rotation would not move at all.
        // Ending on a whole turn also lets the loop restart without a jump.
        wheel.Transform.LocalRotateTo(new Vector3(90, 0, 16 * 360f), 8f, RotateMode.FullTurns).SetEase(Ease.InOutQuart).SetLoops(-1);

        var ball = DemoProps.Shape(PrimitiveShape.Sphere, new Vector3(-3f, 0.4f, 3.5f), new Vector3(0.5f), "#6c8cff", "Ball");
        // The last point repeats the ball's starting position, which closes the path so that each
        // loop begins where the previous one ended.
        ball.Transform.PathTo([new(-1.5f, 1.5f, 4.5f), new(0.5f, 0.4f, 4.8f), new(2f, 1.8f, 4.2f), new(-3f, 0.4f, 3.5f)], 5f, PathType.CatmullRom)
            .SetLoops(-1).SetLookAhead(0.05f);
        ball.GetComponent<MeshRenderer>()!.ColorTo(Color.FromHex("#b36bff"), 1.2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        var ghost = DemoProps.Shape(PrimitiveShape.Capsule, new Vector3(3.2f, 1f, 0.8f), new Vector3(0.6f), "#ffffff", "Ghost");
        var gm = ghost.GetComponent<MeshRenderer>()!.Material;
        // The material has to be in a blending mode for the fade below to be seen, since an opaque
        // one ignores alpha.
        gm.SetMode(MaterialMode.Transparent);
        ghost.GetComponent<MeshRenderer>()!.FadeTo(0.15f, 1f).SetLoops(-1, LoopType.Yoyo);
        ghost.Transform.ScaleTo(0.8f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);

        var lamp = new GameObject("Lamp");
        lamp.Transform.Position = new Vector3(0, 2.2f, -1.2f);
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Range = 6f;
        light.Color = Color.FromHex("#ffcf7a");
        light.Intensity = 0.2f;
        light.IntensityTo(1.1f, 0.9f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        var sign = new GameObject("Sign");
        sign.Transform.Position = new Vector3(1.2f, 5.6f, 3f);
        var title = sign.AddComponent<TextMesh>();
        title.Text = "Pocket Trials";
        title.CharacterSize = 0.6f;
        title.Color = Color.FromHex("#fff36b");
        sign.Transform.ShakePosition(0.6f, 0.08f, 14).SetLoops(-1).SetDelay(1f);
    }

    private static void Effects()
    {
        var confetti = ParticlePresets.Confetti(new Vector3(0, 0.2f, 0.8f));
        // This effect, the shards and the splash are given looping and a duration of their own
        // before Play, so they keep repeating while the scene is watched. The others play with
        // their preset's settings.
        confetti.Looping = true;
        confetti.Duration = 2.5f;
        confetti.Play();
        ParticlePresets.Fireworks(new Vector3(-2.5f, 6.2f, 8f)).Play();
        ParticlePresets.Fireworks(new Vector3(2.8f, 7f, 9f)).Play();
        ParticlePresets.Smoke(new Vector3(4.2f, 0.2f, 5.5f)).Play();
        ParticlePresets.Sparks(new Vector3(-4f, 0.3f, 5.5f)).Play();
        ParticlePresets.Soul(new Vector3(3.2f, 1.6f, 0.8f)).Play();
        var shards = ParticlePresets.Shards(new Vector3(-3.2f, 0.6f, 4.5f), Color.FromHex("#9be7ff"));
        shards.Looping = true;
        shards.Duration = 1.5f;
        shards.Play();
        var splash = ParticlePresets.Splash(new Vector3(4.2f, 0.1f, 2.5f));
        splash.Looping = true;
        splash.Duration = 1.2f;
        splash.Play();
    }

    /// <summary>A character seen by its own camera, drawn into a render texture shown on a framed panel.</summary>
    private static void Popup()
    {
        // The stage stands 40 units along x, well away from the crowd around x = 0, so its camera
        // sees just this character and the backdrop behind it.
        var stage = CharacterBuilder.Build(SkinTable.Get(25), "Preview");
        stage.Transform.Position = new Vector3(40, 0, 0);
        stage.Transform.EulerAngles = new Vector3(0, 180, 0);
        stage.GetComponent<Engine.Animation.Animator>()!.Play(HumanoidAnimations.Dance);
        var backdrop = DemoProps.Shape(PrimitiveShape.Cube, new Vector3(40, 1, 2), new Vector3(6, 6, 0.2f), "#ffd6e8");

        var texture = new RenderTexture(256, 320, "Preview");
        var camGo = new GameObject("Preview Camera");
        camGo.Transform.Position = new Vector3(40, 1.1f, -3.2f);
        camGo.Transform.LookAt(new Vector3(40, 0.95f, 0));
        var cam = camGo.AddComponent<Camera>();
        cam.TargetTexture = texture;
        cam.FieldOfView = 40f;
        cam.Depth = -1;
        cam.ClearFlags = CameraClear.SolidColor;
        cam.ClearColor = Color.FromHex("#ffe7f1");
        backdrop.Transform.SetParent(stage.Transform, true);

        var frame = DemoProps.Shape(PrimitiveShape.Cube, new Vector3(-1.9f, 4.1f, -0.5f), new Vector3(1.14f, 1.4f, 0.05f), "#ffffff", "Popup frame");
        frame.Transform.EulerAngles = new Vector3(-10, 10, 0);
        var panel = GameObject.CreatePrimitive(PrimitiveShape.Quad, "Popup picture");
        panel.Transform.SetParent(frame.Transform, false);
        // Local units are scaled by the frame's depth of 0.05, so -0.6 is 0.03 from the frame's
        // centre. The front face lies at 0.025, which leaves the picture 0.005 in front of it
        // instead of hidden inside or flickering against it.
        panel.Transform.LocalPosition = new Vector3(0, 0, -0.6f);
        // Scaled by the frame, the picture measures about 1.03 by 1.26, a ratio of 0.81. That is
        // close to the texture's 256 by 320, or 0.8, so the character is hardly stretched. Change
        // the frame and texture sizes together.
        panel.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        var pm = panel.GetComponent<MeshRenderer>()!.Material;
        pm.Texture = texture;
        pm.Emission = new Color(0.35f, 0.35f, 0.35f);
        frame.Transform.ScaleTo(new Vector3(1.2f, 1.46f, 0.05f), 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    private static Texture2D Checker()
    {
        var t = new Texture2D(64, 64, "Grass");
        var a = Color.FromHex("#9be97a");
        var b = Color.FromHex("#86d968");
        // Integer division groups the pixels into squares of 8, giving an 8 by 8 board. Pixel (9,
        // 3) falls in square (1, 0), whose sum is odd, so it takes the second colour.
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++) t.SetPixel(x, y, (x / 8 + y / 8) % 2 == 0 ? a : b);
        t.Apply();
        return t;
    }
}
