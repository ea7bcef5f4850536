using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using System.Numerics;

namespace Shardline;

/// <summary>The fall camera: switches on at a fall and slowly narrows its view until the revive.</summary>
public class ManageSubCamFXGlassGame : Behaviour
{
    public const float NarrowestFov = 31f;

    public bool canActive;
    public float speedZoom = 4f;
    public Quaternion origiRot;

    private Camera? cam;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        origiRot = Transform.Rotation;
        GlassGameHandle.OnPlayerFall.Subscribe(OnPlayerFall);
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(OnPlayerRevive);
    }

    protected override void Update()
    {
        if (!canActive || cam == null || cam.FieldOfView <= NarrowestFov) return;
        cam.FieldOfView -= Time.DeltaTime * speedZoom;
    }

    public void OnPlayerFall()
    {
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
