/*
 * Covers what the stored tractor number decides in a level: tractor_change shows a model and sets
 * the engine figures, dummy seats a driver, and management gives the boost. Each test puts its
 * numbers in the store before the scene starts, since the components read them as they start up,
 * and then inspects the objects they were handed. Build serves the tractor_change tests, while the
 * driver and boost tests make scenes of their own. The last test repeats the check in a real level
 * scene.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using Furrow.TestDriver;

namespace Furrow.Game.Tests.Driving;

/// <summary>The showroom's tractor in the level: its model, engine figures and driver; and the boost.</summary>
public class ChosenTractorTests
{
    private sealed class Tractor
    {
        public HeadlessHost Host = null!;
        public VehicleController Controller = null!;
        public SceneObject[] Models = [];
        public Look[] Wheels = [];
    }

    /// <summary>
    /// The model number is stored before the scene starts. The tire flag selects the branch that
    /// hides renderers instead of setting up the engine, and the wheel count can be fewer or more
    /// than the four it deals with.
    /// </summary>
    private static Tractor Build(int model, bool tire = false, int wheels = 4)
    {
        var t = new Tractor();
        t.Host = SmallScene.Start(() =>
        {
            var body = new SceneObject("tractor");
            t.Controller = body.AddComponent<VehicleController>();
            t.Models = [new SceneObject("Model0", body), new SceneObject("Model1", body, active: false), new SceneObject("Model2", body, active: false)];
            t.Wheels = Enumerable.Range(0, wheels).Select(i => new SceneObject($"wheel{i}", body).AddComponent<Look>()).ToArray();
            // The array order matters: index 0, 1 and 2 go to trac1, trac2 and trac3, so a test
            // can use the stored number as an index into Models.
            body.AddComponent<tractor_change>(c => { c.trac1 = t.Models[0]; c.trac2 = t.Models[1]; c.trac3 = t.Models[2]; c.tire = tire; c.rendering = t.Wheels; });
        }, before: h => h.Store.SetInt(Keys.Tractor, model));
        return t;
    }

    [Theory]
    // stored model, the model shown, top speed (km/h), revolutions, torque
    [InlineData(0, 0, 60f, 6000f, 9000f)]
    [InlineData(1, 1, 280f, 10000f, 14000f)]
    [InlineData(2, 2, 360f, 15000f, 18000f)]
    public void The_chosen_model_is_shown_and_drives_on_its_engine_figures(int stored, int shown, float speed, float revolutions, float torque)
    {
        var t = Build(stored);

        // Collecting the indexes of all active models makes the check fail if a second model is
        // left on, as well as when the wrong one is shown.
        Assert.Equal([shown], Enumerable.Range(0, 3).Where(m => t.Models[m].ActiveSelf));
        Assert.Equal((speed, revolutions, torque), (t.Controller.MaxSpeed, t.Controller.MaxEngineRevolutions, t.Controller.EngineTorque));
    }

    /// <summary>
    /// Numbers just above, just below and far outside 0 to 2 fall back to model 0, whose top speed
    /// is 60, and the log line quotes the number as stored.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_number_that_names_no_model_drives_the_first_model_and_says_so(int stored)
    {
        var t = Build(stored);

        Assert.Equal([0], Enumerable.Range(0, 3).Where(m => t.Models[m].ActiveSelf));
        Assert.Equal(60f, t.Controller.MaxSpeed);
        Assert.Contains($"tractor {stored} names no model; the first model is driven", t.Host.LogLines);
    }

    /// <summary>
    /// With six renderers the fifth and sixth stay visible; with two, both are hidden and the short
    /// array causes no failure. Model 0 hides none.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 4)]
    [InlineData(2, 6, 4)]
    [InlineData(2, 2, 2)]
    [InlineData(0, 4, 0)]
    public void A_tire_instance_hides_the_first_four_renderers_and_never_touches_the_engine(int model, int wheels, int hidden)
    {
        var t = Build(model, tire: true, wheels: wheels);

        Assert.Equal(hidden, t.Wheels.Count(w => !w.Visible));
        Assert.All(t.Wheels.Skip(4), w => Assert.True(w.Visible));
        // Models 1 and 2 would have raised this to 280 or 360, so 60 shows that the engine branch
        // was not taken.
        Assert.Equal(60f, t.Controller.MaxSpeed);
    }

    /// <summary>
    /// The story picks the figure and the tractor picks the place, each on its own. Story 0 shows
    /// nobody; tractors 0 and 7 leave the holder where the scene put it, and tractor 1 is the row
    /// that also changes the scale.
    /// </summary>
    [Theory]
    // story, tractor, the figure shown, the holder's place and scale (the scene's are (1, 2, 3) and 1)
    [InlineData(1, 0, "p1", 1f, 2f, 3f, 1f)]
    [InlineData(2, 2, "p2", -0.1f, -0.98f, -1.14f, 1f)]
    [InlineData(3, 1, "p3", -0.12f, -1.58f, -1.01f, 1.623f)]
    [InlineData(0, 7, null, 1f, 2f, 3f, 1f)]
    public void The_driver_is_the_storys_figure_placed_for_the_chosen_model(int story, int tractor, string? figure, float x, float y, float z, float scale)
    {
        dummy driver = null!;
        var host = SmallScene.Start(() =>
        {
            var holder = new SceneObject("Driver");
            holder.Transform.LocalPosition = new Vector3(1, 2, 3);
            driver = holder.AddComponent<dummy>(d =>
            {
                // All three figures start hidden, so any that is active later was switched on by
                // the component.
                d.p1 = new SceneObject("p1", holder, active: false);
                d.p2 = new SceneObject("p2", holder, active: false);
                d.p3 = new SceneObject("p3", holder, active: false);
            });
        }, before: h => { h.Store.SetInt(Keys.Story, story); h.Store.SetInt(Keys.Tractor, tractor); });
        host.Step();

        var shown = new[] { driver.p1!, driver.p2!, driver.p3! }.Where(p => p.ActiveSelf).Select(p => p.Name);
        Assert.Equal(figure is null ? [] : [figure], shown);
        Assert.Equal(new Vector3(x, y, z), driver.Transform.LocalPosition);
        Assert.Equal(new Vector3(scale), driver.Transform.LocalScale);
    }

    /// <summary>
    /// The flame's time runs from the first boost. The second comes at 3 s, the flame is still on
    /// at 4.9 s and gone by 5.1 s; had the second boost restarted the count, it would burn until 8
    /// s.
    /// </summary>
    [Fact]
    public void Each_boost_throws_the_vehicle_forward_and_the_flame_goes_five_seconds_after_the_first()
    {
        management boost = null!;
        SceneObject flame = null!;
        var host = SmallScene.Start(() =>
        {
            var body = new SceneObject("tractor");
            // A yaw of 90 points the vehicle along +x, so the forward push shows up in the
            // velocity's X.
            body.Transform.EulerAngles = new Vector3(0, 90, 0);
            body.AddComponent<RigidBody>(b => b.UseGravity = false);
            flame = new SceneObject("BoostShow", body, active: false);
            boost = body.AddComponent<management>(m => m.BoostShow = flame);
        }, frameDelta: 0.02);

        boost.Boost();
        Assert.True(flame.ActiveSelf);
        // The push is there as soon as Boost returns, before any frame has run.
        Assert.Equal(50f, boost.GetComponent<RigidBody>()!.Velocity.X, 2);
        host.StepSeconds(3);
        boost.Boost();
        host.StepSeconds(1.9);
        Assert.True(flame.ActiveSelf);
        host.StepSeconds(0.2);
        Assert.False(flame.ActiveSelf);
    }

    [Fact]
    public void The_level_drives_the_tractor_bought_in_the_showroom()
    {
        var host = LevelSceneHost.Start(2, 3, before: h => h.Store.SetInt(Keys.Tractor, 2));
        var tractor = LevelSceneHost.Man.prado2;

        // ActiveInHierarchy also needs the parents to be active, so this proves the model can be
        // seen in the level and is not merely switched on itself.
        Assert.True(tractor.Transform.Find("Model2")!.Owner.ActiveInHierarchy);
        Assert.False(tractor.Transform.Find("Model0")!.Owner.ActiveInHierarchy);
        Assert.Equal(360f, tractor.GetComponent<VehicleController>()!.MaxSpeed);
        // The driver's figure is looked up after a frame has run, as in the test of the driver
        // alone.
        host.Step();
        Assert.True(tractor.Transform.Find("DriverAnchor/Driver/Driver2")!.Owner.ActiveInHierarchy);
    }
}
