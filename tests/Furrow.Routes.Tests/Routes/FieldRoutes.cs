using Furrow.Content.Scenes.Level;
using Furrow.TestDriver;
using static Furrow.TestDriver.Go;

namespace Furrow.Routes.Tests.Routes;

/// <summary>
/// How a player works a field: to the waiting implement and hitch it, into the task zone and start the task,
/// then up and down the field in passes a little narrower than the implement, turning in the headlands.
/// </summary>
public static class FieldRoutes
{
    /// <summary>Metres between passes: the implements work eight.</summary>
    private const float PassSpacing = 6f;
    /// <summary>Metres between the points of a pass, so the vehicle keeps to its line.</summary>
    private const float PointSpacing = 15f;
    /// <summary>Past the field's end before turning, so an implement behind the tractor clears the last row too.</summary>
    private const float RunOut = 16f;

    /// <summary>The tractor's field by the lane: the implement waits on the lane, the passes run north and south.</summary>
    public static RouteStep[] Lane(string waitingTag, FarmTask task) =>
        Work(LevelFields.LaneField, Hitch(LevelFields.LaneField, waitingTag), task);

    /// <summary>The harvester's field: the grain tub waits ahead of it, and fitting it brings the start button.</summary>
    public static RouteStep[] Harvest()
    {
        var tub = LevelFields.WaitingSpots[LevelFields.HarvestField];
        return Work(LevelFields.HarvestField, [StopAt(tub.X, tub.Y), Click(HarvesterTubButton), Click(LevelImplements.TaskButtonName(FarmTask.Harvester))], null);
    }

    /// <summary>The trolley tractor's field by the road: the plough waits on the road on the way.</summary>
    public static RouteStep[] Road(string waitingTag, FarmTask task) =>
        Work(LevelFields.RoadField, Hitch(LevelFields.RoadField, waitingTag), task, wideTurns: true);

    /// <summary>The coffee field ahead of the field tractor: its picker is always working, so straight into the passes.</summary>
    public static RouteStep[] Coffee() => Work(LevelFields.CoffeeField, [], null);

    /// <summary>The level rules' own prompt for the harvester's tub.</summary>
    private const string HarvesterTubButton = "attchbtn";

    private static RouteStep[] Hitch(FieldSpot spot, string waitingTag)
    {
        var at = LevelFields.WaitingSpots[spot];
        return [StopAt(at.X, at.Y), Click(LevelImplements.HitchButtonName(waitingTag))];
    }

    /// <summary>
    /// The passes, up and down in turn. <paramref name="wideTurns"/> takes them in an order a long trolley
    /// tractor can turn between: up the first, down the third, back up outside the field, down the middle.
    /// </summary>
    private static RouteStep[] Work(FieldSpot spot, RouteStep[] hitch, FarmTask? task, bool wideTurns = false)
    {
        var steps = new List<RouteStep>(hitch);
        float first = spot.Corner.X + LevelImplements.WorkingWidth / 2 - 1;
        float south = spot.Corner.Y - RunOut, north = spot.Corner.Y + spot.Size.Y + RunOut;
        var start = south;
        if (task is { } t)
        {
            // Into the task zone before the field, where its button comes, and the first pass from there.
            start = spot.Corner.Y - LevelFields.TaskZoneDepth;
            steps.Add(StopAt(first, start));
            steps.Add(Click(LevelImplements.TaskButtonName(t)));
        }
        else steps.Add(StopAt(first, start));
        var passes = new List<float>();
        for (float x = first; x < spot.Corner.X + spot.Size.X + 1; x += PassSpacing) passes.Add(x);
        if (wideTurns && passes.Count == 3)
        {
            Pass(steps, passes[0], start, north);
            Pass(steps, passes[2], north, south);
            Pass(steps, spot.Corner.X + spot.Size.X + OutsideLeg, south, north);
            Pass(steps, passes[1], north, south);
            return [.. steps];
        }
        bool northward = true;
        foreach (float x in passes)
        {
            Pass(steps, x, northward ? start : north, northward ? north : south);
            northward = !northward;
            start = south;
        }
        return [.. steps];
    }

    /// <summary>How far east of the field the way back up runs.</summary>
    private const float OutsideLeg = 12f;

    /// <summary>One pass along a line, with points close enough that the vehicle keeps to it.</summary>
    private static void Pass(List<RouteStep> steps, float x, float from, float to)
    {
        float step = MathF.Sign(to - from) * PointSpacing;
        for (float z = from + step; step > 0 ? z < to : z > to; z += step) steps.Add(Via(x, z));
        steps.Add(Via(x, to));
    }
}
