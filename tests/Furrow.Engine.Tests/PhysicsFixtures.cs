using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

/// <summary>Writes every contact its object hears as "kind:other".</summary>
public sealed class ContactLog : Component
{
    public readonly List<string> Heard = new();

    protected override void OnTriggerEnter(Component other) => Heard.Add($"enter:{other.Name}");
    protected override void OnTriggerStay(Component other) => Heard.Add($"stay:{other.Name}");
    protected override void OnTriggerExit(Component other) => Heard.Add($"exit:{other.Name}");
    protected override void OnCollisionEnter(Component other) => Heard.Add($"hit:{other.Name}");

    public List<string> Take()
    {
        var copy = Heard.ToList();
        Heard.Clear();
        return copy;
    }
}

public static class PhysicsScenes
{
    /// <summary>A host stepping one physics step per frame.</summary>
    public static HeadlessHost Host(Action build)
    {
        var host = new HeadlessHost(r => r.Add("physics", 0, build)) { FrameDelta = 0.02 };
        host.Start("physics");
        return host;
    }

    public static SceneObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, SceneObject? parent = null, bool active = true)
    {
        var obj = new SceneObject(name, parent, active);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>(c => { c.Size = size; c.IsTrigger = trigger; });
        return obj;
    }

    /// <summary>A box that follows its transform (the test moves it) and pushes what it meets.</summary>
    public static SceneObject Mover(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var obj = Box(name, position, size, trigger);
        obj.AddComponent<RigidBody>(b => { b.Kind = BodyKind.Kinematic; b.UseGravity = false; });
        return obj;
    }

    public static ContactLog Log(this SceneObject obj) => obj.GetComponent<ContactLog>() ?? obj.AddComponent<ContactLog>();

    /// <summary>A flat static ground whose top is at y = 0.</summary>
    public static SceneObject Ground(float size = 400f) => Box("ground", new Vector3(0, -0.5f, 0), new Vector3(size, 1, size));
}
