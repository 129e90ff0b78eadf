using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;

namespace Furrow.Bench;

/// <summary>
/// The physics step with a field's worth of trigger cells under a counter volume (both counting entries
/// and exits), vehicles driving circles over it with their hitch sensors and hearing every report, and
/// loose crates, against a step of an empty world.
/// </summary>
public static class PhysicsStepBench
{
    private const int Cells = 2000, Movers = 20, Crates = 50;

    public static int Run(int steps)
    {
        double empty = StepTimer.MicrosecondsPerFrame(() => PhysicsWorld.Of(Furrow.Engine.Runtime.Current), steps, warmUp: 500, frameDelta: 0.02);
        double loaded = StepTimer.MicrosecondsPerFrame(BuildField, steps, warmUp: 500, frameDelta: 0.02);
        Console.WriteLine($"physics step, {steps} steps of 0.02 s each (frame overhead included in both):");
        Console.WriteLine($"  empty physics world:   {empty,8:F1} us a step");
        Console.WriteLine($"  {Cells} trigger boxes, {Movers} moving bodies, {Crates} loose bodies: {loaded,8:F1} us a step");
        Console.WriteLine($"  ratio to the empty step: {loaded / empty:F1}x; {20_000 / loaded:F0}x faster than real time");
        return 0;
    }

    private static void BuildField()
    {
        Box("ground", new Vector3(0, -0.5f, 0), new Vector3(600, 1, 600), trigger: false);
        var counter = Box("counter", new Vector3(0, 0.25f, 0), new Vector3(62, 2, 50), trigger: true);
        counter.AddComponent<CellCounter>();
        for (int i = 0; i < Cells; i++)
        {
            var cell = Box("cell", new Vector3(-30 + (i % 50) * 1.2f, 0.25f, -24 + (i / 50) * 1.2f), new Vector3(1, 0.5f, 1), trigger: true);
            cell.Tag = "weat";
            cell.AddComponent<CellCounter>();
        }
        for (int i = 0; i < Movers; i++)
        {
            var mover = Box("tractor", new Vector3(-25 + i * 2.6f, 0.6f, (i % 2 == 0 ? -1 : 1) * (5 + i)), new Vector3(2, 1.2f, 4), trigger: false);
            mover.AddComponent<RigidBody>(b => { b.Mass = 1500; b.Constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ; });
            mover.AddComponent<Circler>(c => c.Phase = i);
            mover.AddComponent<Tally>();
            Box("hitch", new Vector3(0, -0.3f, -2.4f), new Vector3(1.5f, 0.6f, 0.8f), trigger: true, parent: mover).Transform.LocalPosition = new Vector3(0, -0.3f, -2.4f);
        }
        for (int i = 0; i < Crates; i++)
        {
            var crate = Box("crate", new Vector3(-40 + (i % 10) * 3f, 0.4f, 30 + (i / 10) * 3f), new Vector3(0.8f), trigger: false);
            crate.AddComponent<RigidBody>(b => b.Mass = 30);
        }
    }

    private static SceneObject Box(string name, Vector3 position, Vector3 size, bool trigger, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>(c => { c.Size = size; c.IsTrigger = trigger; });
        return obj;
    }

    /// <summary>Counts what comes and goes, as crop cells and the field counter do.</summary>
    private sealed class CellCounter : Component
    {
        public int Count;
        protected override void OnTriggerEnter(Component other) => Count++;
        protected override void OnTriggerExit(Component other) => Count--;
    }

    /// <summary>Listens to every report, as a vehicle's level rules do with hold zones.</summary>
    private sealed class Tally : Component
    {
        public int Heard;
        protected override void OnTriggerEnter(Component other) => Heard++;
        protected override void OnTriggerStay(Component other) => Heard++;
        protected override void OnTriggerExit(Component other) => Heard++;
    }

    /// <summary>Drives its body round a circle by setting the velocity every step.</summary>
    private sealed class Circler : Component
    {
        public float Phase;
        private RigidBody? _body;
        protected override void OnCreate() => _body = GetComponent<RigidBody>();

        protected override void OnFixedStep()
        {
            float t = (float)Furrow.Engine.Timing.Time.SinceStart * 0.3f + Phase;
            var v = _body!.Velocity;
            _body.Velocity = new Vector3(MathF.Cos(t) * 6f, v.Y, MathF.Sin(t) * 6f);
        }
    }
}
