/*
 * Moves the home camera between two stored poses. Awake selects the home view, Start adapts the
 * camera distance to tall screens, and LateUpdate eases the rig until it arrives and then sets
 * state to 0. While it moves, it also keeps the skin button and the figure's animation in step
 * with the view.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>The home camera rig: eases between the home view (state 1) and the shop view (state 2), then rests (0).</summary>
public class camFollower : Behaviour
{
    /// <summary>Screens taller than 16.1:9 pull the camera back.</summary>
    public const float ReferenceTallness = 16.1f / 9f;

    public const float Rate = 20f;

    public static camFollower? Instance;

    public Camera? _camera;
    public float angle_1;
    public Vector3 localPosition_1;
    public float angle_2;
    public Vector3 localPosition_2;
    public float rate21_9;
    public Transform? thisTrans;
    public int state;

    protected override void Awake()
    {
        Instance = this;
        state = 1;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        thisTrans ??= Transform;
        var e = Screen.Width == 0 ? 0f : (float)Screen.Height / Screen.Width - ReferenceTallness;
        if (e <= 0f || _camera == null) return;
        // A 1080 by 2340 screen gives e = 2.167 - 1.789 = 0.378, so the camera's local position
        // grows by about 15 percent.
        _camera.Transform.LocalPosition *= 1f + 0.4f * e;
        rate21_9 = 1f + 0.22f * e / 0.54f;
    }

    protected override void LateUpdate()
    {
        if (state != 1 && state != 2) return;
        var rig = thisTrans ?? Transform;
        var home = state == 1;
        var target = home ? localPosition_1 : localPosition_2;
        var angle = home ? angle_1 : angle_2;
        // The limit is a squared distance, so the rig counts as arrived within 0.00001 units; only
        // the position is tested, not the angle.
        if (Vector3.DistanceSquared(rig.LocalPosition, target) < 1e-10f)
        {
            state = 0;
            return;
        }
        // At 60 frames a second each frame covers a third of the remaining way; the clamp stops a
        // long frame from overshooting.
        var step = Math.Clamp(Time.DeltaTime * Rate, 0f, 1f);
        rig.LocalPosition = Vector3.Lerp(rig.LocalPosition, target, step);
        var euler = rig.EulerAngles;
        rig.EulerAngles = new Vector3(Mathx.Lerp(euler.X, angle, Time.DeltaTime * Rate), euler.Y, euler.Z);
        var form = SceneManager.ins?.form_Home;
        if (form == null) return;
        form.obj_BtnSkin?.SetActive(home);
        var figure = form.myPlayerHome;
        if (figure == null) return;
        figure.ani = home ? Ani_State.Idle : Ani_State.Dance;
        figure.ReloadAnimation();
    }
}
