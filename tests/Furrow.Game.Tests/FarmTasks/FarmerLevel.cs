using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Tests.LevelRules;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>A level with the farmer on foot, and zones handed to his controller as the physics would.</summary>
public sealed class FarmerLevel
{
    public FarmerLevel(int story, int level, Action<Engine.Hosting.HeadlessHost>? before = null)
    {
        var fixture = new LevelFixture(story, level, before: before);
        // The levels 1 bring the farmer and their panel only at the end of their intro.
        if (level == 1) manage.man!.firstlvlskip();
        Level = fixture.Begin();
    }

    public LevelFixture Level { get; }
    public Engine.Hosting.HeadlessHost Host => Level.Host;
    public manage Man => Level.Man;
    public person_controler Farmer => Man.prado3.GetComponent<person_controler>()!;
    public bool FarmerOn => Man.prado3.ActiveSelf && Man.thidpecam.ActiveSelf;
    public bool Won => LevelOutcome.Of(Host.Runtime.ActiveScene).Won;
    public Vector3 FarmerAt => Man.prado3.Transform.Position;

    /// <summary>A fresh zone of that tag, far above the farmer so the physics leaves it to the test.</summary>
    public BoxCollider Zone(string tag)
    {
        var zone = new SceneObject("TestZone") { Tag = tag };
        zone.Transform.Position = FarmerAt + new Vector3(0, 40, 0);
        return zone.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new(3, 3, 3); });
    }

    /// <summary>The farmer walks into a new zone of that tag; returns the zone.</summary>
    public SceneObject Enter(string tag)
    {
        var zone = Zone(tag);
        Farmer.DeliverTriggerEnter(zone);
        return zone.Owner;
    }

    public void Leave(SceneObject zone) => Farmer.DeliverTriggerExit(zone.GetComponent<BoxCollider>()!);

    public void Wait(double seconds) => Host.StepSeconds(seconds);

    public bool Slot(int index) => Man.extra[index].ActiveSelf;

    public bool Arrow(int index) => Man.Arro!.GetChild(index).Owner.ActiveSelf;
}
