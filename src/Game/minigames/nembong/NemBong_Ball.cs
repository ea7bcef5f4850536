/*
 * Carries one reusable ball through a throw: it copies the hand's position each frame, then flies
 * a three-point curve to a landing point and reacts to the state the box has on arrival. ThrowBall
 * chooses the landing point and stores the curve, Land reads the state, and one of three outcome
 * methods scores and bounces, slides on past the box, or returns and kills the thrower. The box
 * and the thrower must be set before ThrowBall, or no flight starts.
 */
using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweening;
using Game.Core;
using Platform.Common;

namespace Game.Minigames.NemBong;

/// <summary>A pooled ball: follows the thrower's hand, flies a curve to its box and scores, slides past or comes back.</summary>
public class NemBong_Ball : Behaviour
{
    public const string TextTag = "text";

    public MeshRenderer? meshRen;
    public Material? color1, color2, color3, color4;
    public Engine.Objects.Transform? handThrowFollow;
    public idPlayer idPl;
    public NemBong_Player? pl;
    /// <summary>
    /// The box aimed at, whose state decides the outcome; target below is the exact landing point
    /// within it for this thrower.
    /// </summary>
    public Engine.Objects.Transform? target_Box;
    public Engine.Objects.Transform? target;
    /// <summary>
    /// Start, middle and end of the current flight, kept after landing because a slide past a
    /// closed box continues its last stretch.
    /// </summary>
    public Vector3[] currentPath = new Vector3[3];
    public float spdFall = 6f;

    /// <summary>Back to a ball in the hand: whatever it was doing on its last use is stopped.</summary>
    public void Reset()
    {
        // A leftover tween would keep moving the ball, and its completion could hide it or kill
        // the thrower during the next use.
        Tweens.Kill(Transform);
        StopAllCoroutines();
        target_Box = null;
        target = null;
    }

    public void InitBall(idPlayer id)
    {
        idPl = id;
        // Any id beyond the first three takes color4; with no material set, the ball keeps the one
        // from its last use.
        var m = id switch { idPlayer.pl1 => color1, idPlayer.pl2 => color2, idPlayer.pl3 => color3, _ => color4 };
        if (meshRen != null && m != null) meshRen.SharedMaterial = m;
    }

    public void Start_FollowHand() => StartCoroutine(I_FollowHand());

    public IEnumerator I_FollowHand()
    {
        // The loop has no exit of its own: clearing handThrowFollow only pauses the copying, and
        // Reset ends it.
        while (true)
        {
            yield return null;
            if (handThrowFollow != null) Transform.Position = handThrowFollow.Position;
        }
    }

    /// <summary>The three points of a throw at <paramref name="trans"/> (or of the way back to the thrower).</summary>
    public Vector3[] CalculateThePoint(Engine.Objects.Transform trans, bool isThrow)
    {
        var p0 = Transform.Position;
        var p2 = trans.Position;
        var p1 = isThrow
            ? NemBongRules.ArcPoint(p0, p2, NemBongRules.ArcShort, NemBongRules.ArcRise)
            : NemBongRules.ArcPoint(p0, p2, NemBongRules.ReturnShort, NemBongRules.ReturnRise);
        return [p0, p1, p2];
    }

    /// <summary>The release: the ball flies to its box's landing point for its thrower.</summary>
    public void ThrowBall()
    {
        var goal = target_Box?.GetComponent<NemBong_Goal>();
        // A box without a landing point for this thrower is aimed at directly.
        target = goal?.GoalFor(idPl) ?? target_Box;
        if (target == null || pl == null) return;
        currentPath = CalculateThePoint(target, true);
        var distance = Vector3.Distance(currentPath[0], currentPath[2]);
        // Time comes from the straight distance, not the curve's length: 8 units at speed 16 take
        // 0.5 s.
        Transform.PathTo(currentPath, distance / pl.spdThrow, PathType.CatmullRom).SetEase(Ease.Linear).OnComplete(Land);
        // Presses are accepted again from the release, not the landing, and only while the round
        // runs.
        pl.isThrowAvailable = NemBong_GameManager.instance is { isStartGame: true };
    }

    /// <summary>
    /// The state is read on arrival, so a box that closes during the flight counts as closed.
    /// </summary>
    private void Land()
    {
        var goal = target_Box?.GetComponent<NemBong_Goal>();
        if (goal == null) return;
        switch (goal.stateBox)
        {
            case State.Open: ThrowOnOpenBox(goal.isX3); break;
            case State.Danger: ThrowOnDangerBox(); break;
            default: ThrowOnCloseBox(); break;
        }
    }

    public void ThrowOnOpenBox(bool isx3)
    {
        if (pl == null || target_Box == null || target == null) return;
        if (pl.isPlayer && DataManager.ins?.gameSave?.isVibrate == true) PlatformServices.Device.Vibrate(Game.Shell.GameManager.ins?.isIOS == true ? 15 : 50);
        var text = Tumblerun_ObjectPooling.ins?.SpawnFromPool(TextTag);
        if (text != null)
        {
            text.Transform.Position = target.Position + new Vector3(0f, 5f, 0f);
            var label = text.Transform.ChildCount > 0 ? text.Transform.GetChild(0).GetComponent<TextMesh>() : null;
            if (label != null)
            {
                label.Text = isx3 ? "+3" : "+1";
                label.Color = isx3 ? new Color(1f, 0.15f, 0.15f, 1f) : new Color(0.55f, 0.55f, 0.55f, 1f);
            }
            // The timer gets the thrower as its owner, not the ball, which for the upper box is
            // hidden after the 0.5 s jump, before the text's 0.8 s are over.
            Timer.Schedule(pl, 0.8f, () => Tumblerun_ObjectPooling.ins?.EnQueueObj(TextTag, text));
        }
        pl.AddPoint(isx3 ? 3 : 1);
        var r = NemBongRules.BounceTo(pl.Transform.Position, target_Box.Position);
        Log.Debug("reflect:" + r);
        var isUp = target_Box.GetComponent<NemBong_Goal>()?.id == BoxName.boxUp;
        Transform.JumpTo(r, 2f, 1, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (isUp) GameObject.SetActive(false);
            var end = new Vector3(Transform.Position.X, -2.51f, 2.51f);
            // The fall has constant speed: a drop of 3 units at spdFall 6 takes 0.5 s.
            Transform.MoveTo(end, Vector3.Distance(Transform.Position, end) / spdFall).SetEase(Ease.Linear);
        });
    }

    public void ThrowOnCloseBox()
    {
        Log.Debug("Nem_Bong: Nem Truot");
        var spd = pl?.spdThrow ?? 16f;
        var d = currentPath[2] - currentPath[1];
        // If the middle and end points nearly coincide there is no direction to normalize, so the
        // ball slides along +Z.
        var dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.UnitZ;
        Transform.MoveTo(currentPath[2] + dir * 10f, 10f / spd).OnComplete(() => GameObject.SetActive(false));
    }

    public void ThrowOnDangerBox()
    {
        if (pl == null) return;
        var path = CalculateThePoint(pl.Transform, false);
        Transform.PathTo(path, Vector3.Distance(path[0], path[2]) / pl.spdThrow, PathType.CatmullRom).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The thrower dies only when the ball is back, so until then Press does not refuse on
            // isDead.
            pl.isDead = true;
            pl.PlayAnim(Anim.die);
        });
    }
}
