using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

/// <summary>A cut-only crop cell: the player's vehicle with a working blade cuts it on entry.</summary>
public sealed class SEED : Component
{
    public const float EffectSeconds = 3f;

    /// <summary>The harvester blade whose turning this cell reads.</summary>
    public blademove_script? a;

    /// <summary>The plough blade whose working this cell reads.</summary>
    public hall12? b;

    /// <summary>The crop model that is moved.</summary>
    public Transform? wheat;

    /// <summary>The cell has been handled.</summary>
    public bool wh;

    /// <summary>The cutting effect.</summary>
    public SceneObject? particle;

    private bool _reportedMissing;

    private bool Ready => CropCell.HasImplements(this, ref _reportedMissing, (a, "harvester blade"), (b, "plough blade"));

    protected override void OnFirstFrame()
    {
        if (Ready) Log.Line(a!.blade.ToString());
    }

    protected override void OnTriggerEnter(Component other)
    {
        if (wh || !Ready || !(a!.blade || b!.hall99) || other.Tag != Tags.Player) return;
        particle.Switch(true);
        Invoke(nameof(particleoff), EffectSeconds);
        CropCell.RaiseInWorld(wheat, -wheatcuting.CutDepth);
        Log.Line(a.blade.ToString());
        wh = true;
    }

    public void particleoff() => particle.Switch(false);
}
