using Furrow.Engine.Scene;
using Furrow.Engine.Storage;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// The level advance of a win, remembered with the scene it was won in, so that playing the won level
/// again takes back exactly that advance and no other story's level.
/// </summary>
public static class LevelAdvance
{
    private static LoadedScene? _wonIn;
    private static string? _raisedKey;

    public static void Raise(string levelKey, LoadedScene scene)
    {
        Store.SetInt(levelKey, Store.GetInt(levelKey) + 1);
        _raisedKey = levelKey;
        _wonIn = scene;
    }

    /// <summary>Lowers the key the win in this scene raised, once; a scene with no advance changes nothing.</summary>
    public static void TakeBack(LoadedScene scene)
    {
        if (_raisedKey is not { } key || _wonIn != scene) return;
        Store.SetInt(key, Store.GetInt(key) - 1);
        _raisedKey = null;
        _wonIn = null;
    }
}
