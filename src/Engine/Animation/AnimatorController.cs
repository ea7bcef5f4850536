namespace Engine.Animation;

/// <summary>A state machine built in code: parameters, states, transitions from states and from any state, and a default state.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly List<AnimatorState> stateList = new();
    private readonly Dictionary<string, int> parameterIndex = new();
    private readonly List<AnimatorParameter> parameters = new();

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => stateList;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public List<AnimatorTransition> AnyStateTransitions { get; } = new();

    /// <summary>The state entered on start and at each re-enable; the first added unless set.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Changes as states are added, so animators know to bind again.</summary>
    internal int Version { get; private set; }

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        if (states.TryGetValue(name, out var existing))
        {
            existing.Clip = clip;
            Version++;
            return existing;
        }
        var s = new AnimatorState(name, clip);
        states[name] = s;
        stateList.Add(s);
        DefaultState ??= name;
        Version++;
        return s;
    }

    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        var p = new AnimatorParameter(name, type, defaultValue, (int)defaultValue, defaultValue != 0f);
        if (parameterIndex.TryGetValue(name, out var i)) parameters[i] = p;
        else
        {
            parameterIndex[name] = parameters.Count;
            parameters.Add(p);
        }
        Version++;
        return this;
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger);

    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public AnimatorController AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value);

    public AnimatorController AddFloat(string name, float value = 0f) => AddParameter(name, AnimatorParameterType.Float, value);

    /// <summary>A transition checked from whatever state is playing (before the state's own).</summary>
    public AnimatorTransition AddAnyStateTransition(string destination)
    {
        var t = new AnimatorTransition(destination);
        AnyStateTransitions.Add(t);
        return t;
    }

    internal int ParameterIndex(string name) => parameterIndex.TryGetValue(name, out var i) ? i : -1;
}
