using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using Furrow.TestDriver;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>The real level scene in the headless host, started on a stored story and level.</summary>
public sealed class LevelFixture
{
    public HeadlessHost Host { get; }

    public LevelFixture(int story, int level, int balance = 10000, Action<HeadlessHost>? before = null)
    {
        Host = LevelSceneHost.Open(story, level, balance, before);
    }

    public manage Man => manage.man!;
    public GamePoint Rules => GamePoint.game!;
    public float TimeScale => Host.Runtime.Clock.TimeScale;
    public bool ResultShown => Rules.EndCanvas!.IsShown;
    public int Balance => Host.Store.GetInt(Keys.Score);

    /// <summary>Closes the instruction panel as its button does: the clock starts.</summary>
    public LevelFixture Begin()
    {
        Man.instremove();
        Host.Step();
        return this;
    }

    /// <summary>A contact of the rules' body with a scene object, as the physics reports it.</summary>
    public void Hit(SceneObject obstacle) => Rules.DeliverCollisionEnter(obstacle.GetComponent<Furrow.Engine.Physics.BoxCollider>()!);

    public SceneObject Zone(string tag) => Host.AllObjects().First(o => o.Tag == tag && o.ActiveInHierarchy);
}
