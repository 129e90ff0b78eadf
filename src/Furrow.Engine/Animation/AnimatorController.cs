namespace Furrow.Engine.Animation;

/// <summary>A state of an animator: its name and the clip it plays (none for an empty state).</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    /// <summary>The name an empty state gets by default.</summary>
    public const string DefaultName = "New State";

    public float Length => Clip?.Length ?? 0f;
    public bool Loops => Clip?.Loop ?? false;
}

/// <summary>
/// A move from one state to another: when a bool parameter holds a value, or (with no parameter)
/// once the state has played to its end.
/// </summary>
public sealed record AnimatorTransition(string From, string To, string? Parameter = null, bool When = true)
{
    public static AnimatorTransition OnBool(string from, string to, string parameter, bool value = true) => new(from, to, parameter, value);
    public static AnimatorTransition AtEnd(string from, string to) => new(from, to);

    public bool IsAtEnd => Parameter is null;
}

/// <summary>The authored state machine an animator runs: states (the first is the default), transitions, bools.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, bool> _boolDefaults;

    public AnimatorController(IEnumerable<AnimatorState> states, IEnumerable<AnimatorTransition>? transitions = null,
        IReadOnlyDictionary<string, bool>? bools = null)
    {
        States = states.ToArray();
        if (States.Count == 0) throw new ArgumentException("An animator needs at least one state.", nameof(states));
        var names = new HashSet<string>();
        foreach (var state in States)
            if (!names.Add(state.Name)) throw new ArgumentException($"Two states are named \"{state.Name}\".", nameof(states));
        Transitions = (transitions ?? []).ToArray();
        foreach (var t in Transitions)
            if (!names.Contains(t.From) || !names.Contains(t.To))
                throw new ArgumentException($"Transition {t.From} -> {t.To} names a state that does not exist.", nameof(transitions));
        _boolDefaults = bools is null ? new() : new Dictionary<string, bool>(bools);
        foreach (var t in Transitions)
            if (t.Parameter is not null) _boolDefaults.TryAdd(t.Parameter, false);
    }

    public IReadOnlyList<AnimatorState> States { get; }
    public IReadOnlyList<AnimatorTransition> Transitions { get; }
    public AnimatorState DefaultState => States[0];
    public IReadOnlyDictionary<string, bool> BoolDefaults => _boolDefaults;

    public AnimatorState? FindState(string name) => States.FirstOrDefault(s => s.Name == name);

    /// <summary>A controller with one empty state named "New State".</summary>
    public static AnimatorController Empty() => new([new AnimatorState(AnimatorState.DefaultName)]);
}
