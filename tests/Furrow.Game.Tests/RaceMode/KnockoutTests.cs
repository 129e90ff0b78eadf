/*
 * Tests the knockout gate, CheckKnock, in a small scene built for it. Open parks six cars far from
 * a trigger box, and Pass moves one of them by hand through the gate and back, so a test is a
 * sequence of passes in a chosen order. The car whose pass completes the count for the cars still
 * racing drops out: an opponent is switched off, while the player sees a panel and is sent back to
 * the level screen.
 */
using System.Numerics;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.RaceMode;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.RaceMode;

public class KnockoutTests
{
    private const string Fixture = "knockfixture";
    private static readonly Vector3 GateSpot = new(0, 0, 0);
    /// <summary>
    /// The position in this list is also the parking slot, and index 1, car B, is the one given two
    /// boxes. The player takes the slot after the last.
    /// </summary>
    private static readonly string[] Opponents = ["A", "B", "C", "D", "E"];

    /// <summary>A gate, five opponents (car B has two boxes) and the player, all parked well away from it.</summary>
    private static HeadlessHost Open()
    {
        var host = new HeadlessHost(registry =>
        {
            // The shipped scenes are registered too, because a knocked-out player is sent on to
            // one of them.
            ContentScenes.Register(registry);
            registry.Add(Fixture, 9, () =>
            {
                var gate = new SceneObject("Gate");
                gate.AddComponent<BoxCollider>(c => { c.Size = new Vector3(16, 6, 1.5f); c.IsTrigger = true; });
                var canvas = new SceneObject("Hud");
                canvas.AddComponent<Canvas>();
                var panel = new SceneObject("KnockedOut", canvas, active: false);
                var text = new SceneObject("WFText", panel).AddComponent<Label>();
                var knock = new SceneObject("Knock", canvas).AddComponent<Label>();
                gate.AddComponent<CheckKnock>(k => { k.WinorFail = panel; k.WFText = text; k.knock = knock; });
                for (int i = 0; i < Opponents.Length; i++) Car(Opponents[i], RaceTags.Vehicle, i, boxes: i == 1 ? 2 : 1);
                Car("Player", Tags.Player, Opponents.Length, boxes: 1);
            });
        }, resetStaticsOf: typeof(CheckKnock).Assembly);
        host.Start(Fixture);
        host.Step();
        return host;
    }

    /// <summary>
    /// Boxes lie 1.5 apart but are 2 long, so a second one overlaps the first and reaches the gate
    /// at a different moment.
    /// </summary>
    private static void Car(string name, string tag, int slot, int boxes)
    {
        var car = new SceneObject(name) { Tag = tag };
        car.Transform.Position = Parked(slot);
        for (int b = 0; b < boxes; b++)
            car.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.7f, b * 1.5f); c.Size = new Vector3(2, 1.4f, 2); c.IsTrigger = true; });
    }

    /// <summary>
    /// Slots run from x = 100 to x = 150 in steps of ten. The cars are two wide, so they touch
    /// neither each other nor the gate at the origin.
    /// </summary>
    private static Vector3 Parked(int slot) => new(100 + slot * 10, 0, 100);

    /// <summary>The car drives into the gate, through it and back to its parking spot.</summary>
    private static void Pass(HeadlessHost host, string name)
    {
        var car = host.Object(name);
        var parked = car.Transform.Position;
        // The gate reaches from z = -0.75 to 0.75. For car B the box further along z touches it at
        // the first stop, the other at the second, and both are clear at the third. The two frames
        // at each stop let the physics notice entering and leaving.
        foreach (float z in new[] { -2f, 0f, 2f }) { car.Transform.Position = GateSpot + new Vector3(0, 0, z); host.Step(2); }
        car.Transform.Position = parked;
        host.Step(2);
    }

    /// <summary>
    /// In the last row six passes remove E, then five remove D, four C, three B and two A, which
    /// leaves the player alone. In the second and third rows the player makes the sixth pass and is
    /// out, so the remaining letters are skipped.
    /// </summary>
    [Theory]
    [InlineData("P A B C D E", "E")]
    [InlineData("A B C D E P  A B C D P  A P B C", "P")]
    [InlineData("E D C B A P  P D C B A  P D C B  C P D", "P")]
    [InlineData("P A B C D E  P A B C D  P A B C  P A B  P A", "E D C B A")]
    public void The_car_completing_the_count_of_the_cars_still_racing_is_knocked_out(string passes, string knockedOut)
    {
        var host = Open();
        var gate = host.Component<CheckKnock>();
        Assert.Equal(6, gate.j);
        var out_ = new List<string>();
        foreach (var car in passes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var name = car == "P" ? "Player" : car;
            // A car that is out cannot drive, and once the player is out the race is over, so such
            // passes are left out.
            if (!host.Object(name).ActiveSelf || gate.PlayerOut) continue;
            Pass(host, name);
            if (!host.Object(name).ActiveSelf || (name == "Player" && gate.PlayerOut)) out_.Add(car);
        }
        Assert.Equal(knockedOut, string.Join(' ', out_));
        // Expects the opponents still active plus one for the player, even where the player is the
        // one knocked out: the second row gives 5 + 1 = 6.
        Assert.Equal(Opponents.Count(o => host.Object(o).ActiveSelf) + 1, gate.j);
    }

    [Fact]
    public void The_first_knockout_shows_the_count_and_the_next_cycle_counts_one_car_fewer()
    {
        var host = Open();
        var gate = host.Component<CheckKnock>();
        // The player goes first, so the sixth pass, the one that knocks out, falls to E.
        foreach (var car in "Player A B C D E".Split(' ')) Pass(host, car);
        Assert.False(host.Object("E").ActiveSelf);
        Assert.Equal("6 One ", host.Object("Knock").GetComponent<Label>()!.Text);
        Assert.Equal(5, gate.j);
        Assert.Equal(0, gate.i);
    }

    [Fact]
    public void A_car_with_two_boxes_counts_once_as_it_passes()
    {
        var host = Open();
        var gate = host.Component<CheckKnock>();
        Pass(host, "B");
        Assert.Equal(1, gate.i);
        // The same car counts again on a later pass; only its second box within one pass is
        // ignored.
        Pass(host, "B");
        Assert.Equal(2, gate.i);
    }

    [Fact]
    public void The_player_knocked_out_sees_the_place_and_goes_back_to_the_race_level_screen()
    {
        var host = Open();
        // The player makes the sixth pass here and finishes in sixth place.
        foreach (var car in "A B C D E Player".Split(' ')) Pass(host, car);
        Assert.True(host.Object("KnockedOut").ActiveInHierarchy);
        Assert.Equal("6  Position", host.Object("WFText").GetComponent<Label>()!.Text);
        // The panel is up but the scene has not changed yet; the return waits for ReturnSeconds,
        // and the step below goes 0.2 beyond that.
        Assert.Equal(Fixture, host.ActiveScene);

        host.StepSeconds(CheckKnock.ReturnSeconds + 0.2);
        Assert.Equal(GameScenes.RaceLevels, host.ActiveScene);
        // The level screen's first frame puts the flag back, as it does whenever it opens.
        host.Step();
        Assert.Equal(0, host.Store.GetInt(RaceKeys.Winning));
    }
}
