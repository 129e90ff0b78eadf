using System.Runtime.CompilerServices;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// How the level scene's run is going, shared by the rules of every body in it. A win and a fail never
/// overlap: a fail under way holds a win back until the revive, and a won level takes no fail.
/// Also remembers the level advance of the win, so playing the won level again takes back exactly that.
/// </summary>
public sealed class LevelOutcome
{
    private static readonly ConditionalWeakTable<LoadedScene, LevelOutcome> ByScene = new();

    public static LevelOutcome Of(LoadedScene scene) => ByScene.GetValue(scene, static _ => new LevelOutcome());

    /// <summary>The win has been paid.</summary>
    public bool Won { get; private set; }

    /// <summary>The rules whose fail is under way, from the fail cause until a revive.</summary>
    public GamePoint? Failing { get; private set; }

    public bool FailScreenOpen { get; private set; }

    /// <summary>The rules whose win came while a fail was under way.</summary>
    public GamePoint? HeldWin { get; private set; }

    private string? _raisedKey;

    public void MarkWon() => Won = true;

    public void StartFail(GamePoint rules) => Failing ??= rules;

    public void OpenFailScreen(GamePoint rules)
    {
        StartFail(rules);
        FailScreenOpen = true;
    }

    public void HoldWin(GamePoint rules) => HeldWin ??= rules;

    /// <summary>Ends the fail; the rules that failed and any held win are handed back to the caller.</summary>
    public (GamePoint? failed, GamePoint? heldWin) EndFail()
    {
        var ended = (Failing, HeldWin);
        Failing = null;
        HeldWin = null;
        FailScreenOpen = false;
        return ended;
    }

    public void RaiseLevel(string levelKey)
    {
        Store.SetInt(levelKey, Store.GetInt(levelKey) + 1);
        _raisedKey = levelKey;
    }

    /// <summary>Lowers the key the win raised, once; a run with no advance changes nothing.</summary>
    public void TakeBackAdvance()
    {
        if (_raisedKey is not { } key) return;
        Store.SetInt(key, Store.GetInt(key) - 1);
        _raisedKey = null;
    }
}
