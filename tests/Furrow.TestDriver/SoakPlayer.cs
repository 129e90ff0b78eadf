using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.TestDriver;

/// <summary>What a soak run covered and the worst it saw.</summary>
public sealed record SoakReport(int Seed, double GameSeconds, int Frames, int Clicks, int Restarts, IReadOnlyDictionary<string, double> SecondsByScene, double SlowestFrameMilliseconds, string SlowestFrameScene)
{
    public override string ToString() =>
        $"seed {Seed}: {GameSeconds:0} s of game time in {Frames} frames, {Clicks} clicks, {Restarts} restarts after a quit, " +
        $"game seconds by scene {string.Join(", ", SecondsByScene.Select(p => $"{p.Key} {p.Value:0}"))}, slowest frame outside a scene load {SlowestFrameMilliseconds:0.0} ms (in {SlowestFrameScene})";
}

/// <summary>Thrown when a soak run finds the game stuck or its saved record broken.</summary>
public sealed class SoakFailedException(string message) : Exception(message);

/// <summary>
/// A careless player with a seeded hand: clicks whatever button is on top, holds and lets go of keys, drags
/// the pointer about and presses the back key, across every scene the game reaches from its boot scene,
/// levels included. A quit is followed by a fresh start on the same data folder, as a player would relaunch.
/// It fails on any error the game throws, on a screen that offers no way on (no button and no change) for
/// longer than <see cref="StuckSeconds"/>, and on a saved record that no longer parses.
/// </summary>
public sealed class SoakPlayer
{
    /// <summary>Game seconds a screen may go without any clickable button before the run calls it stuck (loading screens and ads end sooner).</summary>
    public const double StuckSeconds = 90;

    private static readonly Key[] PlayerKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift];
    private const double FrameSeconds = 1.0 / 30.0;

    private readonly Random _dice;
    private readonly int _seed;
    private readonly string _dataFolder;
    private readonly SortedDictionary<string, double> _secondsByScene = new();
    private HeadlessHost _host = null!;
    private double _gameSeconds, _secondsWithoutWayOut, _slowestFrame;
    private int _frames, _clicks, _restarts, _framesSinceLoad;
    private string _slowestScene = "";

    public SoakPlayer(int seed, string dataFolder)
    {
        _seed = seed;
        _dice = new Random(seed);
        _dataFolder = dataFolder;
    }

    public SoakReport Run(double gameSeconds)
    {
        Launch();
        var frameClock = new Stopwatch();
        // A restart loads the same scene again: the loaded scene itself, not its name, tells a load.
        while (_gameSeconds < gameSeconds)
        {
            Act();
            int frames = _dice.Next(1, 20);
            for (int i = 0; i < frames; i++)
            {
                var sceneBefore = _host.Runtime.ActiveScene;
                frameClock.Restart();
                _host.Step();
                // A frame that built a scene, or the first one after (every component's first call), is part of
                // a load, which the game covers with its loading screen; the quit frame writes the files.
                _framesSinceLoad = ReferenceEquals(_host.Runtime.ActiveScene, sceneBefore) ? _framesSinceLoad + 1 : 0;
                if (_framesSinceLoad >= 2 && !_host.Runtime.HasQuit && frameClock.Elapsed.TotalMilliseconds > _slowestFrame)
                {
                    _slowestFrame = frameClock.Elapsed.TotalMilliseconds;
                    _slowestScene = _host.ActiveScene;
                }
                _frames++;
                _gameSeconds += FrameSeconds;
                _secondsByScene[_host.ActiveScene] = _secondsByScene.GetValueOrDefault(_host.ActiveScene) + FrameSeconds;
                if (_host.Runtime.HasQuit)
                {
                    Relaunch();
                    break;
                }
            }
            WatchForAWayOut(frames * FrameSeconds);
        }
        _host.Quit();
        CheckSavedRecord();
        return new SoakReport(_seed, _gameSeconds, _frames, _clicks, _restarts, _secondsByScene, _slowestFrame, _slowestScene);
    }

    /// <summary>
    /// A third of the launches go through the boot scene, one in six opens the race mode's level screen (which
    /// the menus do not lead to), and the rest open a random level directly, as the README's way of opening a
    /// level does, so that levels and races get as much play as menus.
    /// </summary>
    private void Launch()
    {
        _host = new HeadlessHost(ContentScenes.Register, _dataFolder, _seed + _restarts, typeof(manage).Assembly) { FrameDelta = FrameSeconds };
        _framesSinceLoad = 0;
        int roll = _dice.Next(6);
        if (roll < 2)
        {
            _host.Start(_host.Runtime.Scenes.NameAt(0)!);
            return;
        }
        if (roll == 2)
        {
            _host.Start(GameScenes.RaceLevels);
            return;
        }
        int story = _dice.Next(1, Stories.Count + 1);
        _host.Store.SetInt(Keys.Story, story);
        _host.Store.SetInt(Stories.LevelKey(story)!, _dice.Next(1, Stories.LastListedLevel(story) + 1));
        _host.Start(GameScenes.Level);
    }

    private void Relaunch()
    {
        CheckSavedRecord();
        _restarts++;
        Launch();
    }

    private void Act()
    {
        int roll = _dice.Next(100);
        if (roll < 45) ClickSomeButton();
        else if (roll < 70) ToggleSomeKey();
        else if (roll < 75) _host.PressKey(Key.Back);
        else if (roll < 90) DragThePointer();
        else _host.Runtime.Ui.ClickAt(RandomPoint());
    }

    private void ClickSomeButton()
    {
        var buttons = ClickableButtons();
        if (buttons.Count == 0) return;
        var button = buttons[_dice.Next(buttons.Count)];
        _host.Runtime.Ui.ClickAt(button.ScreenArea.Centre);
        _clicks++;
    }

    private void ToggleSomeKey()
    {
        var key = PlayerKeys[_dice.Next(PlayerKeys.Length)];
        if (_host.Runtime.Input.IsHeld(key)) _host.ReleaseKey(key);
        else _host.HoldKey(key);
    }

    /// <summary>Down somewhere, a few moves, up: the on-screen stick and the steering wheel are played this way.</summary>
    private void DragThePointer()
    {
        var at = RandomPoint();
        _host.PointerDown(at);
        for (int i = 0; i < 5; i++)
        {
            at += new Vector2(_dice.Next(-60, 61), _dice.Next(-60, 61));
            _host.Runtime.Input.MovePointer(at);
            _host.Step();
            _frames++;
            _gameSeconds += FrameSeconds;
            if (_host.Runtime.HasQuit) return;
        }
        _host.PointerUp(at);
    }

    private Vector2 RandomPoint()
    {
        var screen = _host.Runtime.Screen;
        return new Vector2(_dice.NextSingle() * screen.Width, _dice.NextSingle() * screen.Height);
    }

    private List<Button> ClickableButtons()
    {
        var ui = _host.Runtime.Ui;
        return _host.AllObjects()
            .Where(o => o.ActiveInHierarchy)
            .Select(o => o.GetComponent<Button>())
            .OfType<Button>()
            .Where(b => b.IsShown && b.Interactable && ReferenceEquals(ui.HandlerAt(b.ScreenArea.Centre), b))
            .ToList();
    }

    private void WatchForAWayOut(double seconds)
    {
        if (_host.Runtime.HasQuit || ClickableButtons().Count > 0)
        {
            _secondsWithoutWayOut = 0;
            return;
        }
        _secondsWithoutWayOut += seconds;
        if (_secondsWithoutWayOut <= StuckSeconds) return;
        var canvases = string.Join(", ", _host.Runtime.Ui.ShownCanvases.Select(c => c.Owner.Name));
        throw new SoakFailedException($"seed {_seed}: no button could be clicked for {_secondsWithoutWayOut:0} s of game time in scene \"{_host.ActiveScene}\" (shown canvases: {canvases}) after {_gameSeconds:0} s of play.");
    }

    /// <summary>The saved record on disk must parse as the game writes it, and nothing may have been set aside as unreadable.</summary>
    private void CheckSavedRecord()
    {
        var path = Path.Combine(_dataFolder, "prefs.json");
        if (File.Exists(path))
        {
            try { using var _ = JsonDocument.Parse(File.ReadAllText(path)); }
            catch (JsonException e) { throw new SoakFailedException($"seed {_seed}: the saved record no longer parses after {_gameSeconds:0} s: {e.Message}"); }
        }
        var setAside = Directory.GetFiles(_dataFolder, "prefs.json.bad*");
        if (setAside.Length > 0) throw new SoakFailedException($"seed {_seed}: the saved record was set aside as unreadable ({Path.GetFileName(setAside[0])}).");
    }
}
