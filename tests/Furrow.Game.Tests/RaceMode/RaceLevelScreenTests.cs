/*
 * Drives the race level screen headless: each test seeds the saved record, opens the scene through
 * RaceHost, clicks buttons by name and then reads the stored values and the shown widgets. Pick is
 * the shared path into a level, and Sprite and Text read what the panel shows. Clicks are followed
 * by host steps before results are read, since the screen reacts as the host runs.
 */
using Furrow.Content.Scenes.Race;
using Furrow.Engine.Hosting;
using Furrow.Engine.UI;
using Furrow.Game.RaceMode;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.RaceMode;

public class RaceLevelScreenTests
{
    /// <summary>
    /// Levels are numbered 1 to 12 across four modes of three tracks, so the track is (level - 1) %
    /// 3 + 1: level 8 gives 7 % 3 + 1 = 2. The last column is only the start of the description.
    /// </summary>
    public static TheoryData<int, string, int, string, string, string, string, string> Levels => new()
    {
        { 1, "ClassicMode", 1, "clasmode", "laps", "lap", "1", "Classic is" },
        { 2, "ClassicMode", 2, "clasmode", "laps", "lap", "1", "Classic is" },
        { 3, "ClassicMode", 3, "clasmode", "laps", "lap", "1", "Classic is" },
        { 4, "EliminationMode", 1, "knockmode", "knocks", "knock", "5", "In Elimination" },
        { 5, "EliminationMode", 2, "knockmode", "knocks", "knock", "5", "In Elimination" },
        { 6, "EliminationMode", 3, "knockmode", "knocks", "knock", "5", "In Elimination" },
        { 7, "TimeTrailMode", 1, "timemode", "time", "time", "01:30", "In Time Trail" },
        { 8, "TimeTrailMode", 2, "timemode", "time", "time", "01:30", "In Time Trail" },
        { 9, "TimeTrailMode", 3, "timemode", "time", "time", "01:30", "In Time Trail" },
        { 10, "OneVersusOneMode", 1, "onemode", "laps", "lap", "1", "One Versus One is" },
        { 11, "OneVersusOneMode", 2, "onemode", "laps", "lap", "1", "One Versus One is" },
        { 12, "OneVersusOneMode", 3, "onemode", "laps", "lap", "1", "One Versus One is" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_button_stores_the_level_and_its_track_and_fills_the_panel(
        int level, string modeButton, int track, string modeSprite, string lapSprite, string icon, string lapText, string description)
    {
        // A lock of 12 opens the whole list, so the highest rows can be clicked too.
        var host = RaceHost.Open(GameScenes.RaceLevels, s => s.SetInt(RaceKeys.RaceLock, 12));
        // Another mode's level first: the panel's icon must follow the pick that comes after it.
        Pick(host, level <= 3 ? "TimeTrailMode" : "ClassicMode", level <= 3 ? 7 : 1);
        Pick(host, modeButton, level);

        Assert.Equal(level, host.Store.GetInt(RaceKeys.RaceLevel));
        Assert.Equal(track, host.Store.GetInt(RaceKeys.TrackNumber));
        var panel = host.Object(RaceLevelScreen.PanelName);
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(modeSprite, Sprite(host, "mode"));
        Assert.Equal(lapSprite, Sprite(host, "lap"));
        Assert.Equal("map" + track, Sprite(host, "maps"));
        Assert.Equal(icon, Sprite(host, "kltimage"));
        Assert.Equal(lapText, Text(host, "lapknocktime"));
        Assert.Equal("6", Text(host, "racernum"));
        Assert.StartsWith(description, Text(host, "Descr"));
    }

    [Fact]
    public void Racing_keeps_its_progress_apart_from_story_one()
    {
        var host = RaceHost.Open(GameScenes.RaceLevels, s =>
        {
            // The story values are 3 while the race uses 12, so a race write landing on a story
            // key would show up below.
            s.SetInt(Keys.LevelNumber, 3);
            s.SetInt(Keys.LockNumb, 3);
            s.SetInt(RaceKeys.RaceLock, 12);
        });
        Pick(host, "OneVersusOneMode", 12);
        host.Click(RaceLevelScreen.RaceButtonName);
        host.Step(3);
        Assert.Equal(GameScenes.Race, host.ActiveScene);

        Assert.Equal(3, host.Store.GetInt(Keys.LevelNumber));
        Assert.Equal(3, host.Store.GetInt(Keys.LockNumb));
        Assert.Equal(12, host.Store.GetInt(RaceKeys.RaceLevel));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(5, 0, 4)]
    [InlineData(0, 12, 11)]
    public void The_screen_unlocks_every_level_up_to_the_race_lock_raised_to_the_level_picked(int raceLock, int raceLevel, int unlocked)
    {
        var host = RaceHost.Open(GameScenes.RaceLevels, s =>
        {
            s.SetInt(RaceKeys.RaceLock, raceLock);
            s.SetInt(RaceKeys.RaceLevel, raceLevel);
            // Seeded with 1 so that the 0 read at the end proves opening the screen cleared it.
            s.SetInt(RaceKeys.Winning, 1);
        });
        var setting = host.Component<LevelSetting>();
        // The screen writes the raised lock back to the record: lock 0 with level 12 is stored as
        // 12, and 11 buttons open. The open count is one below the lock, with 0 and 1 both giving
        // none.
        Assert.Equal(Math.Max(raceLock, raceLevel), host.Store.GetInt(RaceKeys.RaceLock));
        Assert.Equal(unlocked, setting.btn.Count(b => b!.GetComponent<Button>()!.Interactable));
        Assert.Equal(unlocked, setting.loc.Count(l => !l!.ActiveSelf));
        // The count alone would pass with gaps; this pins the open buttons to the front of the
        // array.
        Assert.All(setting.btn.Take(unlocked), b => Assert.True(b!.GetComponent<Button>()!.Interactable));
        Assert.Equal(0, host.Store.GetInt(RaceKeys.Winning));
    }

    [Theory]
    [InlineData(null, "Harrier")]
    [InlineData(3, "Condor")]
    [InlineData(4, "Raven")]
    public void The_car_label_names_the_stored_car(int? bus, string name)
    {
        // With null the key is left unset, which tests the name shown for a record without a
        // chosen car.
        var host = RaceHost.Open(GameScenes.RaceLevels, s => { if (bus is { } b) s.SetInt(RaceKeys.BusNumber, b); });
        Assert.Equal(name, Text(host, "carname"));
    }

    [Fact]
    public void Back_closes_the_panel()
    {
        var host = RaceHost.Open(GameScenes.RaceLevels);
        Pick(host, "ClassicMode", 1);
        host.Click(RaceLevelScreen.BackButtonName);
        host.Step();
        Assert.False(host.Object(RaceLevelScreen.PanelName).ActiveInHierarchy);
    }

    /// <summary>
    /// Needs a host already on the race level screen, and a level that belongs to the given mode.
    /// The mode is clicked and stepped first so that its level buttons are there to click. The
    /// level is the overall number, so the third One Versus One race is 12, not 3.
    /// </summary>
    internal static void Pick(HeadlessHost host, string modeButton, int level)
    {
        host.Click(modeButton);
        host.Step();
        host.Click(RaceLevelScreen.LevelButton(level));
        host.Step(2);
    }

    /// <summary>
    /// An object without an Image ends the test with a null reference instead of a failed
    /// comparison.
    /// </summary>
    private static string Sprite(HeadlessHost host, string name) => host.Object(name).GetComponent<Image>()!.Sprite;
    private static string Text(HeadlessHost host, string name) => host.Object(name).GetComponent<Label>()!.Text;
}
