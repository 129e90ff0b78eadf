using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Game.LevelLogic;

/// <summary>The pointers' search: the active objects of a tag, nearest last.</summary>
public static class NearestTarget
{
    /// <summary>
    /// Goes through the tag's active objects in the order the search finds them and hands over each one nearer
    /// than all before it, so the last handed over is the nearest (of equally near ones, the first found).
    /// Returns whether the tag has any active object.
    /// </summary>
    public static bool Visit(string tag, Vector3 from, Action<SceneObject> nearer)
    {
        var found = Find.AllWithTag(tag);
        float best = float.PositiveInfinity;
        foreach (var target in found)
        {
            float squared = Vector3.DistanceSquared(target.Transform.Position, from);
            if (squared >= best) continue;
            best = squared;
            nearer(target);
        }
        return found.Length > 0;
    }
}
