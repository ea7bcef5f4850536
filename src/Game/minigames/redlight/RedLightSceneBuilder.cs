using System.Numerics;
using Engine.Audio;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.Redlight;

/// <summary>
/// Composes the red-light-green-light scene: the field and finish line by level, the doll with its turning head,
/// song and vision cone, grass and dummies, ten runners, the camera, the clock and the start hint.
/// </summary>
public static class RedLightSceneBuilder
{
    public const string SceneName = "RedLightGreenLight";
    public const int Bots = 9;
    public const float StartZ = -108f;
    public const float DollGap = 14f;
    public const float EyeHeight = 1f;
    public const float DollSize = 3f;
    public const float LaneGap = 1.7f;
    public const float Backdrop = 220f;
    public const float CameraPitch = 18f;
    public const float HeadHeight = 4.2f * DollSize;

    private static readonly Color Sky = Color.FromHex("#8fd3ff");
    private static readonly Color Sand = Color.FromHex("#f2b66d");
    private static readonly Color Wall = Color.FromHex("#ff9eb5");
    private static readonly Color Line = Color.White;
    private static readonly Color Finish = Color.FromHex("#ff4d6d");
    private static readonly Color Dress = Color.FromHex("#ff9f1c");
    private static readonly Color Shirt = Color.FromHex("#ffd23f");
    private static readonly Color Face = Color.FromHex("#ffd1a6");
    private static readonly Color Hair = Color.FromHex("#3d2c2e");
    private static readonly Color Grass = Color.FromHex("#3ddc84");
    private static readonly Color Lawn = Color.FromHex("#8ee07a");
    private static readonly Color Straw = Color.FromHex("#e9c46a");
    private static readonly Color Blood = Color.FromHex("#d00000");
    private static readonly Color Ink = Color.FromHex("#1d3557");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.6f, 0.6f, 0.66f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.None);
        var level = GameManager.ins?.levelMinigame ?? 0;
        var finishZ = RedLightRules.FinishZ(level);
        var character = RedLightLayers.Character;

        WorldProps.Sun();

        var field = new GameObject("Field").Transform;
        Field(field, finishZ);
        var finish = WorldProps.Block("Finish", field, new Vector3(0f, 0.03f, finishZ), new Vector3(32f, 0.06f, 0.6f), Finish, false);

        var round = new GameObject("RedLightGreenLight");
        var runners = new List<PlayerBase>();
        for (var i = 0; i <= Bots; i++) runners.Add(Runner(field, i, character));
        var me = (MyPlayer)runners[0];

        var effectRed = Overlay(form, "EffectRedLight", new Color(1f, 0f, 0f, 0.18f));
        var effectDie = Overlay(form, "EffectDie", new Color(0.6f, 0f, 0f, 0.35f));
        var doll = Doll(field, finishZ, form, character);
        var weeds = Weeds(field);
        var (dummyRoot, spots, dummies) = Dummies(field);

        var controller = round.AddComponent<RedLightGreenLight>();
        controller.doll = doll;
        controller.myPlayer = me;
        controller.tran_Finish = finish.Transform;
        controller.listAllPlayer = runners;
        controller.listPositionDummy = spots;
        controller.listDummy = dummies;
        controller.obj_Dummy = dummyRoot;
        controller.obj_ListWeeds = weeds;
        controller.obj_EffectRedLight = effectRed;
        controller.obj_EffectDie = effectDie;
        form.redLightGreenLight = controller;
        round.AddComponent<LevelController_Orrin>();

        Camera(me.Transform);
        Clock(form);
        Hint(form);
        new GameObject("TouchRotate").AddComponent<TouchRotateSingle>();
    }

    private static void Field(Transform field, int finishZ)
    {
        var length = finishZ + DollGap + 20f - (StartZ - 12f);
        var mid = (finishZ + DollGap + 20f + StartZ - 12f) * 0.5f;
        WorldProps.Block("Ground", field, new Vector3(0f, -0.5f, mid), new Vector3(34f, 1f, length), Sand, true);
        WorldProps.Block("Lawn", field, new Vector3(0f, -0.53f, mid + Backdrop * 0.5f), new Vector3(Backdrop * 1.5f, 1f, length + Backdrop), Lawn, false);
        for (var side = -1; side <= 1; side += 2)
            WorldProps.Block("Wall", field, new Vector3(side * 17f, 2f, mid), new Vector3(1f, 4f, length), Wall, true);
        WorldProps.Block("StartLine", field, new Vector3(0f, 0.03f, StartZ + 2f), new Vector3(32f, 0.06f, 0.4f), Line, false);
    }

    private static PlayerBase Runner(Transform field, int id, int layer)
    {
        var root = new GameObject(id == 0 ? "MyPlayer" : "AIPlayer" + id) { Tag = PlayerBase.TagPlayer, Layer = layer };
        root.Transform.SetParent(field, false);
        var lane = id == 0 ? 0f : (id % 2 == 1 ? 1f : -1f) * ((id + 1) / 2) * LaneGap;
        root.Transform.LocalPosition = new Vector3(lane, 0.02f, StartZ);
        var (body, capsule) = WorldProps.CapsuleBody(root);

        var rotate = new GameObject("Rotate").Transform;
        rotate.SetParent(root.Transform, false);
        var model = CharacterBuilder.Build(SkinTable.Get(0), "Model", RedLightAnimator.Shared);
        model.Transform.SetParent(rotate, false);
        var outline = model.AddComponent<Outline>();
        outline.Hidden = true;

        var attackObject = new GameObject("ColliderAttack");
        attackObject.Transform.SetParent(rotate, false);
        attackObject.Transform.LocalPosition = new Vector3(0f, 0.9f, 0.55f);
        attackObject.AddComponent<Rigidbody>().IsKinematic = true;
        var trigger = attackObject.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(0.8f, 1.2f, 0.5f);
        trigger.IsTrigger = true;
        var attack = attackObject.AddComponent<ColliderAttack>();
        attack.collider = trigger;

        var skins = root.AddComponent<PlayerSkinManager>();
        skins.isUser = id == 0;
        skins.isAddOutline = true;
        skins.list_Outlines.Add(outline);

        var ragdoll = root.AddComponent<Ragdoll>();
        PlayerBase runner = id == 0 ? root.AddComponent<MyPlayer>() : root.AddComponent<AIPlayer>();
        if (id == 0) root.AddComponent<MyPlayer_Orrin>();
        else if (id == 1) root.AddComponent<AIPlayer_Orrin>();
        attack.playerBase = runner;
        runner.animator = model.GetComponent<Engine.Animation.Animator>();
        runner.tran_Rotate = rotate;
        runner.rigid = body;
        runner.myCollider = capsule;
        runner.tran_Hip = model.Transform.FindDeep("hips");
        runner.tran_Spine1 = model.Transform.FindDeep("chest");
        runner.m_Ragdoll = ragdoll;
        runner.playerSkinManager = skins;
        runner.colliderAttack = attack;
        runner.effectBlood = WorldProps.Shape(PrimitiveShape.Sphere, "Blood", root.Transform, Vector3.Zero, new Vector3(0.5f, 0.12f, 0.5f), Blood);
        runner.effectBlood.SetActive(false);
        runner.effectBlood_Glowing = WorldProps.Shape(PrimitiveShape.Cylinder, "BloodPool", root.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.6f, 0.02f, 1.6f), Blood);
        runner.effectBlood_Glowing.SetActive(false);
        runner.audio_Die = Sound(root, "DieSound", GameSounds.Shot, false);
        runner.audio_Run = Sound(root, "RunSound", GameSounds.Tick, true);
        runner.audio_Run.Disable();
        return runner;
    }

    private static SoundObject Sound(GameObject owner, string name, AudioClip clip, bool loop)
    {
        var sound = SoundObjects.Child(owner.Transform, name, new Data_Sound { clip = clip, isLoop = loop, volume = loop ? 0.3f : 1f });
        sound.playOnAwake = loop;
        return sound;
    }

    private static Doll Doll(Transform field, int finishZ, Form_GamePlay form, int layer)
    {
        var root = new GameObject("Doll");
        root.Transform.SetParent(field, false);
        root.Transform.LocalPosition = new Vector3(0f, 0f, finishZ + DollGap);
        var bodyPivot = new GameObject("Body").Transform;
        bodyPivot.SetParent(root.Transform, false);
        bodyPivot.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var body = Scaled("BodyLook", bodyPivot);
        WorldProps.Shape(PrimitiveShape.Cylinder, "Dress", body, new Vector3(0f, 1.2f, 0f), new Vector3(2.6f, 1.2f, 2.6f), Dress);
        WorldProps.Shape(PrimitiveShape.Capsule, "Chest", body, new Vector3(0f, 2.9f, 0f), new Vector3(1.5f, 1.35f, 1.2f), Shirt);
        for (var side = -1; side <= 1; side += 2)
            WorldProps.Shape(PrimitiveShape.Capsule, "Arm", body, new Vector3(side * 0.95f, 2.7f, 0f), new Vector3(0.35f, 1.2f, 0.35f), Face);
        var head = new GameObject("Head").Transform;
        head.SetParent(bodyPivot, false);
        head.LocalPosition = new Vector3(0f, HeadHeight, 0f);
        head.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var face = Scaled("HeadLook", head);
        WorldProps.Shape(PrimitiveShape.Sphere, "Face", face, Vector3.Zero, new Vector3(1.5f), Face);
        WorldProps.Shape(PrimitiveShape.Sphere, "Hair", face, new Vector3(0f, 0.2f, -0.12f), new Vector3(1.56f, 1.4f, 1.4f), Hair);
        for (var side = -1; side <= 1; side += 2)
        {
            WorldProps.Shape(PrimitiveShape.Sphere, "Bun", face, new Vector3(side * 0.7f, 0.3f, -0.1f), new Vector3(0.5f), Hair);
            WorldProps.Shape(PrimitiveShape.Sphere, "Eye", face, new Vector3(side * 0.28f, 0.1f, 0.68f), new Vector3(0.2f), Ink);
            WorldProps.Shape(PrimitiveShape.Sphere, "Cheek", face, new Vector3(side * 0.45f, -0.2f, 0.58f), new Vector3(0.22f, 0.12f, 0.1f), Finish);
        }
        var eyeGlow = WorldProps.Shape(PrimitiveShape.Sphere, "EyeGlow", face, new Vector3(0f, 0.1f, 0.72f), new Vector3(0.9f, 0.28f, 0.1f), Finish);
        eyeGlow.GetComponent<MeshRenderer>()!.SharedMaterial.Emission = Finish;
        eyeGlow.SetActive(false);

        var headTween = head.GameObject.AddComponent<TweenAnimation>();
        headTween.Kind = TweenKind.LocalRotate;
        headTween.EndValue = new Vector3(0f, 180f, 0f);
        headTween.Duration = 0.45f;
        headTween.PlayOnEnable = false;
        var bodyTween = bodyPivot.GameObject.AddComponent<TweenAnimation>();
        bodyTween.Kind = TweenKind.LocalRotate;
        bodyTween.EndValue = new Vector3(0f, 180f, 0f);
        bodyTween.Duration = 0.3f;
        bodyTween.PlayOnEnable = false;

        var eye = new GameObject("Eye");
        eye.Transform.SetParent(head, false);
        eye.Transform.LocalPosition = new Vector3(0f, EyeHeight - HeadHeight, 0.9f * DollSize);
        var cone = eye.AddComponent<AIConeDetection>();
        cone.m_fConeLenght = 200f;
        cone.m_fAngleOfView = 12f;
        cone.m_iConeVisibilityPrecision = 120;
        cone.m_vStartDistanceCone = 2f;
        cone.m_PostionRedzone_Y = 0.05f - EyeHeight;
        cone.m_MaskLayerToIgnore = new LayerMask(1 << layer);
        var zone = new Material("VisibilityCone", new Color(1f, 0.2f, 0.25f, 0.28f));
        zone.SetMode(MaterialMode.Transparent);
        cone.m_matVisibilityCone = zone;

        var doll = root.AddComponent<Doll>();
        doll.twn_Head = headTween;
        doll.twn_Head2 = bodyTween;
        doll.obj_EffectEye = eyeGlow;
        doll.audioSing = SoundObjects.Child(root.Transform, "Sing", SoundObjects.Of(GameSounds.DollSong, GameSounds.Tick));
        doll.audioTurnAround = SoundObjects.Child(root.Transform, "TurnAround", SoundObjects.Of(GameSounds.Whoosh));
        doll.obj_ImgGreenLight = Light(form, "ImgGreenLight", Grass, true);
        doll.obj_ImgRedLight = Light(form, "ImgRedLight", Finish, false);
        return doll;
    }

    /// <summary>A child that draws the doll's parts at its giant size without moving its eye.</summary>
    private static Transform Scaled(string name, Transform parent)
    {
        var look = new GameObject(name).Transform;
        look.SetParent(parent, false);
        look.LocalScale = new Vector3(DollSize);
        return look;
    }

    private static GameObject Weeds(Transform field)
    {
        var weeds = new GameObject("ListWeeds");
        weeds.Transform.SetParent(field, false);
        Vector3[] patches = [new(-8f, 0f, -70f), new(7f, 0f, -50f), new(-3f, 0f, -25f), new(9f, 0f, 0f), new(-9f, 0f, 20f), new(2f, 0f, 40f)];
        for (var p = 0; p < patches.Length; p++)
        {
            var patch = new GameObject("Weed" + p) { Tag = PlayerBase.TagGrass };
            patch.Transform.SetParent(weeds.Transform, false);
            patch.Transform.LocalPosition = patches[p];
            var trigger = patch.AddComponent<BoxCollider>();
            trigger.Size = new Vector3(5f, 2.5f, 5f);
            trigger.Center = new Vector3(0f, 1.25f, 0f);
            trigger.IsTrigger = true;
            for (var b = 0; b < 9; b++)
            {
                var x = (b % 3 - 1) * 1.6f;
                var z = (b / 3 - 1) * 1.6f;
                WorldProps.Shape(PrimitiveShape.Capsule, "Blade", patch.Transform, new Vector3(x, 1.1f, z), new Vector3(1.2f, 3.3f, 1.2f), Grass);
            }
        }
        weeds.SetActive(false);
        return weeds;
    }

    private static (GameObject Root, Transform[] Spots, Transform[] Dummies) Dummies(Transform field)
    {
        var root = new GameObject("Dummies");
        root.Transform.SetParent(field, false);
        var spots = new Transform[8];
        for (var s = 0; s < spots.Length; s++)
        {
            spots[s] = new GameObject("DummySpot" + s).Transform;
            spots[s].SetParent(root.Transform, false);
            spots[s].LocalPosition = new Vector3((s % 4 - 1.5f) * 6f, 0.5f, -80f + s * 17f);
        }
        var dummies = new Transform[4];
        for (var d = 0; d < dummies.Length; d++)
        {
            var dummy = new GameObject("Dummy" + d) { Tag = PlayerBase.TagDummy };
            dummy.Transform.SetParent(root.Transform, false);
            var pick = dummy.AddComponent<SphereCollider>();
            pick.Radius = 0.8f;
            pick.IsTrigger = true;
            WorldProps.Shape(PrimitiveShape.Capsule, "Straw", dummy.Transform, Vector3.Zero, new Vector3(0.45f, 0.675f, 0.3f), Straw);
            WorldProps.Shape(PrimitiveShape.Sphere, "StrawHead", dummy.Transform, new Vector3(0f, 0.6f, 0f), new Vector3(0.35f), Straw);
            dummies[d] = dummy.Transform;
        }
        root.SetActive(false);
        return (root, spots, dummies);
    }

    private static void Camera(Transform target)
    {
        var go = new GameObject("Main Camera");
        var cam = go.AddComponent<Camera>();
        cam.FieldOfView = 55f;
        cam.FarClip = 400f;
        var follow = go.AddComponent<RedLightCamera>();
        follow.target = target;
        go.Transform.Position = new Vector3(0f, target.Position.Y, target.Position.Z) + follow.offset;
        go.Transform.EulerAngles = new Vector3(CameraPitch, 0f, 0f);
    }

    private static GameObject Overlay(Form_GamePlay form, string name, Color color)
    {
        var rect = UiObject.Create(name, form.Transform);
        rect.Stretch();
        rect.GameObject.AddComponent<Image>().Color = color;
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    private static GameObject Light(Form_GamePlay form, string name, Color color, bool shown)
    {
        var rect = UiObject.Create(name, form.Transform, new Vector2(1f, 1f), new Vector2(-130f, -150f), new Vector2(120f, 120f));
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite(BuiltinSprites.Circle);
        image.Color = color;
        rect.GameObject.SetActive(shown);
        return rect.GameObject;
    }

    private static void Clock(Form_GamePlay form)
    {
        var rect = UiObject.Create("Time", form.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(500f, 140f));
        var text = rect.GameObject.AddComponent<Text>();
        text.FontSize = 96f;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Ink;
        form.txt_Time = text;
        form.soundLast10Serconds = SoundObjects.Child(form.Transform, "Last10Seconds", SoundObjects.Of(GameSounds.Tick));
    }

    /// <summary>A pointing hand: the index finger up, the other fingers folded on the palm, a cuff below.</summary>
    private static GameObject Hand(Transform parent)
    {
        var hand = UiObject.Create("Hand", parent, new Vector2(0.5f, 0f), new Vector2(0f, -150f), new Vector2(130f, 190f));
        HandPart(hand.Transform, "Finger", new Vector2(-18f, 42f), new Vector2(34f, 96f), Face);
        HandPart(hand.Transform, "Thumb", new Vector2(-54f, -22f), new Vector2(30f, 56f), Face);
        HandPart(hand.Transform, "Palm", new Vector2(4f, -30f), new Vector2(92f, 84f), Face);
        for (var k = 0; k < 3; k++)
            HandPart(hand.Transform, "Knuckle", new Vector2(14f + k * 22f, 6f), new Vector2(26f, 34f), Face);
        HandPart(hand.Transform, "Cuff", new Vector2(4f, -82f), new Vector2(86f, 26f), Ink);
        return hand.GameObject;
    }

    private static void HandPart(Transform hand, string name, Vector2 at, Vector2 size, Color color)
    {
        var rect = UiObject.Create(name, hand, new Vector2(0.5f, 0.5f), at, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite(BuiltinSprites.Rounded);
        image.Type = ImageType.Sliced;
        image.Color = color;
    }

    private static void Hint(Form_GamePlay form)
    {
        var hintRect = UiObject.Create("Tutorial", form.Transform);
        hintRect.Stretch();
        var hint = hintRect.GameObject;
        var all = UiObject.Create("HintAll", hint.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 420f), new Vector2(900f, 160f));
        var label = all.GameObject.AddComponent<Text>();
        label.Value = "HOLD TO RUN";
        label.FontSize = 80f;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = Ink;
        var hand = Hand(all.Transform);
        var tutorial = hint.AddComponent<Tutorial>();
        tutorial.obj_All = all.GameObject;
        tutorial.obj_Hand = hand;
    }
}
