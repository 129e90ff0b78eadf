using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

/// <summary>
/// The level list of the menu: unlocks the current story's levels, starts the picked level, and stops at the
/// attachment shop first when the level needs an attachment that is not bought yet.
/// </summary>
public sealed class Levels : Component
{
    public static Levels? le;

    /// <summary>Set by the level rules after a story's last level: the menu then opens on the story screen.</summary>
    public static bool last_level;

    private const float StartDelay = 1f;
    private const float LoadDelay = 2f;

    /// <summary>Levels 1 to 4 start a story afresh, so the other stories' level keys go back to 1.</summary>
    private const int LastRestartingLevel = 4;

    /// <summary>The loading screen; its object carries the loader of the level scene.</summary>
    public Canvas? loading;

    /// <summary>The buttons of levels 2, 3, 4...: entry i is level i + 2 (level 1 is always open).</summary>
    public SceneObject?[] btn2 = [];

    /// <summary>The lock overlays of the same levels.</summary>
    public SceneObject?[] loc2 = [];

    public AudioSource? button;
    public SceneObject? playername;
    public Label? player;
    public Button? currentButton;
    public string newSprite = "";

    // The attachment shop.
    public Canvas? store;
    public Canvas? level;
    public Canvas? storcanvas;

    /// <summary>Story 3's and story 2's attachment panels, entry n for level n.</summary>
    public SceneObject?[] attachment = [];
    public SceneObject?[] attachment1 = [];

    /// <summary>Story 1's attachment panels, entry n - 1 for level n.</summary>
    public SceneObject?[] attach3 = [];

    public SceneObject?[] attach1 = [];
    public SceneObject?[] attach2 = [];

    /// <summary>Entry 0: the shortfall notice; entry 1: the play object, which starts the level when it comes on.</summary>
    public SceneObject?[] extra = [];

    public bool scenelod;

    protected override void OnCreate()
    {
        le = this;
        levelstart();
        foreach (var key in StoryKeys.AttachmentKeys)
            if (!Store.HasKey(key)) Store.SetInt(key, 0);
    }

    protected override void OnFirstFrame()
    {
        if (last_level)
        {
            if (Bus_Selection.bs.IsAlive())
            {
                MenuSwitch.Show(Bus_Selection.bs.storycanvas, true);
                MenuSwitch.Show(Bus_Selection.bs.LevelCanvas, false);
            }
            last_level = false;
        }
        playerna();
    }

    protected override void OnFrame()
    {
        if (scenelod || Entry(extra, 1) is not { ActiveInHierarchy: true }) return;
        sceneload();
        scenelod = true;
    }

    /// <summary>
    /// Catches the story's lock key up with its level key and shows exactly that story's locks: the row of
    /// buttons serves every story, so levels another story opened are locked again here.
    /// </summary>
    public void levelstart()
    {
        // A start still pending from a pick in the list the player left belongs to that pick, not to this story.
        CancelInvoke(nameof(sceneload));
        int story = Stories.Current;
        if (StoryKeys.LockKey(story) is not { } lockKey || Stories.LevelKey(story) is not { } levelKey)
        {
            ShowLocks(0);
            return;
        }
        int levelNumber = Stories.Level(story);
        if (Stories.Unlocked(story) < levelNumber) Store.SetInt(lockKey, levelNumber);
        int unlocked = Stories.Unlocked(story);
        var (levelPrefix, lockPrefix) = KeyLogPrefixes(story);
        Log.Line(levelPrefix + levelNumber);
        Log.Line(lockPrefix + unlocked);
        ShowLocks(unlocked);
    }

    private static (string Level, string Lock) KeyLogPrefixes(int story) => story switch
    {
        3 => ("levelnumber2 ", "lock2 "),
        2 => ("levelnumber1............. ", "lock1................ "),
        _ => ("levelnumber............. ", "lock................ "),
    };

    /// <summary>Locks every level button but level 1's.</summary>
    public void lockfun() => ShowLocks(0);

    private void ShowLocks(int highestUnlocked)
    {
        for (int i = 0; i < btn2.Length; i++)
        {
            bool open = i <= highestUnlocked - 2;
            if (Entry(btn2, i)?.GetComponent<Button>() is { } levelButton) levelButton.Interactable = open;
            if (Entry(loc2, i) is { } overlay) overlay.SetActive(!open);
        }
    }

    public void playerna()
    {
        if (!Store.HasKey(PlayerName.Key)) return;
        MenuSwitch.Set(playername, true);
        if (player.IsAlive()) player.Text = PlayerName.Stored();
    }

    /// <summary>The special face of one button, once story 3 is open beyond its first level.</summary>
    public void expectioncae()
    {
        if (Store.GetInt(Keys.LockNumb2, 0) <= 1) return;
        Log.Line("llllllkkk");
        if (currentButton.IsAlive()) currentButton.Sprite = newSprite;
    }

    public void Level1() => PickLevel(1);
    public void Level2() => PickLevel(2);
    public void Level3() => PickLevel(3);
    public void Level4() => PickLevel(4);
    public void Level5() => PickLevel(5);
    public void Level6() => PickLevel(6);
    public void Level7() => PickLevel(7);
    public void Level8() => PickLevel(8);
    public void Level9() => PickLevel(9);
    public void Level10() => PickLevel(10);
    public void Level11() => PickLevel(11);
    public void Level12() => PickLevel(12);
    public void Level13() => PickLevel(13);
    public void Level14() => PickLevel(14);
    public void Level15() => PickLevel(15);
    public void Level16() => PickLevel(16);
    public void Level17() => PickLevel(17);
    public void Level18() => PickLevel(18);
    public void Level19() => PickLevel(19);
    public void Level20() => PickLevel(20);
    public void Level21() => PickLevel(21);
    public void Level22() => PickLevel(22);

    private void PickLevel(int number)
    {
        // The latest pick wins: a start still pending for an earlier pick must not load this level unchecked.
        CancelInvoke(nameof(sceneload));
        int story = Stories.Current;
        string? ownKey = Stories.LevelKey(story);
        if (ownKey is not null) Store.SetInt(ownKey, number);
        Time.Scale = GameSpeed.Play;
        gam();
        if (number <= LastRestartingLevel && ownKey is not null) RestartOtherStories(story, ownKey);
        OnCheck_LevelAnalytics(number);
    }

    private static void RestartOtherStories(int story, string ownKey)
    {
        Store.SetInt(ownKey, Store.GetInt(ownKey, 0));
        for (int other = 1; other <= Stories.Count; other++)
            if (other != story) Store.SetInt(Stories.LevelKey(other)!, 1);
    }

    /// <summary>The numbers in the name are plain decimal whatever the device's culture writes a minus as.</summary>
    public void OnCheck_LevelAnalytics(int i)
    {
        Store.SetInt(Keys.LevelCompletCounter, i);
        Analytics.Send(string.Create(CultureInfo.InvariantCulture, $"Start_{Stories.Current - 1}_Level_{i}"),
            new Dictionary<string, object> { ["Level "] = i });
    }

    /// <summary>The attachment gate: the level starts after 1 s, or the shop opens on the level's attachment.</summary>
    public void gam()
    {
        LogGateState();
        int story = Stories.Current;
        if (Stories.LevelKey(story) is null) return;
        int levelNumber = Stories.Level(story);
        bool gated = AttachmentPrices.IsGated(story, levelNumber);
        if (story == 1) Log.Line("++++++++++ story 1 +++++++");
        if (story == 1 && gated) Log.Line($"attach value of att2        {Store.GetInt(StoryKeys.Attachment1, 0)}");
        if (!gated || Store.GetInt(StoryKeys.AttachmentKey(story)!, 0) >= levelNumber)
        {
            Invoke(nameof(sceneload), StartDelay);
            if (story == 1) Log.Line("++++++++++ else condition +++++++");
            return;
        }
        OpenShop(story, levelNumber);
        if (story == 1) Log.Line("++++++++++ story 1 inner +++++++");
    }

    private void OpenShop(int story, int levelNumber)
    {
        MenuSwitch.Set(ShopPanel(story, levelNumber), true);
        MenuSwitch.Show(store, true);
        MenuSwitch.Show(level, false);
    }

    private SceneObject? ShopPanel(int story, int levelNumber) => story switch
    {
        1 => Entry(attach3, levelNumber - 1),
        2 => Entry(attachment1, levelNumber),
        _ => Entry(attachment, levelNumber),
    };

    private static void LogGateState()
    {
        Log.Line(Store.GetInt(StoryKeys.Attachment3, 0).ToString());
        Log.Line("lock then lvl");
        Log.Line(Store.GetInt(Keys.LevelNumber2, 0).ToString());
    }

    /// <summary>The shop's buy button: charges the level's attachment, or shows the shortfall.</summary>
    public void pay()
    {
        LogGateState();
        var countDown = btnoffscmain.bk.IsAlive() ? btnoffscmain.bk : null;
        // Only a charge made by this press may run the count-down that starts the level.
        if (countDown is not null) countDown.pay = true;
        int story = Stories.Current;
        if (Stories.LevelKey(story) is null || AttachmentPrices.Find(story, Stories.Level(story)) is not { } row) return;
        if (Coins.TrySpend(row.Price))
        {
            if (countDown is not null) countDown.pay = false;
            Store.SetInt(StoryKeys.AttachmentKey(story)!, row.KeyValue);
            return;
        }
        // Story 3's first attachment only shows the notice, not the coins panel.
        if (!(story == 3 && row.Level == 1)) MenuSwitch.Show(storcanvas, true);
        MenuSwitch.Set(Entry(extra, 0), true);
    }

    /// <summary>Story 3's early extra purchase: only when the balance covers it.</summary>
    public void pay1()
    {
        const int price = 3500;
        if (Stories.Current != 3) return;
        string? boughtKey = Store.GetInt(Keys.LevelNumber2, 0) switch { 1 => "atch11", 2 => "atch22", _ => null };
        if (boughtKey is null || !Coins.TrySpend(price)) return;
        Store.SetInt(boughtKey, 1);
    }

    /// <summary>Leaves the shop; a count-down still running ends without starting the level.</summary>
    public void levelback()
    {
        if (btnoffscmain.bk.IsAlive()) btnoffscmain.bk.stopcount();
        MenuSwitch.Show(store, false);
        MenuSwitch.Show(level, true);
    }

    public void storeback()
    {
        MenuSwitch.Show(storcanvas, false);
        MenuSwitch.Set(Entry(extra, 0), false);
    }

    public void storepurchase() => MenuSwitch.Show(storcanvas, true);

    public void attachmentsfalse()
    {
        foreach (var panel in attach1.Concat(attach2)) MenuSwitch.Set(panel, false);
    }

    public void addfalse() { }
    public void paying() { }

    /// <summary>Shows the loading screen with its loader and loads the level 2 s later.</summary>
    public void sceneload()
    {
        MenuSwitch.Show(loading, true);
        if (loading.IsAlive() && loading.GetComponent<AsyncLoadScene>() is { } loader) loader.Enabled = true;
        Invoke(nameof(scecall), LoadDelay);
    }

    public void scecall() => Scenes.Load(GameScenes.Level);

    private static SceneObject? Entry(SceneObject?[] objects, int index) =>
        index >= 0 && index < objects.Length && objects[index].IsAlive() ? objects[index] : null;
}
