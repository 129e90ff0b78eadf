using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

/// <summary>The steps the set pieces share: who counts as the player, the controls, a body held still, the level's end.</summary>
public static class SetPieceSteps
{
    /// <summary>A contact with the body the player drives or walks.</summary>
    public static bool IsPlayer(Component other) => other.Owner.Tag == Tags.Player;

    /// <summary>The on-screen driving controls shown or hidden; nothing while the scene has no registry.</summary>
    public static void ShowDrivingControls(bool shown) => manage.man?.driveCanvas.Show(shown);

    public static void Arrow(int index, bool on) => manage.man?.Arrow(index, on);

    public static void Slot(int index, bool on)
    {
        if (manage.man is { } man) man.Slot(index, on);
    }

    /// <summary>The body's constraints; a body the scene left empty is skipped.</summary>
    public static void Constrain(RigidBody? body, BodyConstraints constraints)
    {
        if (body.IsAlive()) body.Constraints = constraints;
    }

    /// <summary>Puts the tractor at a set-piece spot, by its pose under the vehicles' parent.</summary>
    public static void PlaceTractor(Placement spot)
    {
        if (manage.man is { } man) spot.Apply(man);
    }

    /// <summary>The level is won through the rules in charge; nothing while there are none.</summary>
    public static void WinLevel()
    {
        if (GamePoint.game.IsAlive()) GamePoint.game.EndCanWin();
    }
}
