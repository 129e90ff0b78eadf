using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.RaceMode;

/// <summary>
/// Runs the race from the start to its result: starts the player's engine with the camera behind the car, keeps the race board (lap, gate,
/// time), notes the order in which the opponents finish, and ends the race when the player crosses the finish
/// line, the Time Trail clock runs out, or the player is the last car left in Elimination. A finished race
/// unlocks the next race level; the result panel leads back to the race level screen.
/// </summary>
public sealed class RaceReferee : Component
{
    /// <summary>The opponents of the race.</summary>
    public RaceOpponent[] opponents = [];

    /// <summary>The knockout gate, whose knockouts end an Elimination race.</summary>
    public CheckKnock? gate;

    /// <summary>The race camera, which starts behind the player's car.</summary>
    public PlayCamera? raceCamera;

    /// <summary>The race board: lap and gate to pass, or the time left.</summary>
    public Label? board;

    /// <summary>The result panel, hidden until the race ends.</summary>
    public SceneObject? resultPanel;

    /// <summary>The result's title: finished, time up, last car racing.</summary>
    public Label? resultTitle;

    /// <summary>The result's line: the place, and whether the next race opened.</summary>
    public Label? resultText;

    private readonly List<RaceOpponent> _finished = [];
    private RaceMode _mode;
    private int _level;
    private double _startedAt;
    private string _boardText = "";

    /// <summary>The race has its result.</summary>
    public bool Over { get; private set; }

    /// <summary>The player's place at the end; 0 before it or when the race was not finished.</summary>
    public int Place { get; private set; }

    /// <summary>Game seconds since the race started.</summary>
    public double Elapsed => Owner.Runtime.Clock.Time - _startedAt;

    protected override void OnFirstFrame()
    {
        _level = Store.GetInt(RaceKeys.RaceLevel);
        _mode = RaceLevels.ModeOf(_level) ?? RaceMode.Classic;
        _startedAt = Owner.Runtime.Clock.Time;
        if (Find.WithTag(Tags.Player) is { } car)
        {
            VehicleEngine.EnsureRunning(car);
            FollowFromBehind(car);
        }
        resultPanel?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Over) return;
        foreach (var opponent in opponents)
            if (opponent.IsActiveAndEnabled && opponent.Laps >= RaceLevels.Laps && !_finished.Contains(opponent)) _finished.Add(opponent);
        UpdateBoard();

        switch (_mode)
        {
            case RaceMode.Elimination:
                if (gate is { PlayerOut: true }) Over = true;
                else if (gate is not null && gate.j == 1) Finish("Last car racing", 1);
                break;
            case RaceMode.TimeTrail when Elapsed > RaceLevels.TimeTrailSeconds:
                End("Time up", "The clock ran out before the finish line.");
                break;
            default:
                if (CarCheckpoint.laps >= RaceLevels.Laps) Finish("Finished", _finished.Count + 1);
                break;
        }
    }

    /// <summary>The camera takes the car the set-up kept and starts behind it, not wherever the scene put it.</summary>
    private void FollowFromBehind(SceneObject car)
    {
        if (raceCamera is null) return;
        raceCamera.playerCar = car.Transform;
        raceCamera.Enabled = false;
        raceCamera.Enabled = true;
    }

    /// <summary>The result panel's button: back to the race level screen.</summary>
    public void BackToRaces() => Scenes.Load(GameScenes.RaceLevels);

    private void Finish(string title, int place)
    {
        Place = place;
        Store.SetInt(RaceKeys.PlayerPos, place);
        int next = Math.Min(RaceLevels.Count, _level + 1);
        if (Store.GetInt(RaceKeys.RaceLock) < next) Store.SetInt(RaceKeys.RaceLock, next);
        End(title, place + Ordinal(place) + " of " + (opponents.Length + 1) + " racers" + (next > _level ? "  -  next race unlocked" : ""));
    }

    private void End(string title, string text)
    {
        Over = true;
        if (Find.WithTag(Tags.Player)?.GetComponent<VehicleController>() is { } player) player.CanControl = false;
        if (resultTitle is not null) resultTitle.Text = title;
        if (resultText is not null) resultText.Text = text;
        resultPanel?.SetActive(true);
    }

    private void UpdateBoard()
    {
        if (board is null) return;
        string text = _mode switch
        {
            RaceMode.Elimination => "Cars racing " + (gate?.j ?? 0),
            RaceMode.TimeTrail => "Time " + Clock(Math.Max(0, RaceLevels.TimeTrailSeconds - Elapsed)) + "   " + GateText(),
            _ => GateText(),
        };
        if (text == _boardText) return;
        _boardText = text;
        board.Text = text;
    }

    private static string GateText()
    {
        int gates = CarCheckpoint.checkPointArray.Length;
        int lap = Math.Min(RaceLevels.Laps, CarCheckpoint.laps + 1);
        return $"Lap {lap}/{RaceLevels.Laps}   Gate {CarCheckpoint.currentCheckpoint + 1}/{gates}";
    }

    private static string Clock(double seconds)
    {
        int whole = (int)Math.Ceiling(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}");
    }

    private static string Ordinal(int n) => (n % 100) is 11 or 12 or 13 ? "th" : (n % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
}
