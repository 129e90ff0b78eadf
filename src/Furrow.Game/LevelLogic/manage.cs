using System.Globalization;
using Furrow.Engine.Animation;
using Furrow.Engine.Audio;
using Furrow.Engine.Characters;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The level scene's registry: the player bodies, cameras, canvases and the slot table that the level
/// rules and the farm tasks switch. Publishes itself in <see cref="man"/> when it is created, sets the
/// level up, and carries the level start and the set pieces that belong to no task object.
/// </summary>
public sealed class manage : Component
{
    public const int CowPrice = 2200;
    public const float IntroTimerDelay = 5f;
    public const float CutRecoverySeconds = 12f;
    public const float CrusherWinDelay = 10f;
    public const float GlowIntroSeconds = 5f;

    /// <summary>The level scene's registry; keeps pointing at the last one after its scene is gone.</summary>
    public static manage? man;

    /// <summary>Application quits counted in the level scene during this process.</summary>
    public static int counter_ana;

    // One registry per level scene (see man), so every field below is that scene's state.

    /// <summary>Story 1's level roots: entry n-1 is switched on for level n.</summary>
    public SceneObject[] levels = [];
    /// <summary>Story 2's level roots.</summary>
    public SceneObject[] levels1 = [];
    /// <summary>Story 3's level roots; a few also serve levels of stories 1 and 2.</summary>
    public SceneObject[] levels2 = [];
    /// <summary>The instruction panels of every story, one shown at set-up.</summary>
    public SceneObject[] instructions = [];
    /// <summary>Player body: the harvester.</summary>
    public SceneObject prado1 = null!;
    /// <summary>Player body: the tractor.</summary>
    public SceneObject prado2 = null!;
    /// <summary>Player body: the farmer on foot.</summary>
    public SceneObject prado3 = null!;
    /// <summary>Player body: the tractor with trolley.</summary>
    public SceneObject tractortrally = null!;
    /// <summary>The on-screen driving controls.</summary>
    public Canvas driveCanvas = null!;
    /// <summary>The farmer's on-screen joystick.</summary>
    public Canvas stick = null!;
    /// <summary>The level-1 extra buttons, hidden during the intro.</summary>
    public Canvas extrabtns = null!;
    /// <summary>Story 2 level 2's offer of the cow.</summary>
    public Canvas buycanvas = null!;
    /// <summary>Shown when the coins do not suffice for the cow.</summary>
    public Canvas coinsShortCanvas = null!;
    /// <summary>The vehicle package's own camera: switched off at set-up and never on again.</summary>
    public SceneObject vehicleCamera = null!;
    /// <summary>Objects that the set-up of some levels switches off.</summary>
    public SceneObject[] dum = [];
    /// <summary>The hint image shown when the instruction panel closes.</summary>
    public Image mobile = null!;
    /// <summary>The instruction panel has been closed; the level clock runs only while this is set.</summary>
    public bool ins;
    /// <summary>The farmer's third-person camera.</summary>
    public SceneObject thidpecam = null!;
    /// <summary>The harvester's working sound.</summary>
    public AudioSource harvester = null!;
    /// <summary>Flags of the particle and sound timer shared by all crop cells.</summary>
    public bool par, par1;
    /// <summary>Seconds counted by the crop cells' shared timer.</summary>
    public float tim;
    /// <summary>The scene-slot table, addressed by the names in <see cref="SceneSlots"/>.</summary>
    public SceneObject[] extra = [];
    /// <summary>The guide-arrow holder (found at set-up); its children are the successive arrows.</summary>
    public Transform? Arro;
    /// <summary>The cut-scene camera's pan, on while the player is inside the cut-scene zone.</summary>
    public Animator ani = null!;
    /// <summary>Played when story 2 level 8's animals reach their pen.</summary>
    public Animator ani2 = null!;
    /// <summary>The water field's sprinkler, started by the farmer's water task.</summary>
    public Animator ani3 = null!;
    /// <summary>The crusher, started by its button.</summary>
    public Animator ani4 = null!;
    /// <summary>Story 1 level 6's field sprinklers, started by the crop cells.</summary>
    public Animator[] animati = [];
    /// <summary>The level-1 intro was skipped.</summary>
    public bool skip;
    /// <summary>The fail-cause text.</summary>
    public Label failtxt = null!;
    /// <summary>The panel that carries the fail-cause text.</summary>
    public SceneObject failtxt1 = null!;
    /// <summary>Result screen: the coin balance before the award.</summary>
    public Label score = null!;
    /// <summary>Result screen: the coins won.</summary>
    public Label score1 = null!;
    /// <summary>The in-level coin balance, written by code.</summary>
    public Label scor3 = null!;
    /// <summary>The coin award of the current win; 0 after a fail.</summary>
    public int addscore;
    /// <summary>The black fade overlay shown by <see cref="blackfun"/>.</summary>
    public SceneObject blackscreen = null!;
    /// <summary>The win screen's coin figures.</summary>
    public Label[] earn = [];
    /// <summary>The level scene's loading screen with its scene loader.</summary>
    public SceneObject loading = null!;
    /// <summary>Trees cut so far in the tree-cutting set piece.</summary>
    public int tree;
    /// <summary>Story 2's glow intro object, found by name at the vehicle start.</summary>
    public SceneObject? glow;

    /// <summary>The intro has shown the farmer and the level-1 panel once; a later end of the intro does not again.</summary>
    private bool _introEnded;

    protected override void OnCreate()
    {
        Log.Line("story " + Store.GetInt(Keys.Story, 0));
        Log.Line("LevelNumber " + Store.GetInt(Keys.LevelNumber, 0));
        man = this;
        Stories.EnsurePlayable();
        LevelSetup.Run(this);
    }

    protected override void OnFrame() => Sky.Rotation = (float)Time.SinceStart;

    // ---- Shared operations -------------------------------------------------------------------------

    /// <summary>Shows the black fade; the fade hides it again itself.</summary>
    public void blackfun() => blackscreen.SetActive(true);

    /// <summary>Shows the first guide arrow once the farmer has boarded a vehicle.</summary>
    public void arrowexcep()
    {
        if (!HasArrows) return;
        if (tractortrally.ActiveInHierarchy) Arrow(0, true);
        if (Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1, 0) is 14 or 15) Arrow(0, true);
        if (Stories.Current == 3 && Store.GetInt(Keys.LevelNumber2, 0) is 1 or 2) Arrow(0, true);
    }

    public SceneObject BodyObject(Body body) => body switch
    {
        Body.F => prado3,
        Body.H => prado1,
        Body.T => prado2,
        Body.TT => tractortrally,
        Body.C3 => thidpecam,
        _ => throw new ArgumentOutOfRangeException(nameof(body), body, "No such body."),
    };

    public Canvas Canvas(Screen screen) => screen switch
    {
        Screen.J => stick,
        Screen.D => driveCanvas,
        Screen.ExtraButtons => extrabtns,
        Screen.CowOffer => buycanvas,
        _ => throw new ArgumentOutOfRangeException(nameof(screen), screen, "No such canvas."),
    };

    public void Slot(int index, bool on) => extra[index].SetActive(on);

    /// <summary>The hint image goes with what is drawn on it, so its object is switched, not only the image.</summary>
    private void ShowHint(bool shown) => mobile.Owner.SetActive(shown);

    /// <summary>Guide arrow n on or off; nothing while the scene has no arrow holder.</summary>
    public void Arrow(int index, bool on)
    {
        if (HasArrows) Arro!.GetChild(index).Owner.SetActive(on);
    }

    private bool HasArrows => Arro is not null && Arro.Owner.IsAlive();

    public void FindArrowHolder() => Arro = Find.WithTag(Tags.Arrows)?.Transform;

    public void ShowBalance() => scor3.Text = Coins.Balance.ToString(CultureInfo.InvariantCulture);

    // ---- Level start -------------------------------------------------------------------------------

    /// <summary>The close button of every instruction panel: the clock starts, and from level 2 on the vehicle.</summary>
    public void instremove()
    {
        foreach (var panel in instructions) panel.SetActive(false);
        ShowHint(true);
        Time.Scale = GameSpeed.Play;
        ins = true;
        stick.Enabled = true;
        Slot(SceneSlots.PlayHud, true);
        int story = Stories.Current;
        if (story is >= 1 and <= Stories.Count && Stories.Level(story) >= 2) dumyon();
        if (story == 2 && Stories.Level(2) == 11) driveCanvas.Enabled = false;
        if (story == 2 && Stories.Level(2) == 2) ShowControlsOfBody();
    }

    private void ShowControlsOfBody()
    {
        bool onFoot = prado3.ActiveInHierarchy;
        stick.Enabled = onFoot;
        driveCanvas.Enabled = !onFoot;
    }

    /// <summary>The vehicle start: the driving controls come up and the player's vehicle starts its engine.</summary>
    public void dumyon()
    {
        Slot(SceneSlots.ParkedSign4, false);
        Log.Line("vehicle start");
        foreach (int n in SceneSlots.ShownOnceStarted) Slot(n, true);
        if (Store.GetInt(Keys.LevelNumber1, 0) == 2) Slot(SceneSlots.AnimalLoaded, true);
        foreach (int n in SceneSlots.HiddenOnceStarted) Slot(n, false);
        driveCanvas.Enabled = true;
        int story = Stories.Current;
        int level = Stories.Level(story);
        if (story == 2) StartStory2Vehicle(level);
        else if (story == 3) StartStory3Vehicle(level);
        else if (story == 1) StartStory1Vehicle(level);
    }

    private void StartStory2Vehicle(int level)
    {
        if (level == 1) SeatBeltOff("seatbelt onn");
        else StartEngine(story: 2);
        if (Find.Named("glow") is { } found) StartGlowIntro(found);
    }

    private void StartStory3Vehicle(int level)
    {
        if (level == 1) SeatBeltOff("seatbelt off");
        else StartEngine(story: 3);
    }

    private void StartStory1Vehicle(int level)
    {
        if (level == 1)
        {
            SeatBeltOff("seatbelt off");
            return;
        }
        StartEngine(story: 1);
        if (level == 5)
        {
            LevelSetup.StartStory1Level5OnFoot(this);
            Slot(SceneSlots.Story1Level5Gate2, false);
        }
        else if (level == 8)
        {
            ShowHint(false);
            stick.Enabled = false;
            driveCanvas.Enabled = false;
        }
    }

    private void SeatBeltOff(string logLine)
    {
        Slot(SceneSlots.SeatBelt, false);
        Log.Line(logLine);
    }

    /// <summary>Starts the first active vehicle of the trolley tractor, the harvester and the tractor.</summary>
    private void StartEngine(int story)
    {
        Log.Line("seatbelt off");
        var vehicle = new[] { tractortrally, prado1, prado2 }.FirstOrDefault(v => v.ActiveInHierarchy);
        if (vehicle is null) return;
        if (story == 3) Log.Line(vehicle.Name + " off");
        VehicleEngine.Start(vehicle);
    }

    private void StartGlowIntro(SceneObject found)
    {
        Slot(SceneSlots.TractorCamera, false);
        Slot(SceneSlots.HarvesterCamera, false);
        glow = found;
        SetChildren(glow, on: [0, 1, 2], off: [3]);
        driveCanvas.Enabled = false;
        Invoke(nameof(glowoff), GlowIntroSeconds);
    }

    /// <summary>The glow intro ends: the driving controls and the active vehicle's camera come back.</summary>
    public void glowoff()
    {
        if (glow.IsAlive()) SetChildren(glow, on: [3], off: [0, 1, 2]);
        driveCanvas.Enabled = true;
        if (prado1.ActiveInHierarchy) Slot(SceneSlots.HarvesterCamera, true);
        if (prado2.ActiveInHierarchy) Slot(SceneSlots.TractorCamera, true);
    }

    private static void SetChildren(SceneObject parent, int[] on, int[] off)
    {
        foreach (int n in on) parent.Transform.GetChild(n).Owner.SetActive(true);
        foreach (int n in off) parent.Transform.GetChild(n).Owner.SetActive(false);
    }

    // ---- Level-1 intro -----------------------------------------------------------------------------

    /// <summary>Five seconds into a level 1: the intro runs on for the story's length.</summary>
    public void firstlvl()
    {
        float rest = Stories.Current switch { 3 => 41f, 2 => 36f, _ => 33f };
        Invoke(nameof(firstcall), rest);
    }

    /// <summary>
    /// The intro ends: its objects go and the farmer, his camera and the level-1 panel come. That last part
    /// happens once, whether the intro ran out or was skipped, so a skip leaves a level that can start.
    /// </summary>
    public void firstcall()
    {
        Log.Line("first level intro over");
        Slot(SceneSlots.IntroCamera, false);
        Slot(SceneSlots.IntroStage, false);
        foreach (int n in SceneSlots.IntroFlags) Slot(n, false);
        extrabtns.Enabled = true;
        Slot(SceneSlots.IntroCanvas, false);
        if (_introEnded) return;
        _introEnded = true;
        prado3.SetActive(true);
        thidpecam.SetActive(true);
        if (LevelOnePanel() is { } panel) instructions[panel].SetActive(true);
    }

    private static int? LevelOnePanel() => Stories.Current switch
    {
        1 when Stories.Level(1) == 1 => 41,
        2 when Stories.Level(2) == 1 => 23,
        3 when Stories.Level(3) == 1 => 0,
        _ => null,
    };

    public void firstlvlskip()
    {
        skip = true;
        firstcall();
        Log.Line("skip bool");
    }

    public void skipbool() => skip = true;

    // ---- Set pieces --------------------------------------------------------------------------------

    /// <summary>A tree is cut: the tractor and its camera step aside while the cut plays.</summary>
    public void treecuter()
    {
        HideHoldPanel();
        var (standing, cutting) = tree == 1 ? (SceneSlots.SecondTree, SceneSlots.SecondTreeCutting) : (SceneSlots.FirstTree, SceneSlots.FirstTreeCutting);
        Slot(standing, false);
        Slot(cutting, true);
        tree++;
        Invoke(nameof(back2tract), CutRecoverySeconds);
        prado2.SetActive(false);
        Slot(SceneSlots.TractorCamera, false);
        Slot(SceneSlots.TreeCutterPrompt, false);
    }

    /// <summary>Back to the tractor after a cut; the second cut wins the level.</summary>
    public void back2tract()
    {
        prado2.SetActive(true);
        Slot(SceneSlots.TractorCamera, true);
        Slot(SceneSlots.FirstTreeCutting, false);
        Slot(SceneSlots.SecondTreeCutting, false);
        driveCanvas.Enabled = true;
        blackfun();
        if (tree == 1)
        {
            Slot(SceneSlots.FirstTreePile2, true);
            Slot(SceneSlots.FirstTreePile1, true);
        }
        else if (tree == 2)
        {
            Slot(SceneSlots.SecondTreePile, true);
            SetPieceSteps.WinLevel();
        }
    }

    public void crusher()
    {
        ani4.Enabled = true;
        Invoke(nameof(wincalled), CrusherWinDelay);
        Slot(SceneSlots.CrusherPrompt, false);
        driveCanvas.Enabled = false;
        ShowHint(false);
    }

    public void wincalled() => SetPieceSteps.WinLevel();

    private static void HideHoldPanel()
    {
        if (GamePoint.game.IsAlive() && GamePoint.game.parkingloading.IsAlive()) GamePoint.game.parkingloading.SetActive(false);
    }

    /// <summary>Story 2 level 2: buys the cow when the coins suffice; it comes with the next start of the level.</summary>
    public void bucow()
    {
        buycanvas.Enabled = false;
        if (!Coins.TrySpend(CowPrice))
        {
            coinsShortCanvas.Enabled = true;
            return;
        }
        ShowBalance();
        Slot(SceneSlots.CowForSale, false);
        Slot(SceneSlots.CowBought, true);
        Store.SetInt(Keys.CowPurchase, 1);
    }

    public void byoff() => buycanvas.Enabled = false;

    /// <summary>Locks or frees the farmer's camera.</summary>
    public void thirpercam()
    {
        if (ThirdPersonCamera.Current is { } camera) camera.LockCamera = !camera.LockCamera;
    }

    public void arrowss() => Arrow(0, true);

    public void arrowof()
    {
        foreach (int n in (int[])[SceneSlots.SowingDoneMarker, SceneSlots.FieldMarker1, SceneSlots.FieldMarker2]) Slot(n, false);
    }

    public void earningoff() => Slot(SceneSlots.WinEarnings, false);

    public void lightcall() => Log.Line("light " + Store.GetFloat(Keys.Light, 0f));

    // ---- Quit --------------------------------------------------------------------------------------

    /// <summary>At application quit: the quit and played-time events, then the time played is added up.</summary>
    protected override void OnQuit()
    {
        counter_ana++;
        SendQuitEvent();
        PlayedTime.SendEvent("User_Played_Time ");
        Log.Line("quiteeeeeeeeeee");
        PlayedTime.AddThisRun();
    }

    /// <summary>Stories 2 and 3 report the level they were left at (story 3 under the story-1 name, as the reports have it).</summary>
    private static void SendQuitEvent()
    {
        string? prefix = Stories.Current switch { 3 => "Quit_Level_Story1_", 2 => "Quit_Level_Story2_", _ => null };
        if (prefix is not null) PlayedTime.SendQuitEvent(prefix, Stories.Level(Stories.Current), counter_ana);
    }
}
