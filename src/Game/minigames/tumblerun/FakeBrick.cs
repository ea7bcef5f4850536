using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;

namespace Game.Minigames.Tumblerun;

/// <summary>A start pad: it blinks from the first "Go" and is gone a second later, dropping the characters on it.</summary>
public class FakeBrick : Behaviour
{
    public const string deactive = "deactive";

    /// <summary>Half the pad's width; a character within it stands on the pad.</summary>
    public float halfSize = 1.2f;

    /// <summary>The blinking runs.</summary>
    public bool isDeactive;

    /// <summary>The pad's visible block, switched on and off while it blinks.</summary>
    public MeshRenderer? padMesh;

    protected override void OnEnable()
    {
        if (!TumblerunBody.Pads.Contains(this)) TumblerunBody.Pads.Add(this);
    }

    protected override void OnDestroy() => TumblerunBody.Pads.Remove(this);

    public void WaitAndDeactiveMesh()
    {
        isDeactive = true;
        Invoke(nameof(DeactiveMesh), 1f);
    }

    public void DeactiveMesh()
    {
        var player = Tumblerun_PlayerController.ins;
        if (player?.groundCheck != null) player.groundCheck.isGrounded = false;
        isDeactive = false;
        GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (isDeactive && padMesh != null) padMesh.Enabled = (int)(Time.TimeSinceStart * Tumblerun_MapGenerator.BlinkRate) % 2 == 0;
    }

    /// <summary>Whether world point (<paramref name="x"/>, <paramref name="z"/>) lies on the standing pad.</summary>
    public bool Holds(float x, float z)
    {
        if (!GameObject.ActiveInHierarchy) return false;
        var p = Transform.Position;
        return MathF.Abs(x - p.X) <= halfSize && MathF.Abs(z - p.Z) <= halfSize;
    }
}
