/*
 * Drives the animator through a headless host, first on a one-bone rig with a small state machine,
 * then on the built humanoid characters. Each test opens its host before building objects, sets
 * parameters or plays a state, steps time, and reads back state names, weights and bone rotations.
 * The rig's clips hold constant poses, so any in-between rotation comes from blending. The later
 * tests check that the shared humanoid controller has its states and that a look dresses the body.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>A rig of one bone with an idle (1 s loop), a jump (0.5 s once) and a win state.</summary>
    private static (Animator Animator, AnimatorController Controller) Rig()
    {
        var c = new AnimatorController("test");
        // The track name "arm" must match the child object made below, since clips find their
        // bones by name.
        var idle = c.AddState("Idle", new AnimationClip("Idle", 1f, true).Hold("arm", Vector3.Zero));
        var jump = c.AddState("Jump", new AnimationClip("Jump", 0.5f, false).Hold("arm", new Vector3(0, 0, 90)));
        c.AddState("Win", new AnimationClip("Win", 1f, true).Hold("arm", new Vector3(90, 0, 0)));
        c.AddTrigger("Jump").AddBool("isWin").AddInt("actions").AddFloat("speed");
        // A zero duration switches at once, so tests can expect the new state after one step.
        idle.AddTransition("Jump").WhenTrigger("Jump").WithDuration(0f);
        // Exit time is counted in plays of the clip: 1 means the whole 0.5 s jump.
        jump.AddTransition("Idle").AfterExitTime(1f).WithDuration(0f);
        // Only this transition has a fade, 0.5 s long, which the cross-fade test relies on.
        c.AddAnyStateTransition("Win").WhenBool("isWin", true).WithDuration(0.5f);
        var go = new GameObject("rig");
        new GameObject("arm", go.Transform);
        var a = go.AddComponent<Animator>();
        a.Controller = c;
        return (a, c);
    }

    /// <summary>
    /// Once the transition is taken the trigger reads as unset; left set, it would start another
    /// jump as soon as the rig returned to Idle.
    /// </summary>
    [Fact]
    public void TriggerTakesTheTransitionOnceAndIsUsedUp()
    {
        using var host = new HeadlessHost();
        var (a, _) = Rig();
        host.Step();
        Assert.Equal("Idle", a.CurrentStateName);
        a.SetTrigger("Jump");
        host.Step();
        Assert.Equal("Jump", a.CurrentStateName);
        Assert.False(a.IsTriggerSet("Jump"));
    }

    /// <summary>
    /// The jump lasts 0.5 s: after 0.4 s it still plays, after 0.55 s it has gone back to Idle.
    /// </summary>
    [Fact]
    public void ExitTimeLeavesAfterTheClipHasPlayed()
    {
        using var host = new HeadlessHost();
        var (a, _) = Rig();
        a.Play("Jump");
        host.StepSeconds(0.4f);
        Assert.Equal("Jump", a.CurrentStateName);
        host.StepSeconds(0.15f);
        Assert.Equal("Idle", a.CurrentStateName);
    }

    [Fact]
    public void CrossFadeWeightsGrowOverTheFadeAndPoseBlends()
    {
        using var host = new HeadlessHost();
        var (a, _) = Rig();
        var arm = a.GetBone("arm")!;
        host.Step();
        a.SetBool("isWin", true);
        host.Step();
        Assert.True(a.IsInTransition);
        Assert.Equal("Win", a.NextStateName);
        // Half of the 0.5 s fade, plus the step already taken, puts the weight near 0.5. The arm
        // is then about 45 degrees into its 90 degree turn; the ranges leave room for the step
        // size.
        host.StepSeconds(0.25f);
        Assert.InRange(a.TransitionWeight, 0.45f, 0.6f);
        var half = Engine.Mathematics.Mathx.Angle(arm.LocalRotation, Quaternion.Identity);
        Assert.InRange(half, 35f, 55f);
        // By now more than 0.5 s have passed, so Win becomes the current state and the weight
        // falls back to 0.
        host.StepSeconds(0.3f);
        Assert.False(a.IsInTransition);
        Assert.Equal("Win", a.CurrentStateName);
        Assert.Equal(0f, a.TransitionWeight);
    }

    [Fact]
    public void EventsFireOncePerPass()
    {
        using var host = new HeadlessHost();
        var (a, c) = Rig();
        // The clip lasts 1 s, so these events fall at 0.5 s and at the very start of each pass.
        c.FindState("Idle")!.AddEvent(0.5f, "step").AddEvent(0f, "begin");
        var fired = new List<string>();
        a.EventFired += fired.Add;
        var steps = 0;
        a.OnEvent("step", () => steps++);
        a.Play("Idle");
        // The first 0.75 s pass 0 and 0.5. The next second runs to 1.75 and passes the loop's
        // start at 1.0 and "step" at 1.5, so each event fires once more.
        host.StepSeconds(0.75f);
        Assert.Equal(["begin", "step"], fired);
        host.StepSeconds(1f);
        Assert.Equal(2, steps);
        Assert.Equal(["begin", "step", "begin", "step"], fired);
    }

    /// <summary>
    /// No step runs between re-enabling and the checks, so the reset to Idle, 0 and 0 must happen
    /// while the component is being enabled.
    /// </summary>
    [Fact]
    public void ReEnablingRestartsFromTheDefaultStateWithDefaultParameters()
    {
        using var host = new HeadlessHost();
        var (a, _) = Rig();
        a.SetInteger("actions", 2);
        a.SetFloat("speed", 3.5f);
        a.Play("Win", 0.5f);
        host.Step();
        a.Enabled = false;
        a.Enabled = true;
        Assert.Equal("Idle", a.CurrentStateName);
        Assert.Equal(0, a.GetInteger("actions"));
        Assert.Equal(0f, a.GetFloat("speed"));
        Assert.True(a.NormalizedTime < 0.01f);
    }

    /// <summary>
    /// Unknown names neither throw nor disturb the current state, and an unknown bool reads as
    /// false.
    /// </summary>
    [Fact]
    public void UnknownNamesChangeNothing()
    {
        using var host = new HeadlessHost();
        var (a, _) = Rig();
        a.Play("Nope");
        a.SetTrigger("Nope");
        Assert.Equal("Idle", a.CurrentStateName);
        Assert.False(a.GetBool("Nope"));
    }

    /// <summary>
    /// The count goes on past 1 in a looping clip: 1.25 s at speed 2 over a 1 s clip is 2.5 plays.
    /// </summary>
    [Fact]
    public void NormalizedTimeCountsPlays()
    {
        using var host = new HeadlessHost();
        var (a, _) = Rig();
        a.Speed = 2f;
        host.StepSeconds(1.25f);
        Assert.InRange(a.NormalizedTime, 2.45f, 2.55f);
    }

    [Fact]
    public void RootMotionMovesOnlyWhenSwitchedOn()
    {
        using var host = new HeadlessHost();
        var ch = CharacterBuilder.Build(Capped);
        var a = ch.GetComponent<Animator>()!;
        a.Play(HumanoidAnimations.Run);
        host.StepSeconds(0.5f);
        // With root motion off the run plays in place, so the position must be exactly zero.
        Assert.Equal(Vector3.Zero, ch.Transform.Position);
        a.ApplyRootMotion = true;
        host.StepSeconds(0.5f);
        // Half a second of running covers about 2 units along +Z, or roughly 4 units a second.
        Assert.InRange(ch.Transform.Position.Z, 1.8f, 2.2f);
    }

    /// <summary>
    /// Compares the state with Idle bone by bone at the same age and asks that at least one bone
    /// turns more than 10 degrees, which catches a state that merely repeats the idle pose.
    /// </summary>
    [Theory]
    [InlineData(HumanoidAnimations.Run)]
    [InlineData(HumanoidAnimations.Jump)]
    [InlineData(HumanoidAnimations.Fall)]
    [InlineData(HumanoidAnimations.Win)]
    [InlineData(HumanoidAnimations.Dance)]
    [InlineData(HumanoidAnimations.Lose)]
    [InlineData(HumanoidAnimations.Stunned)]
    [InlineData(HumanoidAnimations.Dizzy)]
    [InlineData(HumanoidAnimations.Push)]
    [InlineData(HumanoidAnimations.Carry)]
    [InlineData(HumanoidAnimations.Hammer)]
    [InlineData(HumanoidAnimations.Throw)]
    [InlineData(HumanoidAnimations.Paddle)]
    [InlineData(HumanoidAnimations.Sit)]
    public void EveryMiniGameStatePosesTheHumanoidAwayFromIdle(string state)
    {
        using var host = new HeadlessHost();
        Assert.True(HumanoidClips.All.ContainsKey(state), state + " has no clip of its own");
        var idle = Pose(host, HumanoidAnimations.Idle);
        var posed = Pose(host, state);
        var furthest = 0f;
        foreach (var (bone, rotation) in posed)
        {
            // The angle between two rotations is 2·acos|dot|: a dot of 0.9962 gives about 10
            // degrees. The absolute value is needed because q and -q are the same rotation, and
            // the clamp because rounding can push the dot above 1, where `Acos` returns NaN.
            var turn = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(rotation, idle[bone])), 0f, 1f)) * 180f / MathF.PI;
            furthest = MathF.Max(furthest, turn);
        }
        Assert.True(furthest > 10f, state + " turns no bone more than " + furthest + " degrees from idle");
    }

    /// <summary>The bones' local rotations a fresh humanoid holds 0.2 s into <paramref name="state"/>.</summary>
    private static Dictionary<string, Quaternion> Pose(HeadlessHost host, string state)
    {
        // A new character for each state keeps one pose from leaking into the next.
        var ch = CharacterBuilder.Build(Plain);
        ch.GetComponent<Animator>()!.Play(state);
        host.StepSeconds(0.2f);
        var pose = new Dictionary<string, Quaternion>();
        foreach (var bone in new[] { "hips", "chest", "head", "upperarm_l", "upperarm_r", "forearm_l", "forearm_r", "thigh_l", "thigh_r", "shin_l", "shin_r" })
            pose[bone] = ch.Transform.FindDeep(bone)!.LocalRotation;
        return pose;
    }

    /// <summary>
    /// Game code looks bones up by these strings, so renaming one breaks clips and lookups alike;
    /// the head must be the same transform by name and by `HumanBone`.
    /// </summary>
    [Fact]
    public void CharacterHasTheNamedBonesAndEveryState()
    {
        using var host = new HeadlessHost();
        var ch = CharacterBuilder.Build(Plain);
        var a = ch.GetComponent<Animator>()!;
        foreach (var bone in new[] { "hips", "chest", "head", "upperarm_l", "upperarm_r", "forearm_l", "forearm_r", "thigh_l", "thigh_r", "shin_l", "shin_r" })
            Assert.NotNull(ch.Transform.FindDeep(bone));
        Assert.Same(ch.Transform.FindDeep("head"), a.GetBoneTransform(HumanBone.Head));
        Assert.NotNull(a.GetBoneTransform(HumanBone.LeftHand));
        Assert.NotNull(a.GetBoneTransform(HumanBone.RightFoot));
        // Idle poses are numbered from 1 up to and including the count.
        for (var i = 1; i <= HumanoidAnimations.IdlePoseCount; i++) Assert.NotNull(HumanoidAnimations.Shared.FindState(HumanoidAnimations.IdlePose(i)));
        foreach (var s in new[] { "Run", "Walk", "Jump", "Fall", "Land", "Win", "Dance", "Lose", "Die", "Stunned", "Dizzy", "Push", "Carry", "Hammer", "Throw", "Paddle", "Sit" })
            Assert.NotNull(HumanoidAnimations.Shared.FindState(s));
    }

    /// <summary>
    /// No pattern and no hat: the look that must take away what `Capped` brought.
    /// </summary>
    private static readonly SkinLook Plain = new("Plain", Color.FromHex("#ffd6b8"), Color.FromHex("#3aa7ff"), Color.FromHex("#2b4a8a"),
        Color.White, Color.FromHex("#ffd6b8"), ShirtPattern.Plain, Color.White, HatStyle.None, Color.White);

    /// <summary>
    /// Stripes need a texture and the cap an accessory, so this look exercises both.
    /// </summary>
    private static readonly SkinLook Capped = new("Capped", Color.FromHex("#e8a87c"), Color.FromHex("#ff8a3d"), Color.FromHex("#3a5bd8"),
        Color.FromHex("#2b2b3a"), Color.FromHex("#e8a87c"), ShirtPattern.Stripes, Color.White, HatStyle.Cap, Color.FromHex("#ff5a3d"));

    [Fact]
    public void ALookColoursTheBodyAndBringsOrTakesItsHat()
    {
        using var host = new HeadlessHost();
        var ch = CharacterBuilder.Build(Capped);
        var skin = ch.GetComponent<CharacterSkin>()!;
        // The skin keeps the very look it was given, which is why the looks are shared static
        // instances.
        Assert.Same(Capped, skin.Look);
        Assert.All(skin.PartRenderers(SkinPart.Pants), r => Assert.Equal(Capped.Pants, r.SharedMaterial.Color));
        Assert.NotNull(skin.PartRenderers(SkinPart.Shirt)[0].SharedMaterial.Texture);
        Assert.NotNull(skin.Accessory);

        // Changing looks must also undo the old one: the stripes' texture goes back to null and
        // the cap is removed, besides the new colours.
        skin.Apply(Plain);
        Assert.All(skin.PartRenderers(SkinPart.Pants), r => Assert.Equal(Plain.Pants, r.SharedMaterial.Color));
        Assert.Null(skin.PartRenderers(SkinPart.Shirt)[0].SharedMaterial.Texture);
        Assert.Null(skin.Accessory);
    }
}
