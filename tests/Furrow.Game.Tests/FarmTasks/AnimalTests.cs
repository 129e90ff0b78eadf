/*
 * Checks the farm's animals and the turntable: the dog that goes with the farmer, animals that
 * walk and turn round, the pen that shows a drawn animal, and the table that spins or is dragged.
 * SmallFarm starts each scene and runs one frame, so start-up is over before a test acts. Bumps
 * are handed straight to the components through their Deliver methods with a tagged collider from
 * Thing, so no real contact is needed. Each test class has its own Open, which builds the scene
 * and returns the objects to look at.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>A small farm of its own: the dog and the animals meet only what the test hands them.</summary>
internal static class SmallFarm
{
    /// <summary>The scene the test builds, started and run for its first frame.</summary>
    public static HeadlessHost Open(Action build, Action<HeadlessHost>? before = null)
    {
        var host = SmallScene.Start(build, before);
        host.Step();
        return host;
    }

    /// <summary>
    /// The tag is what the animals judge a bump by, and it also serves as the name. The object
    /// stays at the origin, because it is handed over by call and not met on the way.
    /// </summary>
    public static BoxCollider Thing(string tag) => new SceneObject(tag) { Tag = tag }.AddComponent<BoxCollider>();

    /// <summary>
    /// An empty controller is enough: the tests read back the flags set on the animator and play no
    /// clips.
    /// </summary>
    public static Animator Animator(SceneObject owner) =>
        owner.AddComponent<Animator>(a => a.Controller = AnimatorController.Empty());
}

public class DogTests
{
    /// <summary>
    /// Holds the scene's host with the objects a test acts on, so that moving the farmer and
    /// running the frame stay one step.
    /// </summary>
    private sealed record Farm(HeadlessHost Host, SceneObject Farmer, s2man Figure, dogscrpit Dog)
    {
        /// <summary>
        /// The farmer moves first and then one frame runs, in which the dog catches up. Set the
        /// walk flag before calling, since the dog reads it in that frame.
        /// </summary>
        public void Walk(Vector3 by)
        {
            Farmer.Transform.Position += by;
            Host.Step();
        }

        public Vector3 DogAt => Dog.Transform.Position;
    }

    private static Farm Open(bool cowFigure = false)
    {
        SceneObject farmer = null!, dog = null!;
        var host = SmallFarm.Open(() =>
        {
            farmer = new SceneObject("Farmer");
            // Away from the origin and turned by 30, so the dog's place and heading can't match by
            // chance with values it began with.
            farmer.Transform.Position = new Vector3(10, 0, 5);
            farmer.Transform.EulerAngles = new Vector3(0, 30, 0);
            farmer.AddComponent<s2man>(s => s.cow = cowFigure);
            dog = new SceneObject("Dog");
            SmallFarm.Animator(dog);
            dog.AddComponent<dogscrpit>(d => d.player = farmer.Transform);
        });
        return new Farm(host, farmer, farmer.GetComponent<s2man>()!, dog.GetComponent<dogscrpit>()!);
    }

    /// <summary>
    /// The dog stands 2 m along the world's x axis, whatever way the farmer faces. It follows him
    /// from z = 5 to 8 while he walks; when he then moves to 11 without the walk flag, it stays at
    /// 8.
    /// </summary>
    [Fact]
    public void The_dog_keeps_beside_the_farmer_while_he_walks_and_waits_while_he_stands()
    {
        var farm = Open();
        Assert.Equal(new Vector3(12, 0, 5), farm.DogAt);

        farm.Figure.walk = true;
        farm.Walk(new Vector3(0, 0, 3));
        Assert.Equal(new Vector3(12, 0, 8), farm.DogAt);
        Assert.Equal(30, farm.Dog.Transform.EulerAngles.Y, 1);
        Assert.True(farm.Dog.ani!.GetBool("walk"));

        farm.Figure.walk = false;
        farm.Walk(new Vector3(0, 0, 3));
        Assert.Equal(new Vector3(12, 0, 8), farm.DogAt);
        Assert.False(farm.Dog.ani!.GetBool("walk"));
    }

    [Fact]
    public void While_a_cow_walks_with_the_farmer_the_dog_neither_moves_nor_changes()
    {
        // The figure walks as in the test above and differs only in its cow flag, so that flag
        // alone keeps the dog at its first place.
        var farm = Open(cowFigure: true);
        farm.Figure.walk = true;
        farm.Walk(new Vector3(0, 0, 3));

        Assert.Equal(new Vector3(12, 0, 5), farm.DogAt);
        Assert.False(farm.Dog.ani!.GetBool("walk"));
    }

    /// <summary>What the dog meets, how, and whether it lies down for good.</summary>
    [Theory]
    [InlineData(Tags.Finish, true, true)]
    [InlineData(Tags.Player, true, false)]
    [InlineData(Tags.Player, false, true)]
    [InlineData("Untagged", false, true)]
    [InlineData(Tags.Ground, false, false)]
    [InlineData(FailCause.RoadAnimalTag, false, false)]
    public void The_dog_lies_down_for_good_at_its_finish_or_when_it_bumps_into_something(string tag, bool trigger, bool liesDown)
    {
        var farm = Open();
        var other = SmallFarm.Thing(tag);
        // The way of meeting matters as much as the tag. Entering a trigger lays the dog down at
        // the finish but not at the player; a collision does so for the player and untagged
        // things, but not for the ground or a road animal.
        if (trigger) farm.Dog.DeliverTriggerEnter(other); else farm.Dog.DeliverCollisionEnter(other);

        farm.Figure.walk = true;
        farm.Walk(new Vector3(0, 0, 3));

        Assert.Equal(liesDown, farm.Dog.coll);
        Assert.Equal(liesDown, farm.Dog.ani!.GetBool("lie"));
        // The farmer has walked on to z = 8 by now. A dog lying down stays at 5, and one still up
        // has followed him.
        Assert.Equal(liesDown ? 5f : 8f, farm.DogAt.Z);
    }
}

public class WalkingAnimalTests
{
    /// <summary>
    /// Works for any of the walking components: the callback receives the new component and the
    /// animal itself, so it can set fields that point back to its owner.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Animal) Open<T>(Action<T, SceneObject> set) where T : Component, new()
    {
        SceneObject animal = null!;
        var host = SmallFarm.Open(() =>
        {
            animal = new SceneObject("Sheep");
            // Facing 90 makes walking along its own heading show as movement in +x.
            animal.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            animal.AddComponent<T>(c => set(c, animal));
        });
        return (host, animal);
    }

    [Fact]
    public void An_animal_walks_along_its_own_heading_at_its_speed()
    {
        var (host, animal) = Open<animalmov>((m, a) => { m.Y = a; m.speed = 2f; });
        var start = animal.Transform.Position;
        host.StepSeconds(1);

        var moved = animal.Transform.Position - start;
        // Two metres a second for one second makes 2 m; the margin of 0.1 allows for a frame more
        // or less.
        Assert.InRange(moved.X, 1.9f, 2.1f);
        Assert.Equal(0, moved.Z, 3);
    }

    /// <summary>The kind of animal, what it bumps into, and the heading after one bump and after two.</summary>
    [Theory]
    [InlineData(false, "Fence", 270f, 90f)]
    [InlineData(false, Tags.Ground, 90f, 90f)]
    [InlineData(true, Tags.TurnMarker, 270f, 90f)]
    [InlineData(true, "Fence", 90f, 90f)]
    public void An_animal_turns_round_at_what_makes_it_and_a_second_bump_turns_it_back(bool atMarkers, string tag, float afterOne, float afterTwo)
    {
        // The two components answer to different things: animalmov turns at a fence but not at the
        // ground, while animalmov1 turns at the marker and lets the fence be.
        var (host, animal) = atMarkers
            ? Open<animalmov1>((m, a) => { m.Y = a; m.k = 1f; })
            : Open<animalmov>((m, a) => { m.Y = a; m.speed = 1f; });
        // The shared base type lets the same bump be delivered to either component.
        var walker = (Component)(atMarkers ? animal.GetComponent<animalmov1>()! : animal.GetComponent<animalmov>()!);
        var other = SmallFarm.Thing(tag);

        walker.DeliverCollisionEnter(other);
        // A half turn from 90 gives 270 and a second gives 450, which is 90 again. Wrapping makes
        // the check independent of how the angle is held.
        Assert.Equal(afterOne, Angles.Wrap360(animal.Transform.LocalEulerAngles.Y), 1);
        walker.DeliverCollisionEnter(other);
        Assert.Equal(afterTwo, Angles.Wrap360(animal.Transform.LocalEulerAngles.Y), 1);
        Assert.Equal(0, animal.Transform.LocalEulerAngles.X, 3);
    }
}

public class RandomAnimalTests
{
    /// <summary>The number drawn from 4..6 and the animal it shows; the one that starts on stays on whatever is drawn.</summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void Each_load_shows_the_animal_drawn_and_leaves_the_others_as_they_were(int drawn, int shown)
    {
        SceneObject[] animals = null!;
        (int Lo, int Hi)? asked = null;
        // The script stands in for the random draw, returns the row's number and keeps the range
        // it was asked for.
        SmallFarm.Open(() =>
        {
            // The third animal starts on, to show that drawing another one doesn't switch it off.
            animals = [new SceneObject("Cow", active: false), new SceneObject("Horse", active: false), new SceneObject("Sheep", active: true)];
            new SceneObject("Pen").AddComponent<randomanimal>(p => (p.a, p.a1, p.a2) = (animals[0], animals[1], animals[2]));
        }, before: h => h.Runtime.Random.Script = (lo, hi) => { asked = (lo, hi); return drawn; });

        // The upper bound is exclusive, so 4 and 7 ask for 4, 5 or 6.
        Assert.Equal((4, 7), asked);
        // Just the first two are compared with the draw; the third is on in each row and is
        // checked by itself.
        for (int i = 0; i < 2; i++) Assert.Equal(i == shown, animals[i].ActiveSelf);
        Assert.True(animals[2].ActiveSelf);
    }
}

public class TurntableTests
{
    private static (HeadlessHost Host, spinlogic Table) Open()
    {
        spinlogic table = null!;
        var host = SmallFarm.Open(() => table = new SceneObject("Turntable").AddComponent<spinlogic>());
        return (host, table);
    }

    /// <summary>
    /// Wrapped to one turn, so headings compare equal even when the angle has passed 360.
    /// </summary>
    private static float Heading(spinlogic table) => Angles.Wrap360(table.Transform.LocalEulerAngles.Y);

    [Fact]
    public void Left_alone_it_turns_half_a_degree_a_frame()
    {
        var (host, table) = Open();
        float before = Heading(table);
        host.Step(10);
        // Ten frames of half a degree make 5 degrees.
        Assert.Equal(Angles.Wrap360(before + 10 * spinlogic.RestingStep), Heading(table), 2);
    }

    /// <summary>
    /// The press sets the step to 0 and the table holds still. After the release the step grows by
    /// one easing amount a frame, so the first frame gives exactly that amount.
    /// </summary>
    [Fact]
    public void A_press_stops_it_for_that_frame_and_after_the_release_it_eases_back_to_its_resting_step()
    {
        var (host, table) = Open();
        host.PointerDown(new Vector2(600, 300));
        float before = Heading(table);
        host.Step();
        Assert.Equal(0f, table.f_difX);
        Assert.Equal(before, Heading(table), 3);

        host.PointerUp(new Vector2(600, 300));
        host.Step();
        Assert.Equal(spinlogic.Easing, table.f_difX, 3);
        host.Step(20);
        // The easing moves in fixed amounts and may stop short of the resting step or pass it, so
        // it is accepted within one amount on either side.
        Assert.InRange(table.f_difX, spinlogic.RestingStep - spinlogic.Easing, spinlogic.RestingStep + spinlogic.Easing);
    }

    [Fact]
    public void Dragging_to_the_right_turns_it_back_and_the_release_keeps_that_direction()
    {
        var (host, table) = Open();
        host.PointerDown(new Vector2(600, 300));
        // The press gets a frame of its own, so the next frame measures the drag from 600 to 640
        // and gives 40 pixels.
        host.Step();
        float before = Heading(table);
        host.Runtime.Input.MovePointer(new Vector2(640, 300));
        host.Step();

        Assert.Equal(-1, table.i_direction);
        Assert.Equal(40 / spinlogic.PixelsPerAxisUnit, table.f_difX, 3);
        // The step itself is positive and the direction of -1 makes the heading fall by it.
        Assert.Equal(Angles.Wrap360(before - table.f_difX), Heading(table), 2);
        Assert.Equal(-40 / spinlogic.PixelsPerAxisUnit, table.f_lastX, 3);

        host.PointerUp(new Vector2(640, 300));
        // The heading is read again because the drag has already turned the table; what counts now
        // is the turn made after the release.
        before = Heading(table);
        host.Step();
        Assert.True(Angles.DeltaAngle(before, Heading(table)) < 0, "it keeps turning the way it was dragged");
    }
}
