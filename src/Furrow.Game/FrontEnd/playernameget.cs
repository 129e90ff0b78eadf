/*
 * Opens the name panel and, when a name is entered, cleans it, stores it under PlayerName.Key,
 * hides the panel and calls on the level list, if alive, to take it up.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the name panel knows it by this name

/// <summary>The player-name panel: opens, and saves the typed name for the level list to show.</summary>
public sealed class playernameget : Component
{
    public TextField? Username_field;
    public SceneObject? playername;

    public void playern()
    {
        MenuClick.Always(LevelListClick);
        MenuSwitch.Set(playername, true);
    }

    public void nameset()
    {
        MenuClick.Always(LevelListClick);
        // A missing or destroyed field counts as empty text, so Clean still decides what gets
        // stored.
        string name = PlayerName.Clean(Username_field.IsAlive() ? Username_field.Text : "");
        Log.Line(name);
        Store.SetString(PlayerName.Key, name);
        Log.Line("GoldAmount " + Store.GetString(PlayerName.Key, ""));
        MenuSwitch.Set(playername, false);
        // Comes after the store, so the list can read the new name.
        if (Levels.le.IsAlive()) Levels.le.playerna();
    }

    private static AudioSource? LevelListClick => Levels.le.IsAlive() ? Levels.le.button : null;
}
