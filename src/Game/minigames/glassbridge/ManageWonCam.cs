/*
 * Waits for the goal event, then copies the goal's camera pose onto this object, enables the
 * camera component beside it and sets canActiveWonCam 1.5 seconds later.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;

namespace Shardline;

/// <summary>The win camera: moves to the goal's camera post and switches on at the goal.</summary>
public class ManageWonCam : Behaviour
{
    public Vector3 originPos;
    public bool canActiveWonCam;

    protected override void Start()
    {
        originPos = Transform.Position;
        GlassGameHandle.OnGoal.Subscribe(OnPlayerGoal);
    }

    public void OnPlayerGoal()
    {
        var post = GoalGlassObj.Instance?.wonCamPost;
        // Without a goal object or post the camera still switches on, from wherever it stands.
        if (post != null)
        {
            Transform.Position = post.Position;
            Transform.Rotation = post.Rotation;
        }
        var cam = GetComponent<Camera>();
        if (cam != null) cam.Enabled = true;
        Timer.Schedule(this, 1.5f, () => canActiveWonCam = true);
    }
}
