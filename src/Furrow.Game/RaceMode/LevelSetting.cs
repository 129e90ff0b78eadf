using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.RaceMode;

/// <summary>
/// The race level screen: unlocks the level buttons up to the race lock, fills the information panel of the
/// level picked, names the player's car and starts the race.
/// </summary>
public sealed class LevelSetting : Component
{
    /// <summary>Buttons of levels 2 to 12 (level 1 is always open): entry i is level i + 2.</summary>
    public SceneObject?[] btn = [];

    /// <summary>Lock overlays of the same levels.</summary>
    public SceneObject?[] loc = [];

    /// <summary>Click of the level and back buttons.</summary>
    public AudioSource? button;

    /// <summary>Click of the race button.</summary>
    public AudioSource? RaceButton;

    /// <summary>Loading screen shown before the race scene loads.</summary>
    public Canvas? loading;

    /// <summary>The level information panel.</summary>
    public SceneObject? instr;

    /// <summary>Mode picture.</summary>
    public Image? mode;

    /// <summary>Laps, knocks or time icon.</summary>
    public Image? lap;

    /// <summary>The level's laps, knocks or time.</summary>
    public Label? lapknocktime;

    /// <summary>Number of racers.</summary>
    public Label? racernum;

    /// <summary>Name of the player's car.</summary>
    public Label? carname;

    /// <summary>Track map.</summary>
    public Image? maps;

    /// <summary>Mode description.</summary>
    public Label? Descr;

    protected override void OnFirstFrame()
    {
        int level = Store.GetInt(RaceKeys.RaceLevel);
        if (Store.GetInt(RaceKeys.RaceLock) < level) Store.SetInt(RaceKeys.RaceLock, level);
        int unlocked = Store.GetInt(RaceKeys.RaceLock);
        Log.Line("lock level " + level);
        Log.Line("lock " + unlocked);
        for (int i = 0; i < unlocked - 1 && i < btn.Length && i < loc.Length; i++)
        {
            if (btn[i]?.GetComponent<Button>() is { } pressable) pressable.Interactable = true;
            loc[i]?.SetActive(false);
        }
        Store.SetInt(RaceKeys.Winning, 0);
    }

    protected override void OnFrame()
    {
        if (carname is not null && RaceLevels.CarName(Store.GetInt(RaceKeys.BusNumber)) is { } name) carname.Text = name;
    }

    /// <summary>A level button: stores the level and its track and fills the panel.</summary>
    public void Level(int n)
    {
        MenuClick.IfSoundOn(button);
        if (RaceLevels.Of(n) is not { } info) return;
        Store.SetInt(RaceKeys.RaceLevel, n);
        Store.SetInt(RaceKeys.TrackNumber, info.Track);
        instr?.SetActive(true);
        if (mode is not null) mode.Sprite = info.ModeSprite;
        if (lap is not null) lap.Sprite = info.LapSprite;
        if (lapknocktime is not null) lapknocktime.Text = info.LapKnockTime;
        if (racernum is not null) racernum.Text = RaceLevels.RacerCount;
        if (maps is not null) maps.Sprite = info.MapSprite;
        if (Descr is not null) Descr.Text = info.Description;
        // The panel's own icon is only set when it first shows; a later pick would leave it on the old mode.
        instr?.GetComponentInChildren<LevelInstr>()?.ShowIcon();
    }

    /// <summary>The race button: the loading screen, then the race scene.</summary>
    public void race()
    {
        MenuClick.IfSoundOn(RaceButton);
        if (loading is not null) loading.Enabled = true;
        Scenes.Load(GameScenes.Race);
    }

    /// <summary>The panel's back button.</summary>
    public void back()
    {
        MenuClick.IfSoundOn(button);
        instr?.SetActive(false);
    }
}
