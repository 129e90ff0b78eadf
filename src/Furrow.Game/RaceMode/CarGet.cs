using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;

namespace Furrow.Game.RaceMode;

/// <summary>
/// Sets the race up from the stored level, track and car: the player's car, the track's waypoint set and
/// camera move, the grid, the lone opponent of One Versus One, the knockout gate of Elimination, and the start
/// line taken away once the field has left it.
/// </summary>
public sealed class CarGet : Component
{
    /// <summary>Game seconds from the first frame until the start lines go.</summary>
    public const float StartLineSeconds = 25f;

    /// <summary>The player's versions of the five cars.</summary>
    public SceneObject? Osprey, Raven, Falcon, Harrier, Condor;

    /// <summary>The opponents' versions of the same cars.</summary>
    public SceneObject? OspreyAI, RavenAI, FalconAI, HarrierAI, CondorAI;

    /// <summary>The opponents' waypoint sets of tracks 1 to 3 (each holds its track's checkpoints too).</summary>
    public SceneObject? WayPoint1, WayPoint2, WayPoint3;

    /// <summary>The knockout gate.</summary>
    public SceneObject? knockout;

    /// <summary>Where the knockout gate stands on tracks 1 to 3.</summary>
    public Transform? KnockSpot1, KnockSpot2, KnockSpot3;

    /// <summary>The race camera; its animator has the bools "R1", "R2", "R3".</summary>
    public SceneObject? raceCamera;

    /// <summary>Start lines of the tracks.</summary>
    public SceneObject? StartLine1, StartLine2, StartLine3;

    /// <summary>Finish lines of the tracks.</summary>
    public SceneObject? EndLine1, EndLine2, EndLine3;

    /// <summary>The player's cars by "BusNumber".</summary>
    private SceneObject?[] PlayerCars => [Harrier, Falcon, Osprey, Condor, Raven];

    /// <summary>The opponents, in the order of the car names.</summary>
    private SceneObject?[] Opponents => [HarrierAI, FalconAI, OspreyAI, CondorAI, RavenAI];

    protected override void OnCreate()
    {
        int bus = Store.GetInt(RaceKeys.BusNumber);
        if (RaceLevels.CarName(bus) is not null)
            for (int i = 0; i < PlayerCars.Length; i++) PlayerCars[i]?.SetActive(i == bus);

        int track = Store.GetInt(RaceKeys.TrackNumber);
        if (RaceGrid.Of(track) is { } grid)
        {
            var animator = raceCamera?.GetComponent<Animator>();
            SceneObject?[] waypoints = [WayPoint1, WayPoint2, WayPoint3];
            for (int t = 1; t <= RaceLevels.Tracks; t++)
            {
                animator?.SetBool("R" + t, t == track);
                waypoints[t - 1]?.SetActive(t == track);
            }
            foreach (var car in PlayerCars) Place(car, grid.Player, grid.Yaw);
            Vector3[] spots = [grid.Harrier, grid.Falcon, grid.Osprey, grid.Condor, grid.Raven];
            for (int i = 0; i < spots.Length; i++) Place(Opponents[i], spots[i], grid.Yaw);
        }

        if (RaceGrid.LoneOpponent(Store.GetInt(RaceKeys.RaceLevel)) is { } lone)
            for (int i = 0; i < Opponents.Length; i++)
                if (RaceLevels.CarNames[i] != lone) Opponents[i]?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        SceneObject?[] endLines = [EndLine1, EndLine2, EndLine3];
        switch (RaceLevels.ModeOf(Store.GetInt(RaceKeys.RaceLevel)))
        {
            case RaceMode.Elimination:
                PlaceGate();
                knockout?.SetActive(true);
                foreach (var line in endLines) line?.SetActive(false);
                break;
            case RaceMode.TimeTrail:
                foreach (var line in endLines) line?.SetActive(false);
                break;
        }
        Invoke(nameof(startLine), StartLineSeconds);
    }

    public void startLine()
    {
        foreach (var line in new[] { StartLine1, StartLine2, StartLine3 }) line?.SetActive(false);
    }

    /// <summary>One gate serves every track: it goes to the spot of the track raced.</summary>
    private void PlaceGate()
    {
        Transform?[] spots = [KnockSpot1, KnockSpot2, KnockSpot3];
        int track = Store.GetInt(RaceKeys.TrackNumber);
        if (knockout is null || track < 1 || track > spots.Length || spots[track - 1] is not { } spot) return;
        knockout.Transform.Position = spot.Position;
        knockout.Transform.Rotation = spot.Rotation;
    }

    private static void Place(SceneObject? car, Vector3 position, float yaw)
    {
        if (car is null) return;
        car.Transform.Position = position;
        car.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
    }
}
