/*
 * Checks the field cells: wheatcuting cells that are cut, sown or picked, plough furrows that
 * rise, and spritecolor patches that grow and change colour. Cell builds a bench with one cell,
 * its crop and the implements; a test then switches implements on and delivers enter or exit
 * contacts by hand. The outcome is read from the height of the crop or the cell, the wh flag and
 * the visible looks. Story, level, contact tag and working implement decide it together, so an
 * implement must be switched on before the contact.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

public class CropCellTests
{
    /// <summary>A cell of each kind with its crop model at height 0, and the three tractor implements it reads.</summary>
    private sealed class Rig
    {
        /// <summary>
        /// These fields are filled while the bench is being built, so they can be used from the
        /// wire callback onwards and not before.
        /// </summary>
        public blademove_script Blade = null!;
        public hall12 PloughBlade = null!;
        public seedma Seeder = null!;
        public watermachine Water = null!;
        public chemical Chemical = null!;
        public Transform Crop = null!;
    }

    /// <summary>
    /// Builds a bench holding one cell of type T. The wire callback is handed to AddComponent, so
    /// each test decides which references its cell gets as it is added, and can leave one out.
    /// </summary>
    private static (FarmBench Bench, Rig Rig, T Cell) Cell<T>(int story, int level, Action<T, Rig> wire, Action<Furrow.Engine.Storage.PersistedRecord>? keys = null) where T : Component, new()
    {
        var rig = new Rig();
        T cell = null!;
        // Relies on the bench running this callback inside its constructor: rig and cell are
        // filled there and returned straight after.
        var bench = new FarmBench(story, level, _ =>
        {
            var tools = new SceneObject("Implements");
            rig.Blade = tools.AddComponent<blademove_script>();
            rig.PloughBlade = tools.AddComponent<hall12>();
            rig.Seeder = tools.AddComponent<seedma>();
            rig.Water = tools.AddComponent<watermachine>();
            rig.Chemical = tools.AddComponent<chemical>();
            var holder = new SceneObject("Cell");
            rig.Crop = new SceneObject("Crop", holder) { Tag = Tags.CropCell }.Transform;
            holder.AddComponent<SpriteRenderer>();
            cell = holder.AddComponent<T>(c => wire(c, rig));
        });
        return (bench, rig, cell);
    }

    private static void WireCutting(wheatcuting cell, Rig rig) => (cell.a, cell.b, cell.s, cell.wheat) = (rig.Blade, rig.PloughBlade, rig.Seeder, rig.Crop);

    /// <summary>
    /// Contacts are delivered as components, so the tagged object is given a Marker to pass along.
    /// </summary>
    private static Component Touching(string tag) => FarmBench.Tagged(tag).AddComponent<Marker>();

    [Fact]
    public void A_turning_harvester_blade_cuts_under_the_working_edge_only_and_once()
    {
        var (bench, rig, cell) = Cell<wheatcuting>(2, 7, WireCutting);
        bench.Rules.harvester1 = true;
        rig.Blade.bladeover();
        rig.PloughBlade.bladeover();

        // A Player contact on entry must leave the crop alone even with everything turning; only
        // the Fire contact cuts.
        cell.DeliverTriggerEnter(Touching(Tags.Player));
        Assert.Equal(0f, rig.Crop.Position.Y);
        cell.DeliverTriggerEnter(Touching(Tags.Fire));
        Assert.Equal(-wheatcuting.CutDepth, rig.Crop.Position.Y);
        // A second pass must leave the crop at -CutDepth. A cell that cut again would take it down
        // to twice that.
        cell.DeliverTriggerEnter(Touching(Tags.Fire));
        Assert.Equal(-wheatcuting.CutDepth, rig.Crop.Position.Y);
    }

    [Theory]
    [InlineData(1, 4, 0.5f)]
    [InlineData(2, 6, 0.5f)]
    [InlineData(3, 14, 0.5f)]
    [InlineData(3, 7, -10f)]
    [InlineData(3, 5, 0f)]
    public void The_working_seeder_sows_the_cell_the_vehicle_leaves_as_the_story_and_level_say(int story, int level, float moved)
    {
        var (_, rig, cell) = Cell<wheatcuting>(story, level, WireCutting);
        rig.Seeder.bladeover();
        // On leaving, the tags swap roles compared with cutting: Fire does nothing and Player
        // sows.
        cell.DeliverTriggerExit(Touching(Tags.Fire));
        Assert.Equal(0f, rig.Crop.Position.Y);
        cell.DeliverTriggerExit(Touching(Tags.Player));
        Assert.Equal(moved, rig.Crop.Position.Y, 0.001f);
        // wh records that the cell was worked, whichever way the crop went: both 0.5 and -10 set
        // it, while story 3 level 5 moves nothing and leaves it false.
        Assert.Equal(moved != 0, cell.wh);
    }

    /// <summary>
    /// A cell draws only what can be seen: the crop model while it is out of the ground, the cell's own look
    /// (what is left under the crop) once the crop has gone down.
    /// </summary>
    [Theory]
    [InlineData(2, 7, false, true, false, true)]  // cut by the harvester: the stubble shows
    [InlineData(1, 4, true, false, true, true)]   // sown: the row rises out of the ploughed ground
    [InlineData(3, 7, true, false, false, true)]  // sown deeper on story 3 level 7: nothing rises
    public void What_a_cell_draws_follows_its_crop_model(int story, int level, bool sowing, bool cropShownBefore, bool cropShownAfter, bool leftShownAfter)
    {
        var (bench, rig, cell) = Cell<wheatcuting>(story, level, WireCutting);
        var crop = rig.Crop.Owner.AddComponent<Look>(l => l.Visible = cropShownBefore);
        // A second look on a child of the crop checks that the change reaches the models beneath
        // it and not only the crop's own.
        var part = new SceneObject("Sprouts", rig.Crop.Owner).AddComponent<Look>(l => l.Visible = cropShownBefore);
        // When cutting, the cell's own look starts hidden, so finding it visible afterwards proves
        // the cell turned it on. When sowing it starts visible and must stay so.
        var left = rig.Crop.Owner.Parent!.AddComponent<Look>(l => l.Visible = sowing);
        bench.Rules.harvester1 = true;
        if (sowing)
        {
            rig.Seeder.bladeover();
            cell.DeliverTriggerExit(Touching(Tags.Player));
        }
        else
        {
            rig.Blade.bladeover();
            rig.PloughBlade.bladeover();
            cell.DeliverTriggerEnter(Touching(Tags.Fire));
        }
        Assert.True(cell.wh);
        Assert.Equal(cropShownAfter, crop.Visible);
        Assert.Equal(cropShownAfter, part.Visible);
        Assert.Equal(leftShownAfter, left.Visible);
    }

    [Theory]
    [InlineData(1, 6, true)]
    [InlineData(1, 7, true)]
    [InlineData(1, 3, false)]
    [InlineData(3, 6, false)]
    public void The_coffee_picker_leaving_a_cell_drops_its_crop_at_every_pass_only_on_the_coffee_levels(int story, int level, bool picks)
    {
        SceneObject berries = null!;
        var (_, rig, cell) = Cell<wheatcuting>(story, level, (c, r) =>
        {
            WireCutting(c, r);
            c.coffe = berries = new SceneObject("Berries", r.Crop.Owner);
        });

        // No implement is switched on here: the picker's tag and the level are enough. Unlike
        // cutting, each pass counts, so the crop goes from 0 to -CutDepth and then to twice that
        // depth.
        cell.DeliverTriggerExit(Touching(ImplementTags.CoffeePicker));
        cell.DeliverTriggerExit(Touching(ImplementTags.CoffeePicker));

        Assert.Equal(picks ? -2 * wheatcuting.CutDepth : 0f, rig.Crop.Position.Y, 0.001f);
        // Only level 6 takes the berries off; level 7's go down with the bush.
        Assert.Equal(level != 6 || story != 1, berries.ActiveSelf);
    }

    [Fact]
    public void A_cell_missing_an_implement_says_so_once_and_ignores_its_contacts()
    {
        // The seeder is taken away inside the wiring, so the cell never has one from the moment it
        // is set up.
        var (bench, rig, cell) = Cell<wheatcuting>(1, 4, (c, r) => { WireCutting(c, r); c.s = null; });
        bench.Rules.harvester1 = true;
        rig.Blade.bladeover();

        cell.DeliverTriggerEnter(Touching(Tags.Fire));
        cell.DeliverTriggerExit(Touching(Tags.Player));
        bench.Host.Step();

        Assert.Equal(0f, rig.Crop.Position.Y);
        // Two contacts and a step must give exactly one log line; Single fails on none as well as
        // on a repeat.
        Assert.Single(bench.Host.LogLines, l => l.Contains("has no seeder"));
    }

    [Theory]
    [InlineData(0, 0, plough.RaisedHeight)]
    [InlineData(2, 0, plough.RaisedHeightHigh)]
    [InlineData(0, 3, plough.RaisedHeightHigh)]
    [InlineData(5, 4, plough.RaisedHeight)]
    public void A_furrow_rises_to_its_height_by_both_level_keys_whatever_the_story(int story1Level, int story2Level, float height)
    {
        // The cell belongs to story 3, yet up() goes by the two keys written below. Either key
        // alone is enough for the high furrow: 2 in LevelNumber or 3 in LevelNumber1. Other
        // values, such as 5 and 4, give the normal height.
        var (bench, _, cell) = Cell<plough>(3, 2, (_, _) => { });
        bench.Host.Store.SetInt(Keys.LevelNumber, story1Level);
        bench.Host.Store.SetInt(Keys.LevelNumber1, story2Level);
        cell.up();
        Assert.Equal(height, cell.Transform.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void A_furrow_of_story_2_level_2_rises_under_the_hitched_vehicle_only_once_ploughing_is_on()
    {
        count counter = null!;
        var (bench, _, cell) = Cell<plough>(2, 2, (_, _) => { });
        bench.Rules.harvester1 = true;
        // There is no counter in the scene yet, so this contact must not start a rise, however
        // long one waits.
        cell.DeliverTriggerExit(Touching(Tags.Player));
        bench.Host.StepSeconds(0.5);
        Assert.False(cell.one);

        // The counter arrives after the furrow was built and touched, so the furrow cannot depend
        // on one found at its own start.
        counter = new SceneObject("Counter").AddComponent<count>();
        bench.Host.Step();
        counter.plou = true;
        cell.DeliverTriggerExit(Touching(Tags.Player));
        // The furrow rises RiseDelay after the contact, not on it; 0.05 s is margin.
        bench.Host.StepSeconds(plough.RiseDelay + 0.05);
        Assert.Equal(plough.RaisedHeight, cell.Transform.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void A_sprayed_patch_stands_up_at_once_and_turns_green_a_moment_later()
    {
        var (bench, rig, cell) = Cell<spritecolor>(3, 7, (c, r) => (c.a, c.b, c.wheat) = (r.Water, r.Chemical, r.Crop));
        var patch = cell.GetComponent<SpriteRenderer>()!;
        cell.DeliverTriggerExit(Touching(Tags.Player));
        Assert.False(cell.wh);

        // One of the two implements is enough: the chemical is on while the water machine stays
        // off.
        rig.Chemical.btnwater();
        cell.DeliverTriggerExit(Touching(Tags.Player));
        Assert.Equal(spritecolor.GrowHeight, rig.Crop.Position.Y, 0.001f);
        // The height was checked with no time stepped, while the colour may change only between
        // 0.1 s before and 0.1 s after ColourDelay.
        bench.Host.StepSeconds(spritecolor.ColourDelay - 0.1);
        Assert.NotEqual(cell.var, patch.Color);
        bench.Host.StepSeconds(0.2);
        Assert.Equal(cell.var, patch.Color);
    }
}
