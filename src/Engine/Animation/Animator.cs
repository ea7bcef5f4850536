/*
 * Runs a state machine over animation clips and writes the resulting pose to the bones under its
 * object. Rebind ties the bone names used by the clips to transforms and records their rest
 * placement. Step then advances the state clocks, fires events, tests transitions, moves the root
 * and calls Pose, in that order. A fade is running exactly while next is set, with current as the
 * state being left. Event handlers run inside Step and may switch states, so Step checks for that
 * after firing.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// Plays a <see cref="AnimatorController"/> on the bones under its object: parameters drive transitions,
/// states cross-fade, events fire as play passes their times. Stepped after the updates and before LateUpdate.
/// Disabling and enabling again restarts it from the default state with the parameters at their defaults.
/// </summary>
public class Animator : Behaviour
{
    /// <summary>
    /// Indexed by the numeric value of HumanBone, so the order must follow that enum; two
    /// neighbouring entries share the chest bone.
    /// </summary>
    private static readonly string[] HumanBoneNames =
    [
        "hips", "chest", "chest", "head",
        "upperarm_l", "forearm_l", "hand_l", "upperarm_r", "forearm_r", "hand_r",
        "thigh_l", "shin_l", "foot_l", "thigh_r", "shin_r", "foot_r",
    ];

    /// <summary>
    /// Index in the AnimationSystem's list, kept up to date by that system; -1 while not listed.
    /// </summary>
    internal int SystemSlot = -1;
    private AnimatorController? controller;
    /// <summary>
    /// Controller version the bone arrays were built for; Step rebinds when it differs.
    /// </summary>
    private int boundVersion = -1;
    /// <summary>
    /// Parallel to the rest and pose arrays: one index stands for one distinct bone name. An entry
    /// is null when no such bone was found.
    /// </summary>
    private Transform?[] bones = [];
    private Quaternion[] restRotation = [];
    private Vector3[] restPosition = [];
    /// <summary>
    /// Scratch offsets from rest, refilled for each pose: A for the current state, B for the one
    /// being faded in.
    /// </summary>
    private Quaternion[] rotA = [], rotB = [];
    private Vector3[] posA = [], posB = [];
    /// <summary>
    /// For each clip, the index into bones for each of its tracks.
    /// </summary>
    private readonly Dictionary<AnimationClip, int[]> clipMaps = new();
    /// <summary>
    /// Outlives Rebind on purpose: by then the bones may stand in an animated pose, which must not
    /// be taken for their rest.
    /// </summary>
    private readonly Dictionary<Transform, (Quaternion Rotation, Vector3 Position)> rest = new();
    private readonly Dictionary<string, Transform?> boneCache = new();
    private readonly Dictionary<string, List<Action>> listeners = new();
    private readonly HashSet<string> warned = new();
    /// <summary>
    /// Parameter values in the order of the controller's parameters, with bools and triggers held
    /// as 0 or 1.
    /// </summary>
    private float[] values = [];

    private AnimatorState? current;
    /// <summary>
    /// The time is in seconds and runs on past the clip's length; the normalised one marks how far
    /// events have been checked, in plays.
    /// </summary>
    private float currentTime, currentLastNorm;
    private AnimatorState? next;
    private float nextTime, nextLastNorm;
    private float fadeElapsed, fadeDuration;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            // Bones are bound before the restart. A null controller leaves no bones and no state,
            // and Step then does nothing.
            controller = value;
            Rebind();
            Restart();
        }
    }

    /// <summary>Multiplies the play speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Lets the clips' root velocity move the object.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Plays on real time, unaffected by the time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Raised with the event's name each time a state's play passes one of its events.</summary>
    public event Action<string>? EventFired;

    public string CurrentStateName => current?.Name ?? "";

    /// <summary>The state being faded into, or null.</summary>
    public string? NextStateName => next?.Name;

    public bool IsInTransition => next != null;

    /// <summary>Plays of the current state so far: 0.5 half-way through the first, 2.25 a quarter into the third.</summary>
    public float NormalizedTime => current == null ? 0f : currentTime / current.Clip.Length;

    /// <summary>Weight of the state being faded into (0..1); 0 when no fade runs.</summary>
    public float TransitionWeight => next == null || fadeDuration <= 0f ? 0f : Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);

    public bool IsState(string name) => current?.Name == name;

    // Parameters.

    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);

    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);

    public bool GetBool(string name) => Get(name) != 0f;

    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);

    public int GetInteger(string name) => (int)Get(name);

    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);

    public float GetFloat(string name) => Get(name);

    /// <summary>True while a trigger is set and not yet used by a transition.</summary>
    public bool IsTriggerSet(string name) => Get(name) != 0f;

    private void Set(string name, float value, AnimatorParameterType type)
    {
        var i = Index(name);
        if (i < 0) return;
        var p = controller!.Parameters[i];
        // Bools and triggers may stand in for each other without a warning. Other mismatches warn
        // once, yet the value is stored all the same.
        if (p.Type != type && !(p.Type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger && type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger))
            WarnOnce("type:" + name, "Animator on '" + GameObject.Name + "': parameter '" + name + "' is a " + p.Type + ", set as a " + type);
        // Setting an integer parameter through SetFloat rounds it: 2.7 is stored as 3.
        values[i] = p.Type == AnimatorParameterType.Int ? MathF.Round(value) : value;
    }

    private float Get(string name)
    {
        var i = Index(name);
        return i < 0 ? 0f : values[i];
    }

    private int Index(string name)
    {
        var i = controller?.ParameterIndex(name) ?? -1;
        // The second test covers a parameter added to the controller after values was sized; it
        // counts as unknown until Step makes room.
        if (i < 0 || i >= values.Length)
        {
            WarnOnce("param:" + name, "Animator on '" + GameObject.Name + "': no parameter '" + name + "'");
            return -1;
        }
        return i;
    }

    // Playing.

    /// <summary>Switches at once to a state, at a normalised time.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        var s = Find(state);
        // An unknown name leaves the present play and any fade as they are.
        if (s == null) return;
        next = null;
        Enter(s, normalizedTime);
    }

    /// <summary>Fades from what plays now into a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string state, float seconds, float normalizedOffset = 0f)
    {
        var s = Find(state);
        if (s != null) Fade(s, seconds, normalizedOffset);
    }

    /// <summary>Back to the default state with every parameter at its default.</summary>
    public void Restart()
    {
        // Cleared before the null check, so that losing the controller also stops play.
        next = null;
        current = null;
        if (controller == null) return;
        values = new float[controller.Parameters.Count];
        for (var i = 0; i < values.Length; i++)
        {
            var p = controller.Parameters[i];
            values[i] = p.Type switch
            {
                AnimatorParameterType.Float => p.DefaultFloat,
                AnimatorParameterType.Int => p.DefaultInt,
                _ => p.DefaultBool ? 1f : 0f,
            };
        }
        // If no default state is named or found, current stays null and Step does nothing until a
        // state is played.
        var d = controller.DefaultState == null ? null : controller.FindState(controller.DefaultState);
        if (d != null) Enter(d, 0f);
    }

    // Events.

    /// <summary>Calls <paramref name="handler"/> each time the named event fires.</summary>
    public void OnEvent(string name, Action handler)
    {
        // A handler added twice is called twice, and RemoveEvent takes off one of them.
        if (!listeners.TryGetValue(name, out var l)) listeners[name] = l = new List<Action>(1);
        l.Add(handler);
    }

    public void RemoveEvent(string name, Action handler)
    {
        if (listeners.TryGetValue(name, out var l)) l.Remove(handler);
    }

    // Bones.

    /// <summary>A bone (any descendant) by name, or null.</summary>
    public Transform? GetBone(string name)
    {
        // A cached null or destroyed bone is searched for again, so one that is added later can
        // still be found.
        if (boneCache.TryGetValue(name, out var t) && t is { IsDestroyed: false }) return t;
        t = Transform.FindDeep(name);
        boneCache[name] = t;
        return t;
    }

    public Transform? GetBoneTransform(HumanBone bone) => GetBone(HumanBoneNames[(int)bone]);

    /// <summary>Finds the bones again and takes their current placement as rest for those not seen before.</summary>
    public void Rebind()
    {
        clipMaps.Clear();
        boneCache.Clear();
        if (controller == null)
        {
            bones = [];
            return;
        }
        // Gathers the distinct bone names over the clips of all states, so that two states being
        // blended share the same indices.
        var names = new List<string>();
        foreach (var s in controller.States)
            foreach (var track in s.Clip.Tracks)
                if (!names.Contains(track.Bone)) names.Add(track.Bone);
        var n = names.Count;
        bones = new Transform?[n];
        restRotation = new Quaternion[n];
        restPosition = new Vector3[n];
        rotA = new Quaternion[n]; rotB = new Quaternion[n];
        posA = new Vector3[n]; posB = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var b = Transform.FindDeep(names[i]);
            bones[i] = b;
            if (b == null) continue;
            // Rest is read from the transform only the first time it is met; later bindings reuse
            // that record.
            if (!rest.TryGetValue(b, out var r)) rest[b] = r = (b.LocalRotation, b.LocalPosition);
            restRotation[i] = r.Rotation;
            restPosition[i] = r.Position;
        }
        foreach (var s in controller.States)
        {
            // States may share a clip, and one map serves them all.
            if (clipMaps.ContainsKey(s.Clip)) continue;
            var map = new int[s.Clip.Tracks.Count];
            for (var k = 0; k < map.Length; k++) map[k] = names.IndexOf(s.Clip.Tracks[k].Bone);
            clipMaps[s.Clip] = map;
        }
        boundVersion = controller.Version;
    }

    internal override void EngineEnable()
    {
        AnimationSystem.Current.Add(this);
        // Also resets the parameters, so values set while disabled do not last.
        Restart();
    }

    internal override void EngineDisable() => AnimationSystem.Current.Remove(this);

    // The step.

    internal void Step(float dt)
    {
        if (controller == null || current == null) return;
        if (controller.Version != boundVersion)
        {
            Rebind();
            // Keeps the values already set, by index; added slots start at 0.
            if (values.Length != controller.Parameters.Count) Array.Resize(ref values, controller.Parameters.Count);
        }
        // Scaled once here, so Speed acts on the state clocks, the length of fades and root motion
        // alike.
        dt *= Speed;
        // The span from startNorm to now serves both the events and the exit times, so neither
        // misses a moment between two frames.
        var startNorm = currentLastNorm;
        currentTime += dt * current.Speed;
        var now = currentTime / current.Clip.Length;
        var playing = current;
        currentLastNorm = now;
        FireEvents(playing, startNorm, now);
        // A handler has switched the state, so the span measured above no longer belongs to
        // current. The rest of this step is dropped and the new state is posed on the next one.
        if (current != playing) return;
        if (next != null)
        {
            var fading = next;
            var nextStart = nextLastNorm;
            nextTime += dt * next.Speed;
            nextLastNorm = nextTime / next.Clip.Length;
            FireEvents(fading, nextStart, nextLastNorm);
            if (next != fading) return;
            fadeElapsed += dt;
            // The incoming state takes over with its clock as it stands, so its motion runs on
            // without a jump.
            if (fadeElapsed >= fadeDuration)
            {
                current = next;
                currentTime = nextTime;
                currentLastNorm = nextLastNorm;
                next = null;
            }
        }
        else CheckTransitions(startNorm, now);
        if (ApplyRootMotion) MoveRoot(dt);
        Pose();
    }

    /// <summary>
    /// Called only when no fade is running, so a trigger set during a fade stays set until the fade
    /// is over. Any-state transitions come before the state's own, each in list order, and the
    /// first one that is ready ends the search.
    /// </summary>
    private void CheckTransitions(float before, float now)
    {
        var any = controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Without this, a condition that stays true would fade the state into itself again and
            // again.
            if (!t.CanTransitionToSelf && t.Destination == current!.Name) continue;
            if (Ready(t, before, now)) { Take(t); return; }
        }
        var own = current!.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Ready(own[i], before, now)) { Take(own[i]); return; }
    }

    private bool Ready(AnimatorTransition t, float before, float now)
    {
        if (t.HasExitTime)
        {
            var e = t.ExitTime;
            // In a looping clip, an exit time below 1 is reached once per play: for 0.75, going
            // from 1.7 to 1.8 gives floor(1.05) = 1 against floor(0.95) = 0, so it is reached. An
            // exit time of 1 or more, or one in a clip that does not loop, counts total plays and
            // stays reached: 2 waits for two full plays.
            var reached = e >= 1f || !current!.Clip.Loop ? now >= e : MathF.Floor(now - e) > MathF.Floor(before - e);
            if (!reached) return false;
        }
        // Every condition must hold. With none, the transition is ready as soon as its exit time
        // is reached, or at once if it has no exit time.
        var conds = t.Conditions;
        for (var i = 0; i < conds.Count; i++)
        {
            var c = conds[i];
            var k = controller!.ParameterIndex(c.Parameter);
            if (k < 0 || k >= values.Length)
            {
                WarnOnce("cond:" + c.Parameter, "Animator on '" + GameObject.Name + "': a transition tests unknown parameter '" + c.Parameter + "'");
                return false;
            }
            var v = values[k];
            var ok = c.Mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                _ => v != c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void Take(AnimatorTransition t)
    {
        // Looked up first, so a transition to an unknown state leaves its triggers set.
        var dest = Find(t.Destination);
        if (dest == null) return;
        // The transition uses up the triggers it tested.
        foreach (var c in t.Conditions)
        {
            var k = controller!.ParameterIndex(c.Parameter);
            if (k >= 0 && controller.Parameters[k].Type == AnimatorParameterType.Trigger) values[k] = 0f;
        }
        Fade(dest, t.Duration, t.Offset);
    }

    private void Fade(AnimatorState s, float seconds, float offset)
    {
        // With no duration, or nothing to fade from, the state is entered directly.
        if (seconds <= 0f || current == null)
        {
            next = null;
            Enter(s, offset);
            return;
        }
        // Only two states are blended at a time. A fade begun during another makes the incoming
        // state the new starting point, and the one it was replacing drops out.
        if (next != null)
        {
            current = next;
            currentTime = nextTime;
            currentLastNorm = nextLastNorm;
        }
        next = s;
        // The offset is in plays, the clock in seconds: 0.25 of a 2 second clip starts at 0.5.
        nextTime = offset * s.Clip.Length;
        nextLastNorm = offset - 1e-5f;
        fadeElapsed = 0f;
        fadeDuration = seconds;
    }

    private void Enter(AnimatorState s, float normalizedTime)
    {
        current = s;
        currentTime = normalizedTime * s.Clip.Length;
        // Set a hair before the start, so that an event lying exactly at the start counts as
        // passed on the first step that moves forward.
        currentLastNorm = normalizedTime - 1e-5f;
    }

    private AnimatorState? Find(string name)
    {
        var s = controller?.FindState(name);
        if (s == null) WarnOnce("state:" + name, "Animator on '" + GameObject.Name + "': no state '" + name + "'");
        return s;
    }

    private void FireEvents(AnimatorState s, float before, float now)
    {
        var evs = s.Events;
        // Nothing fires while time stands still or runs backwards.
        if (evs.Count == 0 || now <= before) return;
        var loop = s.Clip.Loop;
        for (var i = 0; i < evs.Count; i++)
        {
            var e = evs[i].NormalizedTime;
            // In a loop, an event is passed when the count of whole plays since it goes up: for
            // 0.5, going from 1.4 to 1.6 gives floor(0.9) = 0, then floor(1.1) = 1. A step that
            // spans several plays still raises it once. Without a loop, time keeps growing past 1,
            // so the event is passed a single time.
            var crossed = loop ? MathF.Floor(now - e) > MathF.Floor(before - e) : before < e && e <= now;
            // The loop goes on with the events of s even when a handler has switched to another
            // state.
            if (crossed) Raise(evs[i].Name);
        }
    }

    private void Raise(string name)
    {
        // Subscribers to every event come first, then the handlers registered for this name.
        EventFired?.Invoke(name);
        if (!listeners.TryGetValue(name, out var l)) return;
        for (var i = 0; i < l.Count; i++) l[i]();
    }

    private void MoveRoot(float dt)
    {
        // Both velocities are scaled by their state's speed and mixed by the fade weight: 2 and 4
        // at weight 0.25 give 2.5. The animator's own Speed is already in dt.
        var v = current!.Clip.RootVelocity * current.Speed;
        if (next != null)
        {
            var w = TransitionWeight;
            v = v * (1f - w) + next.Clip.RootVelocity * next.Speed * w;
        }
        // The clip's velocity is local, so it is turned to the object's present facing before it
        // moves the position.
        if (v != Vector3.Zero) Transform.Position += Transform.TransformDirection(v) * dt;
    }

    private void Pose()
    {
        Sample(current!, currentTime, rotA, posA);
        var w = 0f;
        if (next != null)
        {
            Sample(next, nextTime, rotB, posB);
            w = TransitionWeight;
        }
        for (var i = 0; i < bones.Length; i++)
        {
            var b = bones[i];
            if (b == null || b.IsDestroyed) continue;
            var r = w > 0f ? Quaternion.Slerp(rotA[i], rotB[i], w) : rotA[i];
            var p = w > 0f ? Vector3.Lerp(posA[i], posB[i], w) : posA[i];
            // Written from rest each time rather than added to the present pose, so nothing builds
            // up over frames. With the offset on the right, it turns about the bone's own rest
            // axes.
            b.LocalRotation = restRotation[i] * r;
            b.LocalPosition = restPosition[i] + p;
        }
    }

    private void Sample(AnimatorState s, float time, Quaternion[] rot, Vector3[] pos)
    {
        // Bones that this clip has no track for keep a zero offset, so they go to rest and a fade
        // blends them towards it.
        Array.Fill(rot, Quaternion.Identity);
        Array.Fill(pos, Vector3.Zero);
        var clip = s.Clip;
        // A clip that Rebind has not seen samples as the rest pose.
        if (!clipMaps.TryGetValue(clip, out var map)) return;
        var tracks = clip.Tracks;
        // Bounded by the map, so tracks added to the clip since the last Rebind are left out.
        for (var k = 0; k < map.Length; k++)
        {
            var i = map[k];
            if (i < 0) continue;
            var t = tracks[k];
            if (t.HasRotation) rot[i] = Mathx.Euler(clip.SampleRotation(t, time));
            if (t.HasPosition) pos[i] = clip.SamplePosition(t, time);
        }
    }

    private void WarnOnce(string key, string message)
    {
        // Add returns true only for a new key, which limits each message to once per animator. The
        // prefixes in the keys keep a state and a parameter of the same name apart.
        if (warned.Add(key)) Log.Warning(message);
    }
}
