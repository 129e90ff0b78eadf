/*
 * Builds small physics scenes, advances them step by step and checks which contact messages
 * objects hear and where bodies come to rest. Each test hands a build lambda to Host, which runs
 * it before returning, so the captured locals it assigns can be used straight afterwards. Log()
 * gives an object's recorder, and calling it again returns the same one with what it has heard so
 * far; Take() returns those entries and empties it. An entry is the kind of message plus the other
 * object's name. Sizes are full edge lengths, so a box of 4 at the origin spans -2 to 2.
 */
using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using static Furrow.Engine.Tests.PhysicsScenes;

namespace Furrow.Engine.Tests;

public class PhysicsTriggerTests
{
    private static readonly Vector3 Unit = Vector3.One;

    /// <summary>
    /// Each string is both the test case's argument and the key the switch below compares, so the
    /// text here and in its case label must match character for character.
    /// </summary>
    public static TheoryData<string> Rules => new()
    {
        "enter, stay each step also at rest, exit on leaving",
        "an overlap present at the first step enters",
        "two triggers that never move report",
        "a box switched off drops its pairs without exit and enters again when back",
        "a pair is reported once and reaches the body's object too",
        "a box that keeps its contacts to itself does not reach the body's object",
        "scenery that never moves does not touch a trigger that never moves",
        "boxes of one body never pair",
        "switching a collider to trigger starts a fresh pair",
        "a zone the game moves onto a parked box enters and off it exits",
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Trigger_layer_rule(string rule)
    {
        switch (rule)
        {
            case "enter, stay each step also at rest, exit on leaving":
            {
                // The car starts at 9.5 to 10.5 on x, clear of the zone's edge at 2, so the first
                // step must be silent. At x = 1 it covers 0.5 to 1.5 and lies inside.
                SceneObject zone = null!, car = null!;
                var host = Host(() => { zone = Box("zone", Vector3.Zero, new Vector3(4), trigger: true); car = Mover("car", new Vector3(10, 0, 0), Unit); });
                var log = zone.Log();
                host.Step();
                Assert.Empty(log.Take());
                car.Transform.Position = new Vector3(1, 0, 0);
                host.Step();
                Assert.Equal(["enter:car"], log.Take());
                // A car at rest still gives one stay per step, three for three steps. The step
                // that reported the enter added no stay of its own.
                host.Step(3);
                Assert.Equal(["stay:car", "stay:car", "stay:car"], log.Take());
                car.Transform.Position = new Vector3(10, 0, 0);
                // Two steps are run so that a repeated exit, or a stay after leaving, would show
                // up in the list.
                host.Step(2);
                Assert.Equal(["exit:car"], log.Take());
                break;
            }
            case "an overlap present at the first step enters":
            {
                SceneObject zone = null!;
                // The log is attached during the build so that it is listening before the first
                // step.
                var host = Host(() => { zone = Box("zone", Vector3.Zero, new Vector3(4), trigger: true); zone.Log(); Mover("car", Vector3.Zero, Unit); });
                host.Step();
                Assert.Equal(["enter:car"], zone.Log().Take());
                break;
            }
            case "two triggers that never move report":
            {
                SceneObject counter = null!;
                var host = Host(() =>
                {
                    // Neither box has a body, yet the pair must report because both are triggers.
                    // The cell covers 1.5 to 2.5 on x and z, inside the counter's -5 to 5.
                    counter = Box("counter", Vector3.Zero, new Vector3(10, 1, 10), trigger: true);
                    counter.Log();
                    Box("cell", new Vector3(2, 0, 2), new Vector3(1), trigger: true);
                });
                host.Step(2);
                Assert.Equal(["enter:cell", "stay:cell"], counter.Log().Take());
                break;
            }
            case "a box switched off drops its pairs without exit and enters again when back":
            {
                SceneObject zone = null!, car = null!;
                var host = Host(() => { zone = Box("zone", Vector3.Zero, new Vector3(4), trigger: true); car = Mover("car", Vector3.Zero, Unit); });
                var log = zone.Log();
                host.Step(2);
                // Throws away the enter and the stay of the first two steps, so that what follows
                // comes from the switching alone.
                log.Take();
                car.SetActive(false);
                host.Step(2);
                // A pair lost by deactivation gives no exit, so game code that counts enters
                // against exits has to allow for objects being switched off.
                Assert.Empty(log.Take());
                car.SetActive(true);
                host.Step();
                Assert.Equal(["enter:car"], log.Take());
                break;
            }
            case "a pair is reported once and reaches the body's object too":
            {
                SceneObject zone = null!, vehicle = null!, sensor = null!;
                var host = Host(() =>
                {
                    zone = Box("zone", Vector3.Zero, new Vector3(4), trigger: true);
                    vehicle = Mover("vehicle", Vector3.Zero, Unit);
                    // The sensor is a child of the vehicle without a body of its own, so its box
                    // counts as part of the vehicle's body.
                    sensor = Box("sensor", Vector3.Zero, new Vector3(0.5f), trigger: true, parent: vehicle);
                });
                var rootLog = vehicle.Log();
                var sensorLog = sensor.Log();
                var zoneLog = zone.Log();
                host.Step();
                // The vehicle hears the zone twice: once for its own box and once for the
                // sensor's, passed up to the object that holds the body.
                Assert.Equal(["enter:zone", "enter:zone"], rootLog.Take());
                Assert.Equal(["enter:zone"], sensorLog.Take());
                // The zone is told the object whose box touched it, not the body's object. Sorting
                // keeps the test independent of the order in which the two pairs are reported.
                Assert.Equal(["enter:sensor", "enter:vehicle"], zoneLog.Take().Order().ToList());
                break;
            }
            case "a box that keeps its contacts to itself does not reach the body's object":
            {
                SceneObject vehicle = null!, sensor = null!;
                var host = Host(() =>
                {
                    Box("zone", Vector3.Zero, new Vector3(4), trigger: true);
                    vehicle = Mover("vehicle", Vector3.Zero, Unit);
                    sensor = Box("sensor", Vector3.Zero, new Vector3(0.5f), trigger: true, parent: vehicle);
                    sensor.GetComponent<BoxCollider>()!.ReportsToBody = false;
                });
                var rootLog = vehicle.Log();
                var sensorLog = sensor.Log();
                host.Step();
                // With the sensor's contact held back, only the vehicle's own box is left to
                // report, so one entry instead of two.
                Assert.Equal(["enter:zone"], rootLog.Take());
                Assert.Equal(["enter:zone"], sensorLog.Take());
                break;
            }
            case "scenery that never moves does not touch a trigger that never moves":
            {
                SceneObject zone = null!;
                // The ground's surface is at height 0 and the zone reaches from -2 to 2, so the
                // two do overlap. They stay silent because neither has a body and only one is a
                // trigger.
                var host = Host(() => { Ground(); zone = Box("zone", Vector3.Zero, new Vector3(4), trigger: true); zone.Log(); });
                host.Step(2);
                Assert.Empty(zone.Log().Take());
                break;
            }
            case "boxes of one body never pair":
            {
                SceneObject vehicle = null!;
                var host = Host(() =>
                {
                    vehicle = Mover("vehicle", Vector3.Zero, Unit);
                    // The hitch fills exactly the same space as the vehicle's box, so only their
                    // shared body keeps them from pairing.
                    Box("hitch", Vector3.Zero, Unit, trigger: true, parent: vehicle);
                });
                host.Step(2);
                Assert.Empty(vehicle.Log().Take());
                break;
            }
            case "switching a collider to trigger starts a fresh pair":
            {
                SceneObject zone = null!, blade = null!;
                var host = Host(() => { zone = Box("zone", Vector3.Zero, new Vector3(4), trigger: true); blade = Mover("blade", Vector3.Zero, Unit, trigger: true); });
                var log = zone.Log();
                host.Step(2);
                log.Take();
                // The boxes still overlap and the zone is still a trigger, but the old pair is
                // dropped without an exit and the next step enters anew instead of staying.
                blade.GetComponent<BoxCollider>()!.IsTrigger = false;
                host.Step();
                Assert.Equal(["enter:blade"], log.Take());
                break;
            }
            case "a zone the game moves onto a parked box enters and off it exits":
            {
                SceneObject zone = null!;
                var host = Host(() => { zone = Box("zone", new Vector3(20, 0, 0), new Vector3(4), trigger: true); Mover("car", Vector3.Zero, Unit); });
                var log = zone.Log();
                host.Step(2);
                // Only the zone moves, and it has no body. A changed transform alone must be
                // enough for the next step to find the new overlap.
                zone.Transform.Position = Vector3.Zero;
                host.Step();
                Assert.Equal(["enter:car"], log.Take());
                zone.Transform.Position = new Vector3(20, 0, 0);
                host.Step();
                Assert.Equal(["exit:car"], log.Take());
                break;
            }
            // Makes a rule that is listed but has no case fail instead of passing with nothing
            // checked.
            default: throw new ArgumentException(rule);
        }
    }

    /// <summary>
    /// The car lies in both zones, so two enters are due in the same step. The first one switches
    /// it off, and the second must then be withheld although its overlap was already there when the
    /// step began.
    /// </summary>
    [Fact]
    public void A_box_switched_off_inside_a_handler_gets_nothing_more_that_step()
    {
        SceneObject zoneA = null!, zoneB = null!, car = null!;
        var host = Host(() =>
        {
            zoneA = Box("a", Vector3.Zero, new Vector3(4), trigger: true);
            zoneB = Box("b", Vector3.Zero, new Vector3(4), trigger: true);
            car = Mover("car", Vector3.Zero, Unit);
        });
        var log = car.Log();
        car.AddComponent<SwitchOffOnEnter>();
        host.Step();
        Assert.Single(log.Take());
        Assert.False(car.ActiveSelf);
    }

    /// <summary>
    /// The effect starts inactive, so its emitter first comes to life in the middle of trigger
    /// delivery. The half second covers the enter and leaves time for particles to appear.
    /// </summary>
    [Fact]
    public void A_handler_that_switches_on_the_first_particle_emitter_does_not_break_the_step()
    {
        SceneObject car = null!, effect = null!;
        var host = Host(() =>
        {
            Box("zone", Vector3.Zero, new Vector3(4), trigger: true);
            car = Mover("car", Vector3.Zero, Unit);
            effect = new SceneObject("effect", active: false);
            effect.AddComponent<ParticleEmitter>();
        });
        car.AddComponent<SwitchOnOnEnter>(s => s.Target = effect);
        host.StepSeconds(0.5);
        Assert.True(effect.ActiveSelf);
        Assert.NotEmpty(effect.GetComponent<ParticleEmitter>()!.Particles);
    }

    private sealed class SwitchOffOnEnter : Component
    {
        protected override void OnTriggerEnter(Component other) => Owner.SetActive(false);
    }

    private sealed class SwitchOnOnEnter : Component
    {
        /// <summary>
        /// Set by the configure lambda passed to AddComponent; while it is null the handler does
        /// nothing.
        /// </summary>
        public SceneObject? Target;
        protected override void OnTriggerEnter(Component other) => Target?.SetActive(true);
    }
}

/// <summary>
/// Solid contacts, seen from bodies that fall, are frozen, are cloned or are moved by hand. The
/// ground's surface is at height 0, so a unit box at rest has its centre at 0.5, and the range 0.45
/// to 0.55 allows 0.05 either way.
/// </summary>
public class PhysicsSolidTests
{
    [Fact]
    public void A_falling_box_lands_on_the_ground_and_both_hear_one_collision_enter()
    {
        SceneObject crate = null!, ground = null!;
        var host = Host(() =>
        {
            ground = Ground();
            crate = Box("crate", new Vector3(0, 3, 0), Vector3.One);
            crate.AddComponent<RigidBody>(b => b.Mass = 20);
        });
        var crateLog = crate.Log();
        var groundLog = ground.Log();
        host.Step(150);
        Assert.InRange(crate.Transform.Position.Y, 0.45f, 0.55f);
        // Landing gives a single entry on each side; the many steps of resting contact afterwards
        // add none.
        Assert.Equal(["hit:ground"], crateLog.Take());
        Assert.Equal(["hit:crate"], groundLog.Take());
        Assert.True(crate.GetComponent<RigidBody>()!.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void Frozen_position_axes_hold_the_body_and_clearing_them_frees_it()
    {
        SceneObject crate = null!;
        var host = Host(() =>
        {
            Ground();
            crate = Box("crate", new Vector3(0, 3, 0), Vector3.One);
            crate.AddComponent<RigidBody>(b => b.Constraints = BodyConstraints.FreezePosition);
        });
        host.Step(50);
        Assert.Equal(3f, crate.Transform.Position.Y, 3);
        // The change is made on a body that has hung still for 50 steps, and it must start to fall
        // without any other push.
        crate.GetComponent<RigidBody>()!.Constraints = BodyConstraints.None;
        host.Step(100);
        Assert.InRange(crate.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void A_copy_of_a_template_body_is_a_body_of_its_own()
    {
        SceneObject template = null!;
        var host = Host(() =>
        {
            Ground();
            template = Box("bean", new Vector3(0, 2, 0), Vector3.One, active: false);
            template.AddComponent<RigidBody>();
        });
        // Clones of an inactive template are switched on by hand below. They start at different
        // heights and 3 apart on x, so a body shared between them would show in the final
        // positions.
        var first = template.Clone(position: new Vector3(0, 2, 0));
        var second = template.Clone(position: new Vector3(3, 4, 0));
        first.SetActive(true);
        second.SetActive(true);
        host.Step(150);
        Assert.InRange(first.Transform.Position.Y, 0.45f, 0.55f);
        Assert.InRange(second.Transform.Position.Y, 0.45f, 0.55f);
        Assert.Equal(3f, second.Transform.Position.X, 1);
        // Compared exactly: the inactive template must not have been simulated at all.
        Assert.Equal(2f, template.Transform.Position.Y);
    }

    [Fact]
    public void A_kinematic_walker_pushes_a_crate_reports_the_hit_and_passes_through_scenery()
    {
        SceneObject walker = null!, crate = null!;
        var host = Host(() =>
        {
            Ground();
            Box("fence", new Vector3(0, 1, 6), new Vector3(10, 2, 0.5f));
            crate = Box("crate", new Vector3(0, 0.5f, 2), Vector3.One);
            crate.AddComponent<RigidBody>(b => b.Mass = 20);
            // The walker is 1.8 tall with its centre at 1.1, so its underside is 0.2 above the
            // ground, low enough to meet the crate.
            walker = Mover("walker", new Vector3(0, 1.1f, 0), new Vector3(0.6f, 1.8f, 0.6f));
        });
        var log = walker.Log();
        host.Step(20);
        for (int i = 0; i < 100; i++)
        {
            // A hundred moves of 0.1 carry it from z = 0 to 10. Its front face, 0.3 ahead, reaches
            // the crate's near side at 1.5 when z is 1.2, and later it crosses the fence at 5.75
            // to 6.25.
            walker.Transform.Position += new Vector3(0, 0, 0.1f);
            host.Step();
        }
        Assert.Contains("hit:crate", log.Heard);
        Assert.DoesNotContain("hit:fence", log.Heard);
        Assert.DoesNotContain("hit:ground", log.Heard);
        // Ending at 10 shows the fence did not hold it back; one decimal absorbs the rounding of a
        // hundred float additions.
        Assert.Equal(10f, walker.Transform.Position.Z, 1);
        Assert.True(crate.Transform.Position.Z > 3f);
    }
}
