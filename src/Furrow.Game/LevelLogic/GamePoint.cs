using Furrow.Engine.Characters;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// The level rules on a player body: the level clock, the fail causes and the revive, the hold zones that
/// finish task steps, and the win with its coins and level advance. Each body carries its own instance;
/// <see cref="game"/> is the one in charge, that outside callers reach. What the run has come to (won,
/// failing) is shared by all of them through <see cref="LevelOutcome"/>; everything else here is per instance.
/// </summary>
public sealed partial class GamePoint : Component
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

    // ---- Shared by every instance ----

    /// <summary>The instance in charge: the rules created last. The registry's set pieces and the farm tasks call it.</summary>
    public static GamePoint? game;
    /// <summary>Fail screens opened in this process.</summary>
    public static int counter_ana;
    /// <summary>A process-wide win counter that only the pause menu's Next resets; nothing counts into it yet.</summary>
    public static int counter_win;

    // ---- Per instance: result screen and prompts, set in the scene ----

    /// <summary>The result screen, with its win and fail panels.</summary>
    public Canvas? EndCanvas;
    /// <summary>The win panel of the result screen.</summary>
    public SceneObject? imageComplete;
    /// <summary>The fail panel of the result screen.</summary>
    public SceneObject? imageFailed;
    /// <summary>The HUD clock label, "mm:ss".</summary>
    public Label? timing;
    /// <summary>The warning shown for rolling inside a zone that needs the vehicle still.</summary>
    public SceneObject? badMoveTxt;
    /// <summary>The attach prompt, shown while the body is inside a "hartub" zone.</summary>
    public SceneObject? attchbtn;
    /// <summary>The harvester-on prompt, shown on entering an "on" zone once an implement is hitched.</summary>
    public SceneObject? harverteron;
    /// <summary>The fail panel's more-time button, offered when the clock ran out.</summary>
    public SceneObject? moreTime;

    // ---- Per instance: clock and outcome ----

    /// <summary>Seconds left on this body's level clock.</summary>
    public float timer;
    /// <summary>The clock's whole minutes, as last shown.</summary>
    public int minutes;
    /// <summary>The clock's seconds within the minute, as last shown.</summary>
    public int seconds;
    /// <summary>This body's clock ran out and its fail was called (once per run of the clock).</summary>
    public bool failing;
    /// <summary>This instance paid the win; the run's own record of it is <see cref="LevelOutcome.Won"/>.</summary>
    public bool winning;
    /// <summary>The obstacle this body hit, hidden by a revive.</summary>
    public Transform? trafic;
    /// <summary>The rain throw of the level start, 1 to 4: rain comes only on 3 or 4.</summary>
    public int rand;

    // ---- Per instance: hold zones ----

    /// <summary>An implement is hitched; read by the "on" zone, the task button and the crop cells.</summary>
    public bool harvester1;
    /// <summary>The hold timer runs (the hold bar fills).</summary>
    public bool TimBool;
    /// <summary>Seconds held so far in the current hold zone.</summary>
    public float timeincr;
    /// <summary>The hold bar, emptied at every reset.</summary>
    public Slider? mainSlider;
    /// <summary>The hold panel, on while the hold timer runs.</summary>
    public SceneObject? parkingloading;
    /// <summary>The zone latch: a zone that ends the level set it, and no other zone acts while it is set.</summary>
    public bool win;
    /// <summary>Animals carried, waiting to be carried, and brought home, switched by the animal zones.</summary>
    public SceneObject? animals, animals2, animals3;
    /// <summary>The set-piece objects and cut-scene cameras of the zones that end a level.</summary>
    public SceneObject? lvl5cam, lvl8, lvl8stack, lvl8cam, lvl17cam, lvl20cam, lvl10, lvlbags, lvl19, lvl19pile;
    /// <summary>The second half of the "lvl9cube" level, on when the trolley takes over.</summary>
    public SceneObject? secondhalf;
    /// <summary>The tractor with trolley that the "lvl9cube" zone switches on.</summary>
    public SceneObject? tractortrally;
    /// <summary>The trolley tractor's camera.</summary>
    public SceneObject? trolleyCamera;
    /// <summary>The camera of the body this instance rides on.</summary>
    public SceneObject? vehicleCamera;
    /// <summary>The driving controls, hidden by the zones that end a level.</summary>
    public Canvas? controlsCanvas;
    /// <summary>The objects the attach buttons switch: the tub, the trolley parts and the harvester-off prompt.</summary>
    public SceneObject? part1, part2, part22, harvesteroff;
    /// <summary>The look the show button hides and brings back.</summary>
    public Look? rendering;
    /// <summary>The show button's state: true while <see cref="rendering"/> is hidden.</summary>
    public bool shaomao;

    /// <summary>This instance's clock has been set at its first frame.</summary>
    private bool _clockStarted;

    /// <summary>The rules in charge when these were created: a body switched on mid-level goes on with their clock.</summary>
    private GamePoint? _takenOverFrom;

    /// <summary>Shared by every body's rules: without it a late win froze the game with no screen, or paid twice.</summary>
    private LevelOutcome Outcome => LevelOutcome.Of(Owner.Scene);

    private static manage? Man => manage.man.IsAlive() ? manage.man : null;

    /// <summary>
    /// The farmer's own rules: they keep the level clock and the water, but the vehicles' zones, prompts and
    /// crash causes are not his (his own zones belong to the farmer's controller).
    /// </summary>
    private bool OnFoot => GetComponent<ThirdPersonController>() is not null;

    /// <summary>The rules in charge of this scene, when they ride on a body that is still in play.</summary>
    private GamePoint? RulesInPlay => game is { } current && current != this && current.IsAlive()
        && current.Owner.Scene == Owner.Scene && current.Owner.ActiveInHierarchy ? current : null;

    /// <summary>
    /// Rules created later take charge, as a vehicle switched on by a task does; the farmer, who gets off a
    /// vehicle that stays in play, leaves the vehicle's rules in charge.
    /// </summary>
    protected override void OnCreate()
    {
        _takenOverFrom = ClockOf(game);
        if (!OnFoot || RulesInPlay is null) game = this;
    }

    /// <summary>
    /// Rules switched on again (the farmer back from a task, a vehicle back in play) go on with the clock of the
    /// rules in charge, which kept counting while these were off.
    /// </summary>
    protected override void OnEnable()
    {
        if (_clockStarted && ClockOf(game) is { } inCharge) timer = inCharge.timer;
    }

    /// <summary>The rules whose level clock runs in this scene, other than these.</summary>
    private GamePoint? ClockOf(GamePoint? rules) =>
        rules is { _clockStarted: true } && rules != this && rules.IsAlive() && rules.Owner.Scene == Owner.Scene ? rules : null;

    protected override void OnFirstFrame()
    {
        rand = Dice.Range(1, 5);
        if (RainApplies()) Man?.Slot(SceneSlots.Rain, true);
        // The two levels that begin in the middle of their chain are begun once, by the vehicle's rules:
        // the injection start itself brings the farmer on.
        if (!OnFoot && Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1) == 11) StartInjectionStep();
        if (!OnFoot && Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1) == 13) StartMilkStep();
        attchbtn.Switch(false);
        // One level clock: the farmer getting off goes on with the clock of the rules in charge.
        var goOnFrom = OnFoot ? ClockOf(RulesInPlay) : ClockOf(_takenOverFrom);
        timer = goOnFrom?.timer ?? LevelSeconds;
        _clockStarted = true;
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
        if (FailCause.ByTag(other.Tag) is not { } cause) return;
        if (cause == FailCause.Water) Fail(WaterCause, null);
        // Walking into a man, a car or an animal is no crash.
        else if (!OnFoot) Fail(cause, other.Owner);
    }

    private FailCause WaterCause => OnFoot ? FailCause.WaterOnFoot : FailCause.Water;

    protected override void OnTriggerEnter(Component other)
    {
        string tag = other.Tag;
        if (tag == Tags.RainShelter && RainApplies()) Man?.Slot(SceneSlots.Rain, true);
        switch (tag)
        {
            case FailCause.WaterTag: Fail(WaterCause, null); break;
            case Tags.Aim or Tags.Aim1: other.Owner.SetActive(false); break;
        }
        // The implement prompts and the cut-scene camera are the vehicles'.
        if (OnFoot) return;
        switch (tag)
        {
            case Tags.HarvesterOn: if (harvester1) harverteron.Switch(true); break;
            case Tags.HarvesterTub: attchbtn.Switch(true); break;
            case Tags.CutSceneZone: CutSceneCamera(true); break;
        }
    }

    protected override void OnTriggerStay(Component other)
    {
        if (other.Tag == Tags.RainShelter && RainApplies()) Man?.Slot(SceneSlots.Rain, false);
        HoldStep(other.Tag, other.Owner);
    }

    protected override void OnTriggerExit(Component other)
    {
        string tag = other.Tag;
        if (tag == Tags.RainShelter && RainApplies()) Man?.Slot(SceneSlots.Rain, true);
        if (!OnFoot && tag == Tags.HarvesterTub) attchbtn.Switch(false);
        if (!OnFoot && tag == Tags.CutSceneZone) CutSceneCamera(false);
        LeaveHoldZone(tag, other.Owner);
    }

    private void CutSceneCamera(bool inside)
    {
        if (Man is not { } man) return;
        man.Slot(SceneSlots.CutSceneCamera, inside);
        man.Slot(SceneSlots.TractorCamera, !inside);
        if (man.ani.IsAlive()) man.ani.Enabled = inside;
    }

    private bool RainApplies()
    {
        if (rand <= 2 || Man is not { } man || !man.tractortrally.IsAlive() || !man.tractortrally.ActiveInHierarchy) return false;
        return (Stories.Current == 3 && Store.GetInt(Keys.LevelNumber2) > 2) || (Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1) > 2);
    }
}
