using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The guidance pointer: turns toward the nearest target tagged "aim1", else eases round, level, toward the
/// nearest "aim"; once no target is left, some levels hide its arrow.
/// </summary>
public sealed class aim : Component
{
    /// <summary>The arrow hidden once no target is left.</summary>
    public SceneObject? CubeArrow;

    /// <summary>The story-1 levels (read in every story) whose arrow goes once the last target is reached.</summary>
    public static readonly int[] ArrowGoesOnLevels = [2, 3, 4, 6, 7, 11, 12, 13, 15, 16, 20];

    /// <summary>Share of the remaining turn toward an "aim" target per second.</summary>
    public const float TurnRate = 5f;

    protected override void OnLateFrame()
    {
        var from = Transform.Position;
        if (NearestTarget.Visit(Tags.Aim1, from, target => Transform.LookAt(target.Transform.Position))) return;
        if (NearestTarget.Visit(Tags.Aim, from, EaseToward)) return;
        if (ArrowGoesOnLevels.Contains(Store.GetInt(Keys.LevelNumber, 0))) cubeoff();
    }

    private void EaseToward(SceneObject target)
    {
        var flat = target.Transform.Position - Transform.Position;
        flat.Y = 0f;
        var level = Angles.LookRotation(flat, Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, level, Math.Clamp(TurnRate * Time.Delta, 0f, 1f));
    }

    /// <summary>Hides the arrow.</summary>
    public void cubeoff()
    {
        if (CubeArrow.IsAlive()) CubeArrow.SetActive(false);
    }
}
