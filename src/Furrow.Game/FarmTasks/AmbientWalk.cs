using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Game.FarmTasks;

/// <summary>What the two walking animals share: a step along their own forward axis, and the turn about.</summary>
public static class AmbientWalk
{
    public static void Step(SceneObject? animal, float speed)
    {
        if (animal.IsAlive()) animal.Transform.Translate(Vector3.UnitZ * speed * Time.Delta);
    }

    /// <summary>Upright again, facing round by <paramref name="degrees"/> from its heading.</summary>
    public static void TurnRound(SceneObject? animal, float degrees)
    {
        if (!animal.IsAlive()) return;
        float y = animal.Transform.LocalEulerAngles.Y;
        animal.Transform.LocalEulerAngles = new Vector3(0, y + degrees, 0);
    }
}
