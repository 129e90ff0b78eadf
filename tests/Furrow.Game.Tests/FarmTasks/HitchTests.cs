/*
 * Checks how a hitch sensor on a vehicle offers and takes field implements. A helper builds the
 * sensor under the player's body and returns its buttons and vehicle parts by name. The tests
 * deliver a contact, which brings up a button, or call a hitch method directly, which swaps the
 * waiting implement for a part on the vehicle. The last test covers a separate component that
 * switches an implement's box colliders.
 */
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

public class HitchTests
{
    private sealed class Rig
    {
        public attach Sensor = null!;
        public readonly Dictionary<string, SceneObject> Buttons = new();
        public readonly Dictionary<string, SceneObject> Parts = new();
    }

    private static (FarmBench Bench, Rig Rig) Sensor(Action<SceneObject>? scenery = null)
    {
        var rig = new Rig();
        var bench = new FarmBench(1, 3, body =>
        {
            // Scenery is built before the sensor, so a waiting implement is already in the scene
            // when the sensor is added.
            scenery?.Invoke(body);
            var sensor = new SceneObject("HitchSensor", body);
            rig.Sensor = sensor.AddComponent<attach>(a =>
            {
                // Buttons start hidden and stand outside the vehicle, while parts hang under the
                // body and start hidden unless told otherwise. Both local functions also file the
                // new object under its name.
                SceneObject Button(string name) => rig.Buttons[name] = new SceneObject(name, active: false);
                SceneObject Part(string name, bool on = false) => rig.Parts[name] = new SceneObject(name, body, on);
                (a.attchbtn, a.attchbtn2, a.attchbtn3, a.attchbtn4) = (Button("attchbtn"), Button("attchbtn2"), Button("attchbtn3"), Button("attchbtn4"));
                (a.attchbtn5, a.attchbtn6, a.attchbtn7, a.attchbtn8) = (Button("attchbtn5"), Button("attchbtn6"), Button("attchbtn7"), Button("attchbtn8"));
                (a.part3, a.part4, a.part6, a.part44) = (Part("part3"), Part("part4"), Part("part6"), Part("part44", on: true));
                // The plough hitch is expected to switch on index 1, so index 0 only keeps the
                // place.
                a.extr = [null, Part("extr1")];
            });
        });
        return (bench, rig);
    }

    /// <summary>
    /// The last column says whether leaving also writes "trigger" to the log, which is expected for
    /// the watermachine, chemical and plough tags only.
    /// </summary>
    [Theory]
    [InlineData("test", "attchbtn", false)]
    [InlineData("hall", "attchbtn2", false)]
    [InlineData("seed", "attchbtn3", false)]
    [InlineData("watermachine", "attchbtn4", true)]
    [InlineData("chemical", "attchbtn5", true)]
    [InlineData("plough", "attchbtn6", true)]
    [InlineData("fork", "attchbtn7", false)]
    [InlineData("trally", "attchbtn8", false)]
    public void Touching_a_waiting_implement_shows_its_button_and_leaving_hides_it(string tag, string button, bool logsLeaving)
    {
        var (bench, rig) = Sensor();
        var implement = FarmBench.Tagged(tag).AddComponent<Marker>();
        rig.Sensor.DeliverTriggerEnter(implement);
        // Comparing the whole list of active buttons also catches a second button that shows by
        // mistake.
        Assert.Equal([button], rig.Buttons.Where(b => b.Value.ActiveSelf).Select(b => b.Key));

        rig.Sensor.DeliverTriggerExit(implement);
        Assert.DoesNotContain(rig.Buttons.Values, b => b.ActiveSelf);
        Assert.Equal(logsLeaving, bench.Host.LogLines.Contains("trigger"));
    }

    [Fact]
    public void An_untabled_tag_shows_no_button()
    {
        var (_, rig) = Sensor();
        rig.Sensor.DeliverTriggerEnter(FarmBench.Tagged("rock").AddComponent<Marker>());
        Assert.DoesNotContain(rig.Buttons.Values, b => b.ActiveSelf);
    }

    [Fact]
    public void Hitching_takes_the_waiting_model_onto_the_vehicle_spends_the_sensor_and_a_second_press_does_nothing()
    {
        SceneObject waiting = null!;
        var (bench, rig) = Sensor(_ => waiting = FarmBench.Tagged(ImplementTags.Seeder));
        rig.Sensor.DeliverTriggerEnter(waiting.AddComponent<Marker>());

        rig.Sensor.seed12();
        Assert.False(waiting.ActiveSelf);
        Assert.True(rig.Parts["part4"].ActiveSelf);
        Assert.False(rig.Parts["part44"].ActiveSelf);
        Assert.False(rig.Buttons["attchbtn3"].ActiveSelf);
        Assert.False(rig.Sensor.Owner.ActiveSelf);
        Assert.True(bench.Rules.harvester1);

        // The part is switched off by hand, because a second press that still worked would switch
        // it on again.
        rig.Parts["part4"].SetActive(false);
        rig.Sensor.seed12();
        Assert.False(rig.Parts["part4"].ActiveSelf);
    }

    [Fact]
    public void The_plough_hitch_marks_the_sensor_as_the_ploughs()
    {
        var (_, rig) = Sensor(_ => FarmBench.Tagged(ImplementTags.Plough));
        rig.Sensor.plough12();
        Assert.True(rig.Parts["extr1"].ActiveSelf);
        Assert.True(attach.at!.ploughbool);
    }

    [Fact]
    public void The_chemical_sprayer_hitch_takes_the_touched_sprayer_not_an_obstacle_that_was_hit_before()
    {
        SceneObject obstacle = null!, sprayer = null!, contact = null!;
        var (_, rig) = Sensor(_ =>
        {
            // Obstacle and sprayer carry the same tag, so the tag cannot tell them apart. Only the
            // child of the sprayer touches the sensor, and the hitch must reach the sprayer
            // through that child.
            obstacle = FarmBench.Tagged(Tags.Handled);
            sprayer = FarmBench.Tagged(Tags.Handled);
            contact = FarmBench.Tagged(ImplementTags.ChemicalSprayer, sprayer);
        });
        rig.Sensor.DeliverTriggerEnter(contact.AddComponent<Marker>());

        rig.Sensor.chemical12();
        Assert.True(obstacle.ActiveSelf);
        Assert.False(sprayer.ActiveSelf);
        Assert.True(rig.Parts["part6"].ActiveSelf);
    }

    [Fact]
    public void Box_colliders_the_object_does_not_carry_are_skipped_with_a_log_line()
    {
        boxcollider switcher = null!;
        SceneObject shown = null!;
        var bench = new FarmBench(1, 3, body =>
        {
            var implement = new SceneObject("Implement", body);
            implement.AddComponent<BoxCollider>();
            implement.AddComponent<BoxCollider>(c => c.IsTrigger = false);
            shown = new SceneObject("Shown", body);
            // Three entries face two colliders, so index 2 has an object but no collider to match
            // it.
            switcher = implement.AddComponent<boxcollider>(b => b.arr = [null, null, shown]);
        });
        // The second box was added as a solid one, so the component must have made it a trigger by
        // the time the scene has started.
        Assert.True(switcher.colliders[1].IsTrigger);

        switcher.colll();
        Assert.Contains(bench.Host.LogLines, l => l.Contains("no collider 2"));
        shown.SetActive(false);
        // With a single hidden entry and the harvester set, the same call now turns the second
        // collider solid.
        switcher.arr = [shown];
        switcher.harvester = bench.Rules.Owner;
        switcher.colll();
        Assert.False(switcher.colliders[1].IsTrigger);
    }
}
