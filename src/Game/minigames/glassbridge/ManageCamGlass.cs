/*
 * Keeps the camera at the offset from the player that Start measures, easing toward it in each
 * Update. A completed revive skips the easing and jumps to the last computed target. Events also
 * start and pause the alarm sound, and ActiveCamNewPlaymode narrows the wide opening view.
 */
using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Game.Core;

namespace Shardline;

/// <summary>The main camera: trails the player at a fixed offset, starts wide in the new play mode and plays the ten-seconds alarm.</summary>
public class ManageCamGlass : Singleton<ManageCamGlass>
{
    public const float ZoomedFov = 60f;

    public Vector3 cameraOffset;
    public Transform? player;
    public float followSpeed = 3f;
    public Vector3 thatPos;
    public float _x;
    public float maxLimitStartNewPlayMode = 80f;
    public float minLimitStartNewPlayMode;
    public float lerpCamSpeed = 20f;
    public Vector3 newPos;
    public SoundObject? sound;

    private Camera? cam;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        player ??= GameObject.FindWithTag("player")?.Transform;
        if (player != null)
        {
            // The offset comes from where the two objects stand at this moment, so their placement
            // in the scene defines the framing.
            cameraOffset = Transform.Position - player.Position;
            _x = player.Position.X;
            newPos = thatPos = player.Position + cameraOffset;
        }
        minLimitStartNewPlayMode = cam?.FieldOfView ?? ZoomedFov;
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(OnPlayerReviveComplete);
        GlassGameHandle.On10secLeft.Subscribe(On10SecLeftPlayAudio);
        GlassGameHandle.OnGoal.Subscribe(DisableAudio10SecLeft);
        GlassGameHandle.OnPlayerFall.Subscribe(DisableAudio10SecLeft);
        if (cam != null && GlassGameHandle.Instance is { isNewGamePlay: true }) cam.FieldOfView = maxLimitStartNewPlayMode;
    }

    protected override void Update()
    {
        if (player == null) return;
        var target = player.Position + cameraOffset;
        // In the new play mode the camera holds its starting X and ignores the player's sideways
        // moves.
        if (GlassGameHandle.Instance is { isNewGamePlay: true }) target.X = _x + cameraOffset.X;
        newPos = thatPos = target;
        // At 60 frames per second this covers 5% of the remaining way per frame. The clamp keeps a
        // frame longer than a third of a second from overshooting.
        Transform.Position = Vector3.Lerp(Transform.Position, target, Mathx.Clamp01(Time.DeltaTime * followSpeed));
    }

    public void ActiveCamNewPlaymode() => StartCoroutine(Zoom());

    private IEnumerator Zoom()
    {
        // From 80 down to 60 at 20 degrees per second takes about one second; the last step may
        // end slightly below 60.
        while (cam != null && cam.FieldOfView > ZoomedFov)
        {
            cam.FieldOfView -= lerpCamSpeed * Time.DeltaTime;
            yield return null;
        }
    }

    public void OnPlayerReviveComplete() => Transform.Position = thatPos;

    public void On10SecLeftPlayAudio() => sound?.PlaySound(0, -1f);

    public void DisableAudio10SecLeft() => sound?.Pause();

    public void OnPlayerGoal()
    {
        if (cam != null) cam.Enabled = false;
    }
}
