using Furrow.Engine;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

/// <summary>
/// The cutting effect's timer that every cutting cell shares. Each cell of the scene adds the frame time while
/// the effect is armed and the harvester is off the crop, so the effect stops sooner on a bigger field; the
/// timer adds the whole field's share in one go instead of giving every cell its own frame call. When it runs
/// out, every cell's cutting effect stops, not only one.
/// </summary>
public sealed class CuttingEffectTimer : IEngineSystem
{
    /// <summary>Seconds of cell time after which the effect stops.</summary>
    public const float RunOutAfter = 50f;

    private readonly List<wheatcuting> _cells = new();

    /// <summary>The runtime's timer, made on first use.</summary>
    public static CuttingEffectTimer Of(Runtime runtime)
    {
        var timer = runtime.System<CuttingEffectTimer>();
        if (timer is not null) return timer;
        timer = new CuttingEffectTimer();
        runtime.AddSystem(timer);
        return timer;
    }

    internal void Add(wheatcuting cell) => _cells.Add(cell);
    internal void Remove(wheatcuting cell) => _cells.Remove(cell);

    void IEngineSystem.SceneReplaced() => _cells.Clear();

    void IEngineSystem.Frame(float deltaTime, float unscaledDeltaTime)
    {
        if (_cells.Count == 0 || manage.man is not { } man || !man.IsAlive() || !man.par || !man.par1) return;
        man.tim += _cells.Count * deltaTime;
        if (man.tim <= RunOutAfter) return;
        foreach (var cell in _cells) cell.StopEffect();
        if (man.harvester.IsAlive()) man.harvester.Stop();
        man.par = false;
        man.tim = 0;
    }
}
