using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// A bot: it wanders to random tiles until the countdown, then chooses its tile for the wave (a target tile, or
/// now and then a wrong one) and runs there; it falls out once its hip drops below 0 and counts once.
/// </summary>
public class PerfectMatch_Bot : Behaviour
{
    public const string isRun = RoundAnimator.isRun;

    public SoundObject? soundObject;
    public bool died;
    public Animator? botAnimator;
    public bool[] options = [];
    public Vector3 targetPosition;
    public bool mustChooseCard = true;
    public float speed = 7f;

    private float fall;

    protected override void Start()
    {
        var round = PerfectMatch_GameManager.ins;
        options = new bool[round?.planes.Length ?? 0];
        ChooseRandomTarget();
        var level = PerfectMatch_LevelManager.ins;
        if (level != null) speed = level.speed;
    }

    /// <summary>Heads for a tile drawn at random.</summary>
    public void ChooseRandomTarget()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null || round.planes.Length == 0) return;
        var face = round.planes[Rng.Range(0, round.planes.Length)].Transform.Position;
        targetPosition = new Vector3(face.X, 0f, face.Z);
    }

    /// <summary>The wave's choice: a target tile, or a wrong one with chance 1/17 per wrong tile.</summary>
    public void ChooseCard()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null) return;
        if (options.Length != round.planesAlive.Length) options = new bool[round.planesAlive.Length];
        var pick = PerfectMatchRules.ChooseCard(round.planesAlive, options, n => Rng.Range(0, n));
        if (pick < 0) return;
        var face = round.planes[pick].Transform.Position;
        targetPosition = new Vector3(face.X, 0f, face.Z);
    }

    protected override void FixedUpdate()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null || died) return;
        var dt = Time.FixedDeltaTime;
        var at = Transform.Position;
        at.Y = PerfectMatchBoard.Step(at.Y, round.FloorAt(at), ref fall, dt);
        if (at.Y + PerfectMatchBoard.HipHeight < 0f)
        {
            Transform.Position = at;
            Fall(round);
            return;
        }
        if (mustChooseCard && round.demNguocBaGiay)
        {
            ChooseCard();
            mustChooseCard = false;
        }
        var to = new Vector3(targetPosition.X - at.X, 0f, targetPosition.Z - at.Z);
        var standing = to.LengthSquared() < PerfectMatchRules.ArrivedSq || fall > 0f || (botAnimator != null && botAnimator.GetBool(RoundAnimator.isWin));
        if (standing)
        {
            botAnimator?.SetBool(isRun, false);
            soundObject?.Pause();
        }
        else
        {
            var dir = Vector3.Normalize(to);
            at += dir * MathF.Min(speed * dt, to.Length());
            Transform.Rotation = Mathx.LookRotation(dir, Vector3.UnitY);
            botAnimator?.SetBool(isRun, true);
        }
        Transform.Position = at;
    }

    private void Fall(PerfectMatch_GameManager round)
    {
        died = true;
        soundObject?.PlaySound(Rng.Range(1, 4), 1f);
        botAnimator?.SetBool(isRun, false);
        round.UpdateCharacterAmount();
        round.UpdateSoBotConSong();
        Destroy(GameObject, 2.5f);
    }

    /// <summary>The victory hold: it stops and dances.</summary>
    public void Win()
    {
        targetPosition = Transform.Position;
        botAnimator?.SetBool(RoundAnimator.isWin, true);
    }
}
