using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The spout: a copy of its template comes out of the barrel's end every interval, every 2 s on story 1's
/// level 8 and every second elsewhere. Only the newest copies are kept, so a long level does not pile up
/// bodies without end.
/// </summary>
public sealed class beaninstatntiat : Component
{
    public const int SlowLevel = 8;
    public const float SlowInterval = 2f;
    public const float Interval = 1f;

    /// <summary>How many copies stand at once; the oldest goes when a new one comes.</summary>
    public const int MaxCopies = 8;

    /// <summary>The body that is copied.</summary>
    public SceneObject? rocketPrefab;
    /// <summary>Gives each copy its position and rotation.</summary>
    public Transform? barrelEnd;

    private readonly Queue<SceneObject> _copies = new();

    protected override void OnFirstFrame()
    {
        float interval = Store.GetInt(Keys.LevelNumber, 0) == SlowLevel ? SlowInterval : Interval;
        InvokeRepeating(nameof(intan), interval, interval);
    }

    public void intan()
    {
        if (!rocketPrefab.IsAlive() || barrelEnd is null || !barrelEnd.Owner.IsAlive()) return;
        _copies.Enqueue(rocketPrefab.Clone(null, barrelEnd.Position, barrelEnd.Rotation));
        while (_copies.Count > MaxCopies) _copies.Dequeue().Destroy();
    }
}
