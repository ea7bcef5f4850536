using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;

namespace Shardline;

/// <summary>
/// The fall camera: switches on at a fall above and behind where the player went down, keeps the falling
/// player in its sights and slowly narrows its view until the revive.
/// </summary>
public class ManageSubCamFXGlassGame : Behaviour
{
    public const float NarrowestFov = 31f;

    /// <summary>Where the camera stands from the player at the fall.</summary>
    public static readonly Vector3 FallView = new(0f, 4f, -6f);

    /// <summary>The point of the player it looks at (the middle of the body).</summary>
    public static readonly Vector3 Aim = new(0f, 0.9f, 0f);

    public bool canActive;
    public Transform? player;
    public float speedZoom = 4f;
    public Vector3 originPos;
    public Quaternion origiRot;

    private Camera? cam;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        originPos = Transform.Position;
        origiRot = Transform.Rotation;
        GlassGameHandle.OnPlayerFall.Subscribe(OnPlayerFall);
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(OnPlayerRevive);
    }

    protected override void Update()
    {
        if (!canActive || cam == null || cam.FieldOfView <= NarrowestFov) return;
        cam.FieldOfView -= Time.DeltaTime * speedZoom;
    }

    protected override void LateUpdate()
    {
        if (canActive && player != null) Transform.LookAt(player.Position + Aim);
    }

    public void OnPlayerFall()
    {
        if (player != null)
        {
            Transform.Position = player.Position + FallView;
            Transform.LookAt(player.Position + Aim);
        }
        if (cam != null) cam.Enabled = true;
        canActive = true;
    }

    public void OnPlayerRevive()
    {
        if (cam != null)
        {
            cam.Enabled = false;
            cam.FieldOfView = 60f;
        }
        canActive = false;
        Transform.Rotation = origiRot;
    }
}
