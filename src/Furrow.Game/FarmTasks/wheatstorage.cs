using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Game.FarmTasks.SetPieceSteps;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Delivery at the storage: the loaded truck gives way to the delivery scene under its camera, and the level is won.</summary>
public sealed class wheatstorage : Component
{
    public const float WinSeconds = 6f;

    /// <summary>The driving camera, off during the delivery.</summary>
    public SceneObject? drivecam1;
    /// <summary>The storage cut-scene camera.</summary>
    public SceneObject? cam;
    /// <summary>The loaded truck the player drove in.</summary>
    public SceneObject? truck1;
    /// <summary>The truck of the delivery scene.</summary>
    public SceneObject? truck2;
    /// <summary>The level rules that receive the win.</summary>
    public GamePoint? a;

    protected override void OnTriggerEnter(Component other)
    {
        if (!IsPlayer(other)) return;
        truck1.Switch(false);
        truck2.Switch(true);
        cam.Switch(true);
        drivecam1.Switch(false);
        Invoke(nameof(win), WinSeconds);
    }

    public void win()
    {
        if (a.IsAlive()) a.EndCanWin();
    }
}
