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

    public SceneObject[] levels = [];
    public SceneObject[] levels1 = [];
    public SceneObject[] levels2 = [];
    public SceneObject[] instructions = [];
    public SceneObject prado1 = null!;
    public SceneObject prado2 = null!;
    public SceneObject prado3 = null!;
    public SceneObject tractortrally = null!;
    public Canvas driveCanvas = null!;
    public Canvas stick = null!;
    public Canvas extrabtns = null!;
    public Canvas buycanvas = null!;
    public Canvas coinsShortCanvas = null!;
    public SceneObject vehicleCamera = null!;
    public SceneObject[] dum = [];
    public Image mobile = null!;
    public bool ins;
    public SceneObject thidpecam = null!;
    public AudioSource harvester = null!;
    public bool par, par1;
    public float tim;
    public SceneObject[] extra = [];
    public Transform? Arro;
    public Animator ani = null!;
    public Animator ani2 = null!;
    public Animator ani3 = null!;
    public Animator ani4 = null!;
    public Animator[] animati = [];
    public bool skip;
    public Label failtxt = null!;
    public SceneObject failtxt1 = null!;
    public Label score = null!;
    public Label score1 = null!;
    public Label scor3 = null!;
    public int addscore;
    public SceneObject blackscreen = null!;
    public Label[] earn = [];
    public SceneObject loading = null!;
    public int tree;
    public SceneObject? glow;

    /// <summary>The intro has shown the farmer and the level-1 panel once; a later end of the intro does not again.</summary>
    private bool _introEnded;

    protected override void OnCreate()
    {
        Log.Line("story " + Store.GetInt(Keys.Story, 0));
        Log.Line("LevelNumber " + Store.GetInt(Keys.LevelNumber, 0));
        man = this;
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
        Slot(21, true);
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
        Slot(133, false);
        Log.Line("vehicle start");
        foreach (int n in (int[])[63, 64, 65, 69]) Slot(n, true);
        if (Store.GetInt(Keys.LevelNumber1, 0) == 2) Slot(46, true);
        foreach (int n in (int[])[66, 67, 68]) Slot(n, false);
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
            Slot(137, false);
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
        Slot(70, false);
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
        Slot(RuleSlots.TractorCamera, false);
        Slot(RuleSlots.HarvesterCamera, false);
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
        if (prado1.ActiveInHierarchy) Slot(RuleSlots.HarvesterCamera, true);
        if (prado2.ActiveInHierarchy) Slot(RuleSlots.TractorCamera, true);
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
        foreach (int n in (int[])[6, 7, 22, 23, 24, 33, 34, 35]) Slot(n, false);
        extrabtns.Enabled = true;
        Slot(18, false);
        Slot(50, false);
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
        var (done, cutting) = tree == 1 ? (122, 123) : (120, 121);
        Slot(done, false);
        Slot(cutting, true);
        tree++;
        Invoke(nameof(back2tract), CutRecoverySeconds);
        prado2.SetActive(false);
        Slot(RuleSlots.TractorCamera, false);
        Slot(124, false);
    }

    /// <summary>Back to the tractor after a cut; the second cut wins the level.</summary>
    public void back2tract()
    {
        prado2.SetActive(true);
        Slot(RuleSlots.TractorCamera, true);
        Slot(121, false);
        Slot(123, false);
        driveCanvas.Enabled = true;
        blackfun();
        if (tree == 1)
        {
            Slot(126, true);
            Slot(125, true);
        }
        else if (tree == 2)
        {
            Slot(127, true);
            WinLevel();
        }
    }

    public void crusher()
    {
        ani4.Enabled = true;
        Invoke(nameof(wincalled), CrusherWinDelay);
        Slot(147, false);
        driveCanvas.Enabled = false;
        ShowHint(false);
    }

    public void wincalled() => WinLevel();

    private static void WinLevel()
    {
        if (GamePoint.game.IsAlive()) GamePoint.game.EndCanWin();
    }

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
        Slot(59, false);
        Slot(60, true);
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
        foreach (int n in (int[])[3, 4, 5]) Slot(n, false);
    }

    public void earningoff() => Slot(95, false);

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
