using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

/// <summary>
/// The zones the farmer stands in, so that a zone's step runs once per entry. Switching the farmer off drops
/// his contacts without an exit and switching him on inside a zone reports it entered afresh; such a zone is
/// one he never left, so its step does not run again. Zones he was in but no longer overlaps are forgotten
/// after his first physics step back.
/// </summary>
public sealed class ZonesInside
{
    private readonly HashSet<SceneObject> _inside = new();
    private readonly HashSet<SceneObject> _whenSwitchedOff = new();
    private int _stepsSinceOn;

    /// <summary>True for a fresh entry, false for a zone he never left.</summary>
    public bool Enter(SceneObject zone)
    {
        if (_whenSwitchedOff.Remove(zone))
        {
            _inside.Add(zone);
            return false;
        }
        return _inside.Add(zone);
    }

    public void Exit(SceneObject zone) => _inside.Remove(zone);

    public void SwitchedOff()
    {
        _whenSwitchedOff.UnionWith(_inside);
        _inside.Clear();
    }

    public void SwitchedOn() => _stepsSinceOn = 0;

    /// <summary>Called before each physics step: the contacts of the first step back are in by the second.</summary>
    public void Stepped()
    {
        if (_whenSwitchedOff.Count > 0 && ++_stepsSinceOn > 1) _whenSwitchedOff.Clear();
    }
}
