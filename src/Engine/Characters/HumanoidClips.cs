/*
 * Builds the humanoid's keyed motions on first use and hands them out by name. The first read of
 * All runs Build, whose local Add files each clip in one dictionary under the clip's own name;
 * RunClip makes the two running variants and AddIdlePoses the numbered idle poses. The names come
 * from HumanoidAnimations, and its CreateController walks All to make one state per clip, so a
 * clip added here becomes a state there without further work. Callers receive the stored clip
 * objects themselves, so altering one alters it for whoever else holds it.
 */
using System.Numerics;
using Engine.Animation;

namespace Engine.Characters;

/// <summary>
/// The keyed motions of the humanoid rig (<see cref="CharacterBuilder"/>), made once and shared.
/// Angles are Euler degrees from the rest pose: -X swings a limb forward, +X bends a knee back, +Z/-Z lifts the right/left arm sideways.
/// </summary>
public static class HumanoidClips
{
    /// <summary>
    /// Null until All is first read; after that the same dictionary, and so the same clip objects,
    /// are returned each time.
    /// </summary>
    private static Dictionary<string, AnimationClip>? clips;

    /// <summary>Every clip by its state name.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> All => clips ??= Build();

    /// <summary>The clip of a state name; the idle clip (with a log line) for an unknown name.</summary>
    public static AnimationClip Get(string name)
    {
        if (All.TryGetValue(name, out var c)) return c;
        Logging.Log.Warning("No humanoid clip '" + name + "'; idle used");
        // This lookup has no fallback of its own: Build must keep a clip named Idle, or an unknown
        // name would end in a KeyNotFoundException.
        return All[HumanoidAnimations.Idle];
    }

    /// <summary>
    /// Keeps the key tables short. The meaning depends on the call that takes it: degrees in
    /// Rotate, an offset in Move, a velocity in RootVelocity.
    /// </summary>
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Key times share the unit of the clip's length and are not fractions of it: Land is 0.4 long
    /// and its last key sits at 0.4. Changing a length therefore means moving its keys too. Most
    /// cycles have keys at the start and the halfway point and no closing key at the full length.
    /// </summary>
    private static Dictionary<string, AnimationClip> Build()
    {
        var d = new Dictionary<string, AnimationClip>();
        // Assigning through the indexer means a second clip with the same name silently replaces
        // the first instead of throwing, so names have to be unique.
        void Add(AnimationClip c) => d[c.Name] = c;

        // The upper arms start at -8 and 8 degrees, just clear of the body. Land ends on these
        // angles, and Die and Throw start from them, so a change here should be carried over to
        // those clips to keep the poses meeting.
        Add(new AnimationClip(HumanoidAnimations.Idle, 2f, true)
            .Rotate("upperarm_l", (0f, V(0, 0, -8)), (1f, V(3, 0, -11)))
            .Rotate("upperarm_r", (0f, V(0, 0, 8)), (1f, V(3, 0, 11)))
            .Rotate("head", (0f, V(0, 0, 0)), (1f, V(4, 0, 3)))
            .Move("chest", (0f, V(0, 0, 0)), (1f, V(0, 0.015f, 0))));

        // Add is passed as a delegate so the numbered poses land in the same dictionary. Idle is
        // already in it, and no pose may reuse that name.
        AddIdlePoses(Add);

        // At 0 the left thigh is forward (-25) and the right one back (25); at 0.5 they have
        // swapped. Each arm swings against the leg on its side. The right shin repeats the left
        // shin's keys half a cycle later: 5 and 10 at 0 and 0.25 on the left come at 0.5 and 0.75
        // on the right. The hips rise at 0.25 and 0.75, when the thighs pass each other, giving
        // two bobs per cycle.
        Add(new AnimationClip(HumanoidAnimations.Walk, 1f, true) { RootVelocity = V(0, 0, 1.4f) }
            .Rotate("thigh_l", (0f, V(-25, 0, 0)), (0.5f, V(25, 0, 0)))
            .Rotate("thigh_r", (0f, V(25, 0, 0)), (0.5f, V(-25, 0, 0)))
            .Rotate("shin_l", (0f, V(5, 0, 0)), (0.25f, V(10, 0, 0)), (0.5f, V(30, 0, 0)), (0.75f, V(25, 0, 0)))
            .Rotate("shin_r", (0f, V(30, 0, 0)), (0.25f, V(25, 0, 0)), (0.5f, V(5, 0, 0)), (0.75f, V(10, 0, 0)))
            .Rotate("upperarm_l", (0f, V(20, 0, -8)), (0.5f, V(-20, 0, -8)))
            .Rotate("upperarm_r", (0f, V(-20, 0, 8)), (0.5f, V(20, 0, 8)))
            .Rotate("chest", (0f, V(3, -4, 0)), (0.5f, V(3, 4, 0)))
            .Move("hips", (0f, V(0, 0, 0)), (0.25f, V(0, 0.025f, 0)), (0.5f, V(0, 0, 0)), (0.75f, V(0, 0.025f, 0))));

        Add(RunClip(HumanoidAnimations.Run, false));
        Add(RunClip(HumanoidAnimations.CarryRun, true));

        // Starts in a crouch with the hips 0.1 down, straightens by 0.2 while the arms go up to
        // 150 degrees, then tucks the legs unevenly until 0.5. The arms finish at 135, inside the
        // 120 to 150 range in which Fall waves them.
        Add(new AnimationClip(HumanoidAnimations.Jump, 0.5f, false)
            .Rotate("thigh_l", (0f, V(-40, 0, -4)), (0.2f, V(-10, 0, -4)), (0.5f, V(-30, 0, -6)))
            .Rotate("thigh_r", (0f, V(-40, 0, 4)), (0.2f, V(5, 0, 4)), (0.5f, V(-10, 0, 6)))
            .Rotate("shin_l", (0f, V(60, 0, 0)), (0.2f, V(15, 0, 0)), (0.5f, V(50, 0, 0)))
            .Rotate("shin_r", (0f, V(60, 0, 0)), (0.2f, V(10, 0, 0)), (0.5f, V(30, 0, 0)))
            .Rotate("upperarm_l", (0f, V(30, 0, -20)), (0.2f, V(0, 0, -150)), (0.5f, V(0, 0, -135)))
            .Rotate("upperarm_r", (0f, V(30, 0, 20)), (0.2f, V(0, 0, 150)), (0.5f, V(0, 0, 135)))
            .Move("hips", (0f, V(0, -0.1f, 0)), (0.2f, V(0, 0, 0))));

        // The right side plays the left side's motion half a cycle later with the Z sign flipped:
        // the left arm's (0, 0, -150) at 0 returns as the right arm's (0, 0, 150) at 0.4. Edit
        // both sides together to keep that. The head has a single key, so it holds one angle.
        Add(new AnimationClip(HumanoidAnimations.Fall, 0.8f, true)
            .Rotate("upperarm_l", (0f, V(0, 0, -150)), (0.4f, V(-20, 0, -120)))
            .Rotate("upperarm_r", (0f, V(-20, 0, 120)), (0.4f, V(0, 0, 150)))
            .Rotate("forearm_l", (0f, V(0, 0, 20)), (0.4f, V(0, 0, -10)))
            .Rotate("forearm_r", (0f, V(0, 0, 10)), (0.4f, V(0, 0, -20)))
            .Rotate("thigh_l", (0f, V(-30, 0, -10)), (0.4f, V(10, 0, -10)))
            .Rotate("thigh_r", (0f, V(10, 0, 10)), (0.4f, V(-30, 0, 10)))
            .Rotate("shin_l", (0f, V(40, 0, 0)), (0.4f, V(20, 0, 0)))
            .Rotate("shin_r", (0f, V(20, 0, 0)), (0.4f, V(40, 0, 0)))
            .Rotate("head", (0f, V(-15, 0, 0))));

        // Begins at the deepest point of the crouch and eases out to zero. The hips drop 0.16
        // because bending the thighs and shins alone would lift the feet instead of lowering the
        // body.
        Add(new AnimationClip(HumanoidAnimations.Land, 0.4f, false)
            .Rotate("thigh_l", (0f, V(-55, 0, -5)), (0.4f, V(0, 0, 0)))
            .Rotate("thigh_r", (0f, V(-55, 0, 5)), (0.4f, V(0, 0, 0)))
            .Rotate("shin_l", (0f, V(90, 0, 0)), (0.4f, V(0, 0, 0)))
            .Rotate("shin_r", (0f, V(90, 0, 0)), (0.4f, V(0, 0, 0)))
            .Rotate("chest", (0f, V(20, 0, 0)), (0.4f, V(0, 0, 0)))
            .Rotate("upperarm_l", (0f, V(-30, 0, -40)), (0.4f, V(0, 0, -8)))
            .Rotate("upperarm_r", (0f, V(-30, 0, 40)), (0.4f, V(0, 0, 8)))
            .Move("hips", (0f, V(0, -0.16f, 0.05f)), (0.4f, V(0, 0, 0))));

        // The legs and hips are keyed together to make a hop: shins bent with the hips 0.04 low at
        // 0, legs straight with the hips 0.1 high at 0.4.
        Add(new AnimationClip(HumanoidAnimations.Win, 0.8f, true)
            .Rotate("upperarm_l", (0f, V(0, 0, -150)), (0.4f, V(0, 0, -170)))
            .Rotate("upperarm_r", (0f, V(0, 0, 150)), (0.4f, V(0, 0, 170)))
            .Rotate("forearm_l", (0f, V(0, 0, -20)), (0.4f, V(0, 0, 0)))
            .Rotate("forearm_r", (0f, V(0, 0, 20)), (0.4f, V(0, 0, 0)))
            .Rotate("head", (0f, V(-12, 0, 0)), (0.4f, V(-5, 0, 0)))
            .Rotate("shin_l", (0f, V(30, 0, 0)), (0.4f, V(0, 0, 0)))
            .Rotate("shin_r", (0f, V(30, 0, 0)), (0.4f, V(0, 0, 0)))
            .Move("hips", (0f, V(0, -0.04f, 0)), (0.4f, V(0, 0.1f, 0))));

        // The second half mirrors the first: what the left side does at 0 the right side does at
        // 0.6. One leg is lifted at a time, and the repeated zero keys from 0.3 to 0.9 hold the
        // left one straight while the right one rises. Without them the leg would sink slowly
        // across the gap instead of dropping by 0.3. The hips dip at 0.3 and 0.9, between the two
        // lifts.
        Add(new AnimationClip(HumanoidAnimations.Dance, 1.2f, true)
            .Rotate("hips", (0f, V(0, -20, -8)), (0.3f, V(0, 0, 0)), (0.6f, V(0, 20, 8)), (0.9f, V(0, 0, 0)))
            .Rotate("chest", (0f, V(0, 10, 6)), (0.6f, V(0, -10, -6)))
            .Rotate("upperarm_l", (0f, V(0, 0, -160)), (0.3f, V(-40, 0, -60)), (0.6f, V(0, 0, -30)), (0.9f, V(-40, 0, -60)))
            .Rotate("upperarm_r", (0f, V(0, 0, 30)), (0.3f, V(-40, 0, 60)), (0.6f, V(0, 0, 160)), (0.9f, V(-40, 0, 60)))
            .Rotate("forearm_l", (0f, V(-20, 0, 0)), (0.6f, V(-70, 0, 0)))
            .Rotate("forearm_r", (0f, V(-70, 0, 0)), (0.6f, V(-20, 0, 0)))
            .Rotate("thigh_l", (0f, V(-30, 0, -10)), (0.3f, V(0, 0, 0)), (0.6f, V(0, 0, 0)), (0.9f, V(0, 0, 0)))
            .Rotate("thigh_r", (0f, V(0, 0, 0)), (0.3f, V(0, 0, 0)), (0.6f, V(-30, 0, 10)), (0.9f, V(0, 0, 0)))
            .Rotate("shin_l", (0f, V(50, 0, 0)), (0.3f, V(0, 0, 0)), (0.6f, V(0, 0, 0)), (0.9f, V(0, 0, 0)))
            .Rotate("shin_r", (0f, V(0, 0, 0)), (0.3f, V(0, 0, 0)), (0.6f, V(50, 0, 0)), (0.9f, V(0, 0, 0)))
            .Rotate("head", (0f, V(0, 0, 10)), (0.6f, V(0, 0, -10)))
            .Move("hips", (0f, V(0, 0, 0)), (0.3f, V(0, -0.06f, 0)), (0.6f, V(0, 0, 0)), (0.9f, V(0, -0.06f, 0))));

        // For parts that point up from their joint, the X sign works the other way from a hanging
        // limb: +X tips the head and chest forward, which makes the slump here. Only the head,
        // chest and upper arms move; the tracks with one key just hold the pose.
        Add(new AnimationClip(HumanoidAnimations.Lose, 2f, true)
            .Rotate("head", (0f, V(30, -10, 0)), (1f, V(35, 10, 0)))
            .Rotate("chest", (0f, V(18, 0, 0)), (1f, V(22, 0, 0)))
            .Rotate("upperarm_l", (0f, V(-10, 0, -3)), (1f, V(-14, 0, -3)))
            .Rotate("upperarm_r", (0f, V(-10, 0, 3)), (1f, V(-14, 0, 3)))
            .Rotate("forearm_l", (0f, V(-10, 0, 0)))
            .Rotate("forearm_r", (0f, V(-10, 0, 0)))
            .Rotate("thigh_l", (0f, V(-5, 0, 2)))
            .Rotate("thigh_r", (0f, V(-5, 0, -2)))
            .Move("hips", (0f, V(0, -0.03f, 0))));

        // Turning the hips by -90 lays the whole body on its back, so the hips must also sink 0.44
        // and slide back 0.5. Both tracks use the keys 0, 0.2 and 0.7 to keep the turn and the
        // drop together. The thighs are first keyed at 0.3, so they spread only once the fall is
        // under way. The last keys are at 0.7, which leaves 0.2 of stillness before the clip ends
        // at 0.9.
        Add(new AnimationClip(HumanoidAnimations.Die, 0.9f, false)
            .Rotate("hips", (0f, V(0, 0, 0)), (0.2f, V(-20, 0, 0)), (0.7f, V(-90, 0, 0)))
            .Move("hips", (0f, V(0, 0, 0)), (0.2f, V(0, 0.05f, -0.1f)), (0.7f, V(0, -0.44f, -0.5f)))
            .Rotate("upperarm_l", (0f, V(0, 0, -8)), (0.5f, V(0, 0, -110)))
            .Rotate("upperarm_r", (0f, V(0, 0, 8)), (0.5f, V(0, 0, 110)))
            .Rotate("thigh_l", (0.3f, V(0, 0, 0)), (0.7f, V(0, 0, -12)))
            .Rotate("thigh_r", (0.3f, V(0, 0, 0)), (0.7f, V(0, 0, 12)))
            .Rotate("head", (0f, V(0, 0, 0)), (0.7f, V(-10, 30, 0))));

        // The chest rolls against the hips, 8 against -6 at 0, so the body bends from side to side
        // instead of tilting as one piece. The arms mirror each other half a cycle apart.
        Add(new AnimationClip(HumanoidAnimations.Stunned, 1f, true)
            .Rotate("hips", (0f, V(0, 0, -6)), (0.5f, V(0, 0, 6)))
            .Rotate("chest", (0f, V(10, 0, 8)), (0.5f, V(10, 0, -8)))
            .Rotate("head", (0f, V(15, 0, 15)), (0.5f, V(15, 0, -15)))
            .Rotate("upperarm_l", (0f, V(0, 0, -35)), (0.5f, V(0, 0, -20)))
            .Rotate("upperarm_r", (0f, V(0, 0, 20)), (0.5f, V(0, 0, 35)))
            .Rotate("shin_l", (0f, V(15, 0, 0)))
            .Rotate("shin_r", (0f, V(15, 0, 0))));

        // The head moves in a circle: four keys 0.3 apart go through X 12, Z 12, X -12 and Z -12.
        // With only two of them it would rock along a line. The chest follows the same path at
        // half the angle.
        Add(new AnimationClip(HumanoidAnimations.Dizzy, 1.2f, true)
            .Rotate("head", (0f, V(12, 0, 0)), (0.3f, V(0, 0, 12)), (0.6f, V(-12, 0, 0)), (0.9f, V(0, 0, -12)))
            .Rotate("chest", (0f, V(6, 0, 0)), (0.3f, V(0, 0, 6)), (0.6f, V(-6, 0, 0)), (0.9f, V(0, 0, -6)))
            .Rotate("upperarm_l", (0f, V(-20, 0, -30)), (0.6f, V(10, 0, -40)))
            .Rotate("upperarm_r", (0f, V(10, 0, 40)), (0.6f, V(-20, 0, 30)))
            .Rotate("thigh_l", (0f, V(-5, 0, -6)))
            .Rotate("thigh_r", (0f, V(-5, 0, 6))));

        // The arms stay close to level, between -80 and -95, and take turns: the arm at -95 has
        // its forearm straight while the other is bent by 20. The chest stays between 22 and 28,
        // so the lean never comes upright.
        Add(new AnimationClip(HumanoidAnimations.Push, 0.8f, true) { RootVelocity = V(0, 0, 0.8f) }
            .Rotate("chest", (0f, V(22, 0, 0)), (0.4f, V(28, 0, 0)))
            .Rotate("upperarm_l", (0f, V(-80, 0, -5)), (0.4f, V(-95, 0, -5)))
            .Rotate("upperarm_r", (0f, V(-95, 0, 5)), (0.4f, V(-80, 0, 5)))
            .Rotate("forearm_l", (0f, V(-20, 0, 0)), (0.4f, V(0, 0, 0)))
            .Rotate("forearm_r", (0f, V(0, 0, 0)), (0.4f, V(-20, 0, 0)))
            .Rotate("thigh_l", (0f, V(-35, 0, 0)), (0.4f, V(10, 0, 0)))
            .Rotate("thigh_r", (0f, V(10, 0, 0)), (0.4f, V(-35, 0, 0)))
            .Rotate("shin_l", (0f, V(30, 0, 0)), (0.4f, V(20, 0, 0)))
            .Rotate("shin_r", (0f, V(20, 0, 0)), (0.4f, V(30, 0, 0))));

        // The arms' Z signs are the reverse of idle's, 10 on the left and -10 on the right, which
        // turns them inward in front of the body. The hips, thighs and shins have no tracks here.
        Add(new AnimationClip(HumanoidAnimations.Carry, 2f, true)
            .Rotate("upperarm_l", (0f, V(-60, 0, 10)), (1f, V(-64, 0, 10)))
            .Rotate("upperarm_r", (0f, V(-60, 0, -10)), (1f, V(-64, 0, -10)))
            .Rotate("forearm_l", (0f, V(-40, 0, 0)))
            .Rotate("forearm_r", (0f, V(-40, 0, 0)))
            .Rotate("chest", (0f, V(-4, 0, 0)))
            .Move("chest", (0f, V(0, 0, 0)), (1f, V(0, 0.012f, 0))));

        // Repeating the raised pose at 0 and 0.35 makes a pause before the blow. The arms then
        // swing 130 degrees, from -170 to -40, in only 0.15, and take 0.3 to go back up. The arm
        // and chest keys at 0.8 equal their first keys, so the end of the clip meets its start.
        Add(new AnimationClip(HumanoidAnimations.Hammer, 0.8f, true)
            .Rotate("upperarm_l", (0f, V(-170, 0, 5)), (0.35f, V(-170, 0, 5)), (0.5f, V(-40, 0, 5)), (0.8f, V(-170, 0, 5)))
            .Rotate("upperarm_r", (0f, V(-170, 0, -5)), (0.35f, V(-170, 0, -5)), (0.5f, V(-40, 0, -5)), (0.8f, V(-170, 0, -5)))
            .Rotate("forearm_l", (0f, V(-30, 0, 0)), (0.5f, V(0, 0, 0)))
            .Rotate("forearm_r", (0f, V(-30, 0, 0)), (0.5f, V(0, 0, 0)))
            .Rotate("chest", (0f, V(-12, 0, 0)), (0.35f, V(-12, 0, 0)), (0.5f, V(30, 0, 0)), (0.8f, V(-12, 0, 0)))
            .Rotate("thigh_l", (0f, V(-20, 0, -5)))
            .Rotate("thigh_r", (0f, V(10, 0, 5)))
            .Rotate("shin_l", (0f, V(25, 0, 0))));

        // Winds up until 0.25 and throws by 0.4: the chest turns from 35 to -25 while the right
        // arm comes over and its forearm straightens from -60 to 0. The left arm swings the
        // opposite way. The keys at 0.7 are a follow-through that stops short of the rest pose.
        Add(new AnimationClip(HumanoidAnimations.Throw, 0.7f, false)
            .Rotate("upperarm_r", (0f, V(0, 0, 8)), (0.25f, V(40, 0, 150)), (0.4f, V(-120, 0, 40)), (0.7f, V(-30, 0, 15)))
            .Rotate("forearm_r", (0f, V(0, 0, 0)), (0.25f, V(-60, 0, 0)), (0.4f, V(0, 0, 0)))
            .Rotate("upperarm_l", (0f, V(0, 0, -8)), (0.25f, V(-70, 0, -20)), (0.4f, V(10, 0, -30)), (0.7f, V(0, 0, -10)))
            .Rotate("chest", (0f, V(0, 0, 0)), (0.25f, V(-8, 35, 0)), (0.4f, V(15, -25, 0)), (0.7f, V(5, -5, 0)))
            .Rotate("thigh_l", (0f, V(0, 0, 0)), (0.4f, V(-25, 0, 0)), (0.7f, V(-10, 0, 0)))
            .Rotate("thigh_r", (0f, V(0, 0, 0)), (0.4f, V(15, 0, 0)), (0.7f, V(5, 0, 0))));

        // A seated pose with the legs stretched out ahead. Unlike the mirrored arms elsewhere,
        // both upper arms take the same Z sign at each key, -10 and then 10, so the hands travel
        // to one side together; mirrored signs would pull them apart.
        Add(new AnimationClip(HumanoidAnimations.Paddle, 1.2f, true)
            .Move("hips", (0f, V(0, -0.34f, 0)))
            .Rotate("thigh_l", (0f, V(-85, 0, -6)))
            .Rotate("thigh_r", (0f, V(-85, 0, 6)))
            .Rotate("shin_l", (0f, V(35, 0, 0)))
            .Rotate("shin_r", (0f, V(35, 0, 0)))
            .Rotate("chest", (0f, V(8, -25, 0)), (0.6f, V(8, 25, 0)))
            .Rotate("upperarm_l", (0f, V(-60, 0, -10)), (0.6f, V(-40, 0, 10)))
            .Rotate("upperarm_r", (0f, V(-40, 0, -10)), (0.6f, V(-60, 0, 10)))
            .Rotate("forearm_l", (0f, V(-30, 0, 0)))
            .Rotate("forearm_r", (0f, V(-30, 0, 0))));

        // The thigh's -90 and the shin's 90 cancel out, so the lower legs hang straight down from
        // level thighs, and the hips sink 0.3 to match.
        Add(new AnimationClip(HumanoidAnimations.Sit, 2f, true)
            .Move("hips", (0f, V(0, -0.3f, 0)))
            .Rotate("thigh_l", (0f, V(-90, 0, -4)))
            .Rotate("thigh_r", (0f, V(-90, 0, 4)))
            .Rotate("shin_l", (0f, V(90, 0, 0)))
            .Rotate("shin_r", (0f, V(90, 0, 0)))
            .Rotate("upperarm_l", (0f, V(-30, 0, -8)), (1f, V(-34, 0, -8)))
            .Rotate("upperarm_r", (0f, V(-30, 0, 8)), (1f, V(-34, 0, 8)))
            .Rotate("forearm_l", (0f, V(-30, 0, 0)))
            .Rotate("forearm_r", (0f, V(-30, 0, 0)))
            .Rotate("head", (0f, V(0, -10, 0)), (1f, V(0, 10, 0))));
        return d;
    }

    /// <summary>
    /// Running and carrying share this leg, chest, head and hip cycle, with the same length and
    /// velocity, so a change here keeps both in step. The head turns against the chest: a chest of
    /// (12, -6) meets a head of (-8, 4), which leaves the face nearly straight ahead.
    /// </summary>
    private static AnimationClip RunClip(string name, bool carrying)
    {
        var c = new AnimationClip(name, 0.6f, true) { RootVelocity = V(0, 0, 4f) }
            .Rotate("thigh_l", (0f, V(-50, 0, 0)), (0.3f, V(40, 0, 0)))
            .Rotate("thigh_r", (0f, V(40, 0, 0)), (0.3f, V(-50, 0, 0)))
            .Rotate("shin_l", (0f, V(20, 0, 0)), (0.15f, V(30, 0, 0)), (0.3f, V(80, 0, 0)), (0.45f, V(70, 0, 0)))
            .Rotate("shin_r", (0f, V(80, 0, 0)), (0.15f, V(70, 0, 0)), (0.3f, V(20, 0, 0)), (0.45f, V(30, 0, 0)))
            .Rotate("chest", (0f, V(12, -6, 0)), (0.3f, V(12, 6, 0)))
            .Rotate("head", (0f, V(-8, 4, 0)), (0.3f, V(-8, -4, 0)))
            .Move("hips", (0f, V(0, 0, 0)), (0.15f, V(0, 0.05f, 0)), (0.3f, V(0, 0, 0)), (0.45f, V(0, 0.05f, 0)));
        // Only the arms depend on the flag. The results of these calls are dropped, so they rely
        // on Rotate changing the clip in place.
        if (carrying)
        {
            // Single keys lock the arms raised and turned slightly inward while the legs keep
            // running.
            c.Rotate("upperarm_l", (0f, V(-140, 0, 15)))
             .Rotate("upperarm_r", (0f, V(-140, 0, -15)))
             .Rotate("forearm_l", (0f, V(-40, 0, 0)))
             .Rotate("forearm_r", (0f, V(-40, 0, 0)));
        }
        else
        {
            // Each arm swings against the thigh on its side: at 0 the left arm is back (50) while
            // the left thigh is forward (-50). The elbows stay bent at 60.
            c.Rotate("upperarm_l", (0f, V(50, 0, -10)), (0.3f, V(-50, 0, -10)))
             .Rotate("upperarm_r", (0f, V(-50, 0, 10)), (0.3f, V(50, 0, 10)))
             .Rotate("forearm_l", (0f, V(-60, 0, 0)))
             .Rotate("forearm_r", (0f, V(-60, 0, 0)));
        }
        return c;
    }

    /// <summary>
    /// Names come from IdlePose, which answers "Idle" for any number outside 1 to 9. A tenth pose
    /// added only here would therefore overwrite the plain idle clip; IdlePoseCount and the
    /// IdlePoses array have to grow first.
    /// </summary>
    private static void AddIdlePoses(Action<AnimationClip> add)
    {
        // 1: hands on hips.
        add(new AnimationClip(HumanoidAnimations.IdlePose(1), 2f, true)
            .Rotate("upperarm_l", (0f, V(0, -20, -45)))
            .Rotate("upperarm_r", (0f, V(0, 20, 45)))
            .Rotate("forearm_l", (0f, V(-20, 0, 95)))
            .Rotate("forearm_r", (0f, V(-20, 0, -95)))
            .Rotate("head", (0f, V(-5, -8, 0)), (1f, V(-5, 8, 0))));
        // 2: waving.
        add(new AnimationClip(HumanoidAnimations.IdlePose(2), 0.8f, true)
            .Rotate("upperarm_r", (0f, V(0, 0, 145)))
            .Rotate("forearm_r", (0f, V(0, 0, 30)), (0.4f, V(0, 0, -25)))
            .Rotate("upperarm_l", (0f, V(0, 0, -8)))
            .Rotate("head", (0f, V(0, 0, -6))));
        // 3: looking around.
        add(new AnimationClip(HumanoidAnimations.IdlePose(3), 3f, true)
            .Rotate("head", (0f, V(0, -45, 0)), (0.8f, V(0, -45, 0)), (1.5f, V(0, 45, 0)), (2.3f, V(0, 45, 0)))
            .Rotate("chest", (0f, V(0, -10, 0)), (1.5f, V(0, 10, 0)))
            .Rotate("upperarm_l", (0f, V(0, 0, -8)))
            .Rotate("upperarm_r", (0f, V(0, 0, 8))));
        // 4: arms crossed.
        add(new AnimationClip(HumanoidAnimations.IdlePose(4), 2f, true)
            .Rotate("upperarm_l", (0f, V(-35, 25, -15)))
            .Rotate("upperarm_r", (0f, V(-40, -25, 15)))
            .Rotate("forearm_l", (0f, V(-15, 85, 0)))
            .Rotate("forearm_r", (0f, V(-25, -85, 0)))
            .Rotate("head", (0f, V(-8, 0, 5)), (1f, V(-8, 0, -2))));
        // 5: stretching up.
        add(new AnimationClip(HumanoidAnimations.IdlePose(5), 2.4f, true)
            .Rotate("upperarm_l", (0f, V(0, 0, -150)), (1.2f, V(0, 0, -175)))
            .Rotate("upperarm_r", (0f, V(0, 0, 150)), (1.2f, V(0, 0, 175)))
            .Rotate("chest", (0f, V(-6, 0, -6)), (1.2f, V(-10, 0, 6)))
            .Move("hips", (0f, V(0, 0, 0)), (1.2f, V(0, 0.03f, 0))));
        // 6: tapping a foot.
        add(new AnimationClip(HumanoidAnimations.IdlePose(6), 0.6f, true)
            .Rotate("thigh_r", (0f, V(-20, 0, 6)), (0.3f, V(-10, 0, 6)))
            .Rotate("shin_r", (0f, V(10, 0, 0)), (0.3f, V(0, 0, 0)))
            .Rotate("upperarm_l", (0f, V(0, 0, -10)))
            .Rotate("upperarm_r", (0f, V(0, 0, 10)))
            .Rotate("head", (0f, V(0, 0, 4)), (0.3f, V(0, 0, -4))));
        // 7: scratching the head.
        add(new AnimationClip(HumanoidAnimations.IdlePose(7), 1f, true)
            .Rotate("upperarm_r", (0f, V(-20, 0, 130)))
            .Rotate("forearm_r", (0f, V(0, 0, 95)), (0.5f, V(0, 0, 80)))
            .Rotate("upperarm_l", (0f, V(0, 0, -8)))
            .Rotate("head", (0f, V(0, 0, -14)), (0.5f, V(0, 0, -10))));
        // 8: swaying.
        add(new AnimationClip(HumanoidAnimations.IdlePose(8), 2f, true)
            .Rotate("hips", (0f, V(0, 0, -7)), (1f, V(0, 0, 7)))
            .Rotate("chest", (0f, V(0, 0, 9)), (1f, V(0, 0, -9)))
            .Rotate("upperarm_l", (0f, V(0, 0, -15)), (1f, V(0, 0, -5)))
            .Rotate("upperarm_r", (0f, V(0, 0, 5)), (1f, V(0, 0, 15))));
        // 9: bouncing on the spot.
        add(new AnimationClip(HumanoidAnimations.IdlePose(9), 0.5f, true)
            .Move("hips", (0f, V(0, 0, 0)), (0.25f, V(0, 0.07f, 0)))
            .Rotate("shin_l", (0f, V(25, 0, 0)), (0.25f, V(0, 0, 0)))
            .Rotate("shin_r", (0f, V(25, 0, 0)), (0.25f, V(0, 0, 0)))
            .Rotate("thigh_l", (0f, V(-15, 0, 0)), (0.25f, V(0, 0, 0)))
            .Rotate("thigh_r", (0f, V(-15, 0, 0)), (0.25f, V(0, 0, 0)))
            .Rotate("upperarm_l", (0f, V(0, 0, -25)), (0.25f, V(0, 0, -40)))
            .Rotate("upperarm_r", (0f, V(0, 0, 25)), (0.25f, V(0, 0, 40))));
    }
}
