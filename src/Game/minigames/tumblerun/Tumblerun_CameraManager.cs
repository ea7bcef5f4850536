using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// The camera's intro: from beside the floors up to a view of all five, then down behind the user's character; after
/// that a touch starts the round. Its parent follows the user's character. Lifecycle: Awake (start place) → first frame
/// (the first flight, 3 s) → the close-in (0.7 s) → 0.5 s later <see cref="finishMove"/>.
/// </summary>
public class Tumblerun_CameraManager : Behaviour
{
    public static Tumblerun_CameraManager? ins;

    public GameObject[] decorObj = [];
    public bool finishMove;
    public Vector3 startPos = new(43f, -44.5f, -25f);
    public Vector3 startRot = new(20f, -60f, 0f);
    public Vector3 endViewPos = new(0f, 25f, -50f);
    public Vector3 endViewRot = new(20f, 0f, 0f);
    public Vector3 endPos = new(0f, 8f, -15f);
    public Vector3 endRot = new(20f, 0f, 0f);

    /// <summary>What the camera's parent follows (the user's character).</summary>
    public Transform? target;

    protected override void Awake()
    {
        ins = this;
        Transform.LocalPosition = startPos;
        Transform.LocalEulerAngles = startRot;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start() => Invoke(nameof(FirstFlight), 0f);

    public void FirstFlight()
    {
        Transform.RotateTo(endViewRot, 3f);
        Transform.MoveTo(endViewPos, 3f).OnComplete(CloseIn);
    }

    private void CloseIn()
    {
        Transform.LocalMoveTo(endPos, 0.7f);
        Transform.LocalRotateTo(endRot, 0.7f);
        Invoke(nameof(FinishMove), 0.5f);
    }

    public void FinishMove()
    {
        Transform.LocalPosition = endPos;
        Transform.LocalEulerAngles = endRot;
        Tumblerun_GameManager.ins?.tutPanel?.SetActive(true);
        finishMove = true;
        foreach (var decor in decorObj) decor.SetActive(false);
    }

    /// <summary>The close view of the winner.</summary>
    public void CameraWin() => Transform.LocalMoveTo(new Vector3(0f, 3f, -5f), 1.5f);

    protected override void LateUpdate()
    {
        var rig = Transform.Parent;
        if (rig != null && target != null) rig.Position = target.Position;
    }
}
