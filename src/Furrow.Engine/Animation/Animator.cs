using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Animation;

/// <summary>
/// Runs an authored state machine on its object: bool parameters, named states playing keyframed clips,
/// transitions on a parameter or at a state's end. Switching it on again starts over at the default state
/// (the parameters keep their values).
/// </summary>
public sealed class Animator : Component
{
    // A chain of instant transitions could otherwise loop for ever within one frame.
    private const int MaxTransitionsPerFrame = 8;
    private Dictionary<string, bool> _bools = new();
    private AnimatorController _controller = AnimatorController.Empty();
    private AnimatorState? _state;
    private float _time;

    public AnimatorController Controller
    {
        get => _controller;
        set
        {
            _controller = value ?? throw new ArgumentNullException(nameof(value));
            foreach (var (name, initial) in value.BoolDefaults) _bools.TryAdd(name, initial);
            if (Owner is not null && IsActiveAndEnabled) Restart();
        }
    }

    /// <summary>Play rate of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The name of the state playing now ("" before the animator was first switched on).</summary>
    public string CurrentStateName => _state?.Name ?? "";

    public bool IsInState(string name) => _state?.Name == name;

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.TryGetValue(name, out bool value) && value;

    protected override void OnCreate()
    {
        foreach (var (name, initial) in _controller.BoolDefaults) _bools.TryAdd(name, initial);
    }

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        if (_state is null) return;
        _time += Time.Delta * Speed;
        for (int i = 0; i < MaxTransitionsPerFrame && TakeTransition(); i++) { }
        Pose();
    }

    protected override void AfterCopy() => _bools = new Dictionary<string, bool>(_bools);

    private void Restart()
    {
        _state = _controller.DefaultState;
        _time = 0f;
        Pose();
    }

    private bool TakeTransition()
    {
        foreach (var transition in _controller.Transitions)
        {
            if (transition.From != _state!.Name || !Holds(transition)) continue;
            _state = _controller.FindState(transition.To)!;
            _time = 0f;
            return true;
        }
        return false;
    }

    private bool Holds(AnimatorTransition transition) =>
        transition.IsAtEnd ? _time >= _state!.Length : GetBool(transition.Parameter!) == transition.When;

    private void Pose()
    {
        if (_state?.Clip is { } clip) clip.Sample(Transform, clip.LocalTime(_time));
    }
}
