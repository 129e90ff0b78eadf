using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// The level rules on a player body: the level clock, the fail causes and the revive, the hold zones that
/// finish task steps, and the win with its coins and level advance. Outside callers reach the rules
/// through <see cref="game"/>; each instance handles the contacts of its own body.
/// </summary>
public sealed class GamePoint : Component
{
    public const float LevelSeconds = 480f;
    public const float FailScreenDelay = 1f;
    public const float FreezeDelay = 0.75f;
    public const float HoldSeconds = 4.5f;
    /// <summary>Below this speed (km/h) a vehicle counts as standing still.</summary>
    public const float StillSpeed = 1f;
    public const float SlowMotionDelay = 2f;
    public const float WinScreenDelay = 3f;
    public const float GlowWinScreenDelay = 5f;
    public const float LastLevelDelay = 4f;

    /// <summary>The rules created last; every outside caller goes through it.</summary>
    public static GamePoint? game;
    /// <summary>Fail screens opened in this process.</summary>
    public static int counter_ana;
    public static int counter_win;

    // Result screen and prompts, set in the scene.
    public Canvas? EndCanvas;
    public SceneObject? imageComplete;
    public SceneObject? imageFailed;
    public Label? timing;
    public SceneObject? badMoveTxt;
    public SceneObject? attchbtn;
    public SceneObject? harverteron;

    // Clock and outcome.
    public float timer;
    public int minutes;
    public int seconds;
    public bool failing;
    public bool winning;
    public Transform? trafic;
    public int rand;

    // Hold zones.
    public bool harvester1;
    public bool TimBool;
    public float timeincr;
    public Slider? mainSlider;
    public SceneObject? parkingloading;
    public bool win;
    public SceneObject? animals, animals2, animals3;
    public SceneObject? lvl5cam, lvl8, lvl8stack, lvl8cam, lvl17cam, lvl20cam, lvl10, lvlbags, lvl19, lvl19pile;
    public SceneObject? secondhalf;
    public SceneObject? tractortrally;
    public SceneObject? trolleyCamera;
    public SceneObject? vehicleCamera;
    public Canvas? controlsCanvas;
    public SceneObject? part1, part2, part22, harvesteroff;
    public Look? rendering;
    public bool shaomao;

    /// <summary>Shared by every body's rules: without it a late win froze the game with no screen, or paid twice.</summary>
    private LevelOutcome Outcome => LevelOutcome.Of(Owner.Scene);

    private static manage? Man => manage.man.IsAlive() ? manage.man : null;

    protected override void OnCreate() => game = this;

    protected override void OnFirstFrame()
    {
        rand = Dice.Range(1, 5);
        if (RainApplies()) Man?.Slot(RuleSlots.Rain, true);
        if (Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1) == 11) StartInjectionStep();
        if (Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1) == 13) StartMilkStep();
        attchbtn.Switch(false);
        timer = LevelSeconds;
        badMoveTxt.Switch(false);
        Log.Line("leeeeeeee" + Store.GetInt(Keys.LevelNumber));
    }

    protected override void OnFrame()
    {
        if (Man is { ins: true }) timer -= Time.Delta;
        ShowClock();
        if (TimBool)
        {
            timeincr += Time.Delta;
            parkingloading.Switch(true);
        }
        else
        {
            timeincr = 0;
            SetHoldBar(0);
        }
        if (timer <= 0 && !failing)
        {
            failing = true;
            Fail(FailCause.Clock, null);
        }
    }

    private void ShowClock()
    {
        minutes = (int)(timer / 60);
        seconds = (int)(timer % 60);
        if (timing.IsAlive()) timing.Text = $"{minutes:00}:{seconds:00}";
    }

    // ---- Contacts ----

    protected override void OnCollisionEnter(Component other)
    {
        if (FailCause.ByTag(other.Tag) is { } cause) Fail(cause, cause.IsObstacle ? other.Owner : null);
    }

    protected override void OnTriggerEnter(Component other)
    {
        string tag = other.Tag;
        if (tag == "rain" && RainApplies()) Man?.Slot(RuleSlots.Rain, true);
        switch (tag)
        {
            case FailCause.WaterTag: Fail(FailCause.Water, null); break;
            case Tags.Aim or Tags.Aim1: other.Owner.SetActive(false); break;
            case "on": if (harvester1) harverteron.Switch(true); break;
            case "hartub": attchbtn.Switch(true); break;
            case "cam": CutSceneCamera(true); break;
        }
    }

    protected override void OnTriggerStay(Component other)
    {
        if (other.Tag == "rain" && RainApplies()) Man?.Slot(RuleSlots.Rain, false);
        HoldStep(other.Tag, other.Owner);
    }

    protected override void OnTriggerExit(Component other)
    {
        string tag = other.Tag;
        if (tag == "rain" && RainApplies()) Man?.Slot(RuleSlots.Rain, true);
        if (tag == "hartub") attchbtn.Switch(false);
        if (tag == "cam") CutSceneCamera(false);
        if (tag is Tags.TreeCutter or "cutter1")
        {
            StopHold();
            Man?.Slot(RuleSlots.TreeCutterPrompt, false);
        }
        else if (ZoneExitResets.Contains(tag)) StopHold();
    }

    private void CutSceneCamera(bool inside)
    {
        if (Man is not { } man) return;
        man.Slot(RuleSlots.CutSceneCamera, inside);
        man.Slot(RuleSlots.TractorCamera, !inside);
        if (man.ani.IsAlive()) man.ani.Enabled = inside;
    }

    private bool RainApplies()
    {
        if (rand <= 2 || Man is not { } man || !man.tractortrally.IsAlive() || !man.tractortrally.ActiveInHierarchy) return false;
        return (Stories.Current == 3 && Store.GetInt(Keys.LevelNumber2) > 2) || (Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1) > 2);
    }

    // ---- Fail and revive ----

    private void Fail(FailCause cause, SceneObject? obstacle)
    {
        if (Outcome.Won || Outcome.Failing is not null) return;
        Outcome.StartFail(this);
        if (obstacle is not null) trafic = obstacle.Transform;
        if (Man is { } man)
        {
            man.failtxt1.Switch(true);
            if (man.failtxt.IsAlive()) man.failtxt.Text = cause.Text;
        }
        Time.Scale = GameSpeed.SlowMotion;
        Man?.driveCanvas.Show(false);
        // Pedestrians and road animals also tell the revive panel (publisher services) here once it exists.
        if (obstacle is not null) obstacle.Tag = Tags.Handled;
        Invoke(nameof(EndCan), FailScreenDelay);
    }

    /// <summary>The fail screen; also called directly by a task whose load was lost.</summary>
    public void EndCan()
    {
        if (Outcome.Won || Outcome.FailScreenOpen) return;
        Outcome.OpenFailScreen(this);
        CancelInvoke(nameof(EndCan));
        Invoke(nameof(loadfalse), FreezeDelay);
        if (EndingScreen.en.IsAlive()) EndingScreen.en.loadImage.Switch(false);
        if (Man is { } man)
        {
            man.addscore = 0;
            ShowBalance(man, Coins.Balance);
        }
        counter_ana++;
        LevelfailedAnalytics(Store.GetInt(Keys.LevelCompletCounter));
        Man?.Slot(RuleSlots.FailScreen, true);
        ShowResultScreen(shown: imageFailed, hidden: imageComplete);
    }

    /// <summary>
    /// The result screen over a silenced level with one of its panels. A pause before it left both panels
    /// off, so the shown one is switched on, or the screen would open empty.
    /// </summary>
    private void ShowResultScreen(SceneObject? shown, SceneObject? hidden)
    {
        AudioListener.Paused = true;
        EndCanvas.Show(true);
        hidden.Switch(false);
        shown.Switch(true);
        AudioListener.Volume = 0;
    }

    public void loadfalse() => Time.Scale = GameSpeed.Frozen;

    /// <summary>
    /// Revive after a watched video: the fail is called off, with its pending steps, and the level goes on
    /// where it stood; a win that came meanwhile is granted now.
    /// </summary>
    public void reward()
    {
        var (failed, heldWin) = Outcome.EndFail();
        var rules = failed ?? this;
        rules.CancelInvoke(nameof(EndCan));
        rules.CancelInvoke(nameof(loadfalse));
        EndCanvas.Show(false);
        Time.Scale = GameSpeed.Play;
        AudioListener.Volume = 1;
        if (Man is { } man)
        {
            man.failtxt1.Switch(false);
            man.driveCanvas.Show(true);
        }
        if (rules.trafic is not null) rules.trafic.Owner.Switch(false);
        Man?.Slot(RuleSlots.ReviveFollowUp, false);
        heldWin?.EndCanWin();
    }

    /// <summary>Puts the clock back to a time chosen by story 1's level key.</summary>
    public void reward12()
    {
        Time.Scale = GameSpeed.Play;
        EndCanvas.Show(false);
        int level = Store.GetInt(Keys.LevelNumber);
        if (level is 4 or 8 or 12 or 16) timer = 211;
        else if (level == 20) timer = 271;
        else if (level is >= 1 and <= 19) timer = 151;
    }

    public void LevelfailedAnalytics(int counter) => SendLevelEvent("Fail_", counter);

    public void LevelwinAnalytics(int counter) => SendLevelEvent("Complete_", counter);

    /// <summary>The numbers in the name are plain decimal whatever the device's culture writes a minus as.</summary>
    private static void SendLevelEvent(string prefix, int counter) =>
        Analytics.Send(string.Create(CultureInfo.InvariantCulture, $"{prefix}{Stories.Current - 1}_Level_{Store.GetInt(Keys.LevelCompletCounter)}"),
            new Dictionary<string, object> { ["Level Number "] = counter });

    public void badmov() => badMoveTxt.Switch(false);

    // ---- Win ----

    /// <summary>The level is won: pays the level's coins, advances the story and brings up the win screen. Runs once.</summary>
    public void EndCanWin()
    {
        if (Outcome.Won) return;
        if (Outcome.Failing is not null)
        {
            Outcome.HoldWin(this);
            return;
        }
        var man = Man;
        for (int slot = RuleSlots.HiddenOnWinFirst; slot <= RuleSlots.HiddenOnWinLast; slot++) man?.Slot(slot, false);
        parkingloading.Switch(false);
        man?.Slot(RuleSlots.WinEarnings, true);
        winning = true;
        Outcome.MarkWon();
        Log.Line("winninggggggg");
        PayAward(man);
        man?.driveCanvas.Show(false);
        man?.Slot(RuleSlots.WinObject, true);
        AdvanceAfterWin(man);
    }

    private static void PayAward(manage? man)
    {
        int story = Stories.Current;
        int balance = Coins.Balance;
        Store.SetInt(Keys.Score1, balance);
        int award = AwardFor(story, Stories.Level(story), man?.addscore ?? 0);
        if (man is not null) man.addscore = award;
        Store.SetInt(Keys.Score, balance + award);
    }

    /// <summary>The table's award; the bonus level pays in full on its first clear only; no row keeps the old figure.</summary>
    private static int AwardFor(int story, int level, int unchanged)
    {
        if (story == 3 && level == CoinTable.BonusLevel)
        {
            if (Store.GetInt(CoinTable.BonusClearedKey) != 0) return CoinTable.BonusRepeatAward;
            Store.SetInt(CoinTable.BonusClearedKey, 1);
        }
        return CoinTable.Award(story, level) ?? unchanged;
    }

    private void AdvanceAfterWin(manage? man)
    {
        int story = Stories.Current;
        if (Stories.LevelKey(story) is not { } key) return;
        int level = Store.GetInt(key);
        int last = Stories.LastLevel(story);
        if (level == last)
        {
            Invoke(nameof(lastLevel), LastLevelDelay);
            if (story != 1) man?.Slot(RuleSlots.LastLevelWin, true);
            return;
        }
        // Past the last level (story 3's bonus level) there is nothing to advance to, but the player
        // still gets the win screen and its buttons rather than a level that just stops.
        if (level < last) Outcome.RaiseLevel(key);
        bool glow = story == 2 && level < last && GlowFinale(man);
        Invoke(nameof(timslo), SlowMotionDelay);
        Invoke(nameof(WinCan), glow ? GlowWinScreenDelay : WinScreenDelay);
    }

    private static bool GlowFinale(manage? man)
    {
        if (man?.glow is not { } glow || !glow.IsAlive()) return false;
        Log.Line("glow");
        man.driveCanvas.Show(false);
        var t = glow.Transform;
        foreach (int child in new[] { 0, 1, 4 })
            if (child < t.ChildCount) t.GetChild(child).Owner.SetActive(true);
        if (3 < t.ChildCount) t.GetChild(3).Owner.SetActive(false);
        man.Slot(RuleSlots.TractorCamera, false);
        return true;
    }

    public void timslo() => Time.Scale = GameSpeed.SlowMotion;

    public void WinCan()
    {
        if (EndingScreen.en.IsAlive()) EndingScreen.en.loadImage.Switch(false);
        LevelwinAnalytics(Store.GetInt(Keys.LevelCompletCounter));
        if (Man is { } man)
        {
            int balance = Coins.Balance;
            int award = man.addscore;
            ShowBalance(man, balance);
            WinFigures(man, balance, award);
        }
        ShowResultScreen(shown: imageComplete, hidden: imageFailed);
        Time.Scale = GameSpeed.Play;
    }

    private static void ShowBalance(manage man, int balance)
    {
        if (man.score.IsAlive()) man.score.Text = (balance - man.addscore).ToString();
        if (man.score1.IsAlive()) man.score1.Text = man.addscore.ToString();
    }

    /// <summary>Old balance, award, second figure, new balance; story 3 dresses up three of its levels.</summary>
    private static void WinFigures(manage man, int balance, int award)
    {
        int[] figures = { balance - award, award, 0, balance };
        if (Stories.Current == 3)
        {
            int? second = Store.GetInt(Keys.LevelNumber2) switch { 4 => 1000, 10 => 5000, 21 => 10000, _ => null };
            if (second is { } s) (figures[1], figures[2]) = (200, s);
        }
        for (int i = 0; i < figures.Length && i < man.earn.Length; i++)
            if (man.earn[i].IsAlive()) man.earn[i].Text = figures[i].ToString();
    }

    public void lastLevel()
    {
        LevelwinAnalytics(Store.GetInt(Keys.LevelCompletCounter));
        Scenes.Load(GameScenes.Menu);
        Levels.last_level = true;
    }

    // ---- Hold zones ----

    private enum Guard { None, IfNotWon, OnlyWhileNotWon }
    private enum After { Nothing, Latch, Reset, Clear, Stop, LatchAndReset }

    private sealed record HoldZone(Guard Guard, After After, Action<GamePoint, SceneObject> Act, bool NeedsImplementInZone = false);

    private static readonly Dictionary<string, HoldZone> HoldZones = new()
    {
        [Tags.TreeCutter] = new(Guard.IfNotWon, After.Clear, (g, z) => g.TreeCutterZone(z)),
        ["cutter1"] = new(Guard.IfNotWon, After.Clear, (g, z) => g.CutterPrompt(z)),
        ["EndBox"] = new(Guard.IfNotWon, After.Latch, (g, z) => g.EndBox(z)),
        ["animal"] = new(Guard.IfNotWon, After.Reset, (g, z) => g.PickAnimals(z)),
        ["animaldrop"] = new(Guard.IfNotWon, After.Latch, (g, z) => g.DropAnimals(z)),
        ["stack"] = new(Guard.IfNotWon, After.Reset, (g, z) => g.PickStack(z)),
        ["stackdrop"] = new(Guard.IfNotWon, After.Latch, (g, z) => g.DropStack(z)),
        ["lvl9cube"] = new(Guard.IfNotWon, After.Reset, (g, z) => g.SwapToTrolley(z)),
        ["bag1"] = new(Guard.IfNotWon, After.Reset, (g, z) => g.PickBags(z)),
        ["bag1out"] = new(Guard.IfNotWon, After.Latch, (g, z) => g.DropBags(z)),
        [Tags.EndCube] = new(Guard.IfNotWon, After.Latch, (g, z) => g.EndCube(z)),
        ["dungpick"] = new(Guard.IfNotWon, After.Stop, (g, z) => g.PickDung(z)),
        ["dungdrop"] = new(Guard.IfNotWon, After.Stop, (g, z) => g.DropDung(z), NeedsImplementInZone: true),
        ["dungup"] = new(Guard.IfNotWon, After.Stop, (g, z) => g.LiftDung(z), NeedsImplementInZone: true),
        ["milkcow"] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, _) => g.FarmerToCow(bath: false)),
        [Tags.Bath] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, _) => g.FarmerToCow(bath: true)),
        [Tags.Injection] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, _) => g.StartInjectionStep()),
        ["animal1"] = new(Guard.IfNotWon, After.LatchAndReset, (g, z) => g.DropAnimal(z)),
        ["milkpick"] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, z) => g.PickMilk(z)),
        ["milkdrop"] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, z) => g.DropMilk(z)),
        ["disel"] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, _) => g.Diesel()),
        [Tags.PickCow] = new(Guard.None, After.Nothing, (_, _) => { }),
        ["cowdrop"] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, _) => g.DropCow()),
        ["animaldrop1"] = new(Guard.OnlyWhileNotWon, After.Nothing, (g, z) => g.DropAnimalInPen(z)),
        ["animal22"] = new(Guard.IfNotWon, After.Reset, (g, _) => g.PickAnimal22()),
        ["manpick"] = new(Guard.IfNotWon, After.Reset, (g, _) => g.PickMan()),
        ["animaldrop22"] = new(Guard.IfNotWon, After.Latch, (g, z) => g.DropAnimal22(z)),
    };

    /// <summary>Zones that warn the player for rolling instead of standing still.</summary>
    private static readonly HashSet<string> MoveWarningTags =
        ["animal", "bag1out", "bag1", "lvl9cube", "stack", "stackdrop", "animaldrop22", "animal22", "animaldrop1", "animaldrop", "animal1"];

    /// <summary>Zones whose gathered hold time is lost on leaving them.</summary>
    private static readonly HashSet<string> ZoneExitResets =
    [
        Tags.Injection, "disel", "milkpick", "milkdrop", Tags.Bath, "dungpick", "milkcow", "dungdrop", "dungup", "EndBox",
        "animal", "animaldrop", "stack", "stackdrop", "bag1", "bag1out", "animal1", "animaldrop1", "animal22", "animaldrop22",
        Tags.PickCow, "manpick",
    ];

    private void HoldStep(string tag, SceneObject zone)
    {
        if (!IsStill())
        {
            if (MoveWarningTags.Contains(tag)) WarnOfRolling();
            return;
        }
        if (HoldZones.TryGetValue(tag, out var hold) && (!hold.NeedsImplementInZone || ImplementInDungZone()))
            Hold(hold, zone);
        if (tag == "gamecomplete")
        {
            Invoke(nameof(EndCanWin), 1f);
            zone.SetActive(false);
        }
    }

    private void WarnOfRolling()
    {
        badMoveTxt.Switch(true);
        Invoke(nameof(badmov), 2f);
    }

    private void Hold(HoldZone hold, SceneObject zone)
    {
        parkingloading.Switch(true);
        TimBool = true;
        if (timeincr <= HoldSeconds) return;
        if (win && hold.Guard == Guard.OnlyWhileNotWon) return;
        if (!(win && hold.Guard == Guard.IfNotWon)) hold.Act(this, zone);
        switch (hold.After)
        {
            case After.Latch: win = true; TimBool = false; break;
            case After.Reset: ResetHold(); break;
            case After.LatchAndReset: win = true; ResetHold(); break;
            case After.Clear: win = false; TimBool = false; break;
            case After.Stop: TimBool = false; break;
        }
    }

    private bool IsStill() => GetComponent<VehicleController>() is not { } vehicle || vehicle.Speed < StillSpeed;

    /// <summary>
    /// The dung zones wait for the farm tasks' implement-zone flag; until that counter is in the game they
    /// stay inert, which is what they do while the flag is clear.
    /// </summary>
    private static bool ImplementInDungZone() => false;

    private void SetHoldBar(float value)
    {
        if (mainSlider.IsAlive()) mainSlider.Value = value;
    }

    private void ResetHold()
    {
        TimBool = false;
        timeincr = 0;
        SetHoldBar(0);
    }

    /// <summary>A step is done: the hold starts over and its panel goes.</summary>
    private void FinishHold()
    {
        ResetHold();
        parkingloading.Switch(false);
    }

    /// <summary>Leaving a zone: the bar empties, the gathered time falls back next frame.</summary>
    private void StopHold()
    {
        TimBool = false;
        SetHoldBar(0);
        parkingloading.Switch(false);
    }

    private void TreeCutterZone(SceneObject zone)
    {
        int story = Stories.Current;
        if (story != 1)
        {
            CutterPrompt(zone);
            return;
        }
        if (Store.GetInt(Keys.LevelNumber) != 5) return;
        var man = Man;
        man?.Slot(RuleSlots.TreeCutterFollowUp, true);
        zone.SetActive(false);
        man?.driveCanvas.Show(false);
        if (man is not null) Placements.CutterTractor.Apply(man);
        timeincr = 0;
        man?.Slot(RuleSlots.TractorCamera, false);
        Invoke(nameof(EndCanWin), 5f);
    }

    private void CutterPrompt(SceneObject zone)
    {
        Man?.Slot(RuleSlots.TreeCutterPrompt, true);
        zone.SetActive(false);
        Man?.driveCanvas.Show(false);
        timeincr = 0;
    }

    private void EndBox(SceneObject zone)
    {
        Invoke(nameof(EndCanWin), 0.2f);
        zone.SetActive(false);
        Log.Line("winnnnnn");
    }

    private void PickAnimals(SceneObject zone)
    {
        animals.Switch(true);
        animals2.Switch(false);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    /// <summary>The common end of a drop that wins the level: its camera, the win after 2 s, no controls.</summary>
    private void WinningDrop(SceneObject? camera)
    {
        camera.Switch(true);
        Invoke(nameof(EndCanWin), 2f);
        controlsCanvas.Show(false);
    }

    private void DropAnimals(SceneObject zone)
    {
        animals.Switch(false);
        WinningDrop(lvl5cam);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    private void PickStack(SceneObject zone)
    {
        lvl8.Switch(true);
        lvl8stack.Switch(false);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    private void DropStack(SceneObject zone)
    {
        lvl8.Switch(false);
        lvl8cam.Switch(true);
        WinningDrop(lvl17cam);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    private void SwapToTrolley(SceneObject zone)
    {
        parkingloading.Switch(false);
        Owner.SetActive(false);
        zone.SetActive(false);
        tractortrally.Switch(true);
        trolleyCamera.Switch(true);
        secondhalf.Switch(true);
        vehicleCamera.Switch(false);
    }

    private void PickBags(SceneObject zone)
    {
        zone.SetActive(false);
        parkingloading.Switch(false);
        var man = Man;
        man?.driveCanvas.Show(false);
        man?.Slot(44, true);
        man?.Slot(45, true);
        man?.NextArrow();
        Invoke(nameof(lvl4), 3f);
    }

    private void DropBags(SceneObject zone)
    {
        zone.SetActive(false);
        lvlbags.Switch(false);
        WinningDrop(lvl19);
        lvl10.Switch(true);
        lvl19pile.Switch(false);
        parkingloading.Switch(false);
    }

    private void EndCube(SceneObject zone)
    {
        if (Stories.Current == 3 && Store.GetInt(Keys.LevelNumber2) == 9)
        {
            Man?.Slot(48, true);
            controlsCanvas.Show(false);
            parkingloading.Switch(false);
            Invoke(nameof(EndCanWin), 2f);
            return;
        }
        Log.Line("endcube");
        zone.SetActive(false);
        EndCanWin();
        controlsCanvas.Show(false);
        parkingloading.Switch(false);
    }

    private void PickDung(SceneObject zone)
    {
        zone.SetActive(false);
        controlsCanvas.Show(false);
        parkingloading.Switch(false);
        var man = Man;
        man?.Slot(83, true);
        man?.Slot(RuleSlots.TrolleyCamera, false);
        Invoke(nameof(clean), 9f);
        man?.blackfun();
        man?.Slot(85, false);
        man?.NextArrow();
    }

    /// <summary>The trolley tractor leaves with its load; shared by the dung drop and the dung lift.</summary>
    private void TrolleyLeaves(SceneObject zone)
    {
        zone.SetActive(false);
        controlsCanvas.Show(false);
        parkingloading.Switch(false);
        var man = Man;
        man?.Arrow(0, false);
        man?.tractortrally.Switch(false);
        man?.Slot(RuleSlots.TrolleyCamera, false);
        man?.Slot(97, true);
    }

    private void DropDung(SceneObject zone)
    {
        TrolleyLeaves(zone);
        Man?.blackfun();
        Invoke(nameof(EndCanWin), 25f);
    }

    private void LiftDung(SceneObject zone)
    {
        TrolleyLeaves(zone);
        var man = Man;
        man?.Slot(130, true);
        man?.blackfun();
        man?.Slot(131, false);
        man?.driveCanvas.Show(false);
        Invoke(nameof(dungup), 8f);
    }

    /// <summary>The farmer gets off at the cow, for milking or (with the bath tub shown) for the bath.</summary>
    private void FarmerToCow(bool bath)
    {
        if (Man is not { } man) return;
        man.Slot(87, false);
        man.Slot(RuleSlots.TrolleyCamera, false);
        PlaceFarmer(man, Placements.FarmerAtCow);
        man.Slot(52, true);
        man.Slot(58, true);
        man.Slot(53, true);
        man.Slot(19, false);
        man.driveCanvas.Show(false);
        man.Slot(54, false);
        FarmerTakesOver(man);
        if (bath) man.Slot(99, true);
        FinishFarmerStep(man);
    }

    /// <summary>The story-2 injection step: the farmer walks to the cow. Also how level 11 begins.</summary>
    private void StartInjectionStep()
    {
        if (Man is not { } man) return;
        man.driveCanvas.Show(false);
        man.Slot(RuleSlots.TractorCamera, false);
        PlaceFarmer(man, Placements.FarmerAtInjection);
        FarmerTakesOver(man);
        man.Slot(91, false);
        FinishFarmerStep(man);
    }

    private void DropCow()
    {
        if (Man is not { } man) return;
        man.Slot(53, false);
        man.Slot(54, false);
        man.tractortrally.Switch(false);
        man.Slot(RuleSlots.TrolleyCamera, false);
        PlaceFarmer(man, Placements.FarmerAtCowDrop);
        man.Slot(52, true);
        man.Slot(58, true);
        man.Slot(19, false);
        man.driveCanvas.Show(false);
        man.Slot(54, true);
        man.thidpecam.Switch(true);
        man.stick.Show(true);
        man.Arrow(0, false);
        man.Arrow(1, false);
        man.Arrow(2, true);
        FinishHold();
        man.Slot(55, true);
        man.blackfun();
        man.Slot(53, true);
        man.Slot(54, false);
    }

    private static void PlaceFarmer(manage man, Placement spot)
    {
        man.prado3.Switch(true);
        spot.Apply(man);
    }

    private static void FarmerTakesOver(manage man)
    {
        man.driveCanvas.Show(false);
        man.thidpecam.Switch(true);
        man.stick.Show(true);
    }

    private void FinishFarmerStep(manage man)
    {
        man.NextArrow();
        FinishHold();
        man.Slot(55, true);
        man.blackfun();
    }

    private void DropAnimal(SceneObject zone)
    {
        zone.SetActive(false);
        parkingloading.Switch(false);
        Man?.Slot(43, true);
        Man?.Slot(RuleSlots.TrolleyCamera, false);
        Invoke(nameof(EndCanWin), 2f);
    }

    /// <summary>The story-2 milk pick step. Also how level 13 begins.</summary>
    private void StartMilkStep()
    {
        var man = Man;
        man?.blackfun();
        man?.Slot(81, true);
        man?.Slot(80, false);
        man?.NextArrow();
        FinishHold();
    }

    private void PickMilk(SceneObject zone)
    {
        StartMilkStep();
        zone.SetActive(false);
    }

    private void DropMilk(SceneObject zone)
    {
        var man = Man;
        man?.blackfun();
        man?.Slot(82, true);
        man?.Slot(RuleSlots.TrolleyCamera, false);
        Invoke(nameof(EndCanWin), 5f);
        man?.Arrow(0, false);
        man?.Arrow(1, false);
        FinishHold();
        zone.SetActive(false);
    }

    private void Diesel()
    {
        Man?.Slot(51, true);
        Man?.NextArrow();
        FinishHold();
    }

    private void DropAnimalInPen(SceneObject zone)
    {
        var man = Man;
        if (Stories.Current != 2)
        {
            man?.Slot(45, true);
            man?.NextArrow();
            FinishHold();
            return;
        }
        if (Store.GetInt(Keys.LevelNumber1) != 8) return;
        FinishHold();
        man?.Slot(78, true);
        man?.prado1.Switch(false);
        man?.Slot(RuleSlots.HarvesterCamera, false);
        if (man is not null && man.ani2.IsAlive()) man.ani2.Enabled = true;
        Invoke(nameof(EndCanWin), 5f);
        zone.SetActive(false);
    }

    private void PickAnimal22()
    {
        Man?.Slot(46, true);
        Man?.Slot(47, false);
        parkingloading.Switch(false);
        Man?.NextArrow();
    }

    private void PickMan()
    {
        parkingloading.Switch(false);
        if (Man is not { } man) return;
        man.NextArrow();
        man.blackfun();
        Placements.TrolleyAfterManPick.Apply(man);
        man.Slot(146, true);
    }

    private void DropAnimal22(SceneObject zone)
    {
        zone.SetActive(false);
        animals3.Switch(false);
        WinningDrop(lvl20cam);
        parkingloading.Switch(false);
    }

    // ---- Follow-up steps and buttons ----

    public void lvl4()
    {
        Man?.Slot(44, false);
        Man?.driveCanvas.Show(true);
    }

    public void clean()
    {
        Man?.Slot(84, true);
        Man?.Slot(83, false);
        Invoke(nameof(clean1), 6f);
    }

    public void clean1()
    {
        Man?.stick.Show(false);
        EndCanWin();
    }

    /// <summary>The trolley tractor is back at the field with the plough working.</summary>
    public void dungup()
    {
        if (Man is not { } man) return;
        man.Slot(130, false);
        man.Arrow(0, false);
        man.Arrow(2, true);
        man.Slot(8, true);
        man.tractortrally.Switch(true);
        man.Slot(RuleSlots.TrolleyCamera, true);
        Placements.TrolleyBackAtField.Apply(man);
        harvester1 = true;
        man.Slot(132, false);
        man.Slot(132, true);
        // Ploughing is switched on in the farm tasks' field counter here once that counter is in the game.
        man.driveCanvas.Show(true);
    }

    public void hartub12()
    {
        Find.WithTag("hartub").Switch(false);
        part1.Switch(true);
        harvesteroff.Switch(true);
        attchbtn.Switch(false);
        harvester1 = true;
    }

    public void trally12()
    {
        part22.Switch(false);
        part2.Switch(true);
    }

    public void showGogo()
    {
        if (rendering.IsAlive()) rendering.Enabled = shaomao;
        shaomao = !shaomao;
    }
}
