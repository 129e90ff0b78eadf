/*
 * Plays one straight pass over each field level: start the level, check the cell count, hitch the
 * waiting implement, switch on its task, then carry the vehicle across the field in small jumps.
 * Put sets the pose directly and steps once per jump, so steering and engine play no part, while
 * contacts still arise as in play. The field's layout, tags and button names come from the scene's
 * own tables, so a changed layout is followed here.
 */
using System.Numerics;
using Furrow.Content.Scenes.Level;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.TestDriver;

namespace Furrow.Content.Tests.Fields;

/// <summary>The field levels as built: cells counted in, implements to hitch, and one pass that works a strip.</summary>
public class FieldLevelTests
{
    public static TheoryData<int, int> FieldLevels()
    {
        var data = new TheoryData<int, int>();
        foreach (var field in LevelFields.Levels) data.Add(field.Story, field.Level);
        return data;
    }

    /// <summary>
    /// Takes the first of the candidates that is active in the hierarchy; First throws if a level
    /// has none of them on.
    /// </summary>
    private static SceneObject PlayerVehicle(manage man) =>
        new[] { man.tractortrally, man.prado1, man.prado2, man.extra[SceneSlots.FieldTractor] }.First(v => v.ActiveInHierarchy);

    /// <summary>Puts the vehicle down on a ground spot facing north, as the physics takes a pose the game sets.</summary>
    private static void Put(HeadlessHost host, SceneObject vehicle, Vector2 spot, float height)
    {
        // The spot's Y is the world's Z; the height is passed separately.
        vehicle.Transform.Position = new Vector3(spot.X, height, spot.Y);
        vehicle.Transform.EulerAngles = Vector3.Zero;
        host.Step();
    }

    [Theory]
    [MemberData(nameof(FieldLevels))]
    public void A_field_counts_all_its_cells_in_and_one_pass_with_the_hitched_implement_works_a_strip_of_them(int story, int level)
    {
        var field = LevelFields.Of(story, level)!;
        var host = LevelSceneHost.Start(story, level);
        host.Step();
        manage.man!.instremove();
        host.Step(90);
        var counter = count.countman!;
        Assert.Equal(field.Spot.Columns * field.Spot.Rows, counter.countt);

        var vehicle = PlayerVehicle(manage.man);
        float height = vehicle.Transform.Position.Y;
        // The field tractor's coffee picker is always on: nothing to hitch.
        if (field.WaitingTag is { } waiting)
        {
            Put(host, vehicle, LevelFields.WaitingSpots[field.Spot], height);
            host.Click(HitchButton(waiting));
            host.Step();
            if (waiting == ImplementTags.HarvesterTub) host.Click("StartHarvester");
        }
        // The strip lies 3 units in from the field's corner. The pass begins 6 units before the
        // near edge and ends about 8 past the far one, so the implement enters and leaves every
        // row.
        float x = field.Spot.Corner.X + 3;
        Put(host, vehicle, new Vector2(x, field.Spot.Corner.Y - 6), height);
        if (field.Task is not null) host.Click(LevelImplements.TaskButtonName(field.Task.Value));
        for (float z = field.Spot.Corner.Y - 6; z < field.Spot.Corner.Y + field.Spot.Size.Y + 8; z += 0.5f)
            Put(host, vehicle, new Vector2(x, z), height);
        host.Step(30);

        // Between 4 and 6 columns' worth of cells: a field with 10 rows must give 40 to 60.
        Assert.InRange(counter.orgcou, 4 * field.Spot.Rows, 6 * field.Spot.Rows);
        Assert.False(GamePoint.game!.winning);
    }

    private static string HitchButton(string waitingTag) => waitingTag == ImplementTags.HarvesterTub ? "attchbtn" : LevelImplements.HitchButtonName(waitingTag);
}
