using Furrow.Engine.Storage;
using Furrow.Engine.Vehicles;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>One operation of a level's set-up row, run on the registry.</summary>
public delegate void SetupStep(manage registry);

/// <summary>The operations the level set-up rows are written in (the names follow the rows' shorthand).</summary>
public static class SetupSteps
{
    public static SetupStep On(Body body) => m => m.BodyObject(body).SetActive(true);
    public static SetupStep Off(Body body) => m => m.BodyObject(body).SetActive(false);

    public static SetupStep Shown(Screen screen) => m => m.Canvas(screen).Enabled = true;
    public static SetupStep Hidden(Screen screen) => m => m.Canvas(screen).Enabled = false;

    /// <summary>Instruction panel n on.</summary>
    public static SetupStep Panel(int n) => m => m.instructions[n].SetActive(true);

    /// <summary>Level root n of story 1, 2 or 3 on.</summary>
    public static SetupStep Root1(int n) => m => m.levels[n].SetActive(true);
    public static SetupStep Root2(int n) => m => m.levels1[n].SetActive(true);
    public static SetupStep Root3(int n) => m => m.levels2[n].SetActive(true);

    public static SetupStep SlotOn(int n) => m => m.Slot(n, true);
    public static SetupStep SlotOff(int n) => m => m.Slot(n, false);

    /// <summary>Entry n of <see cref="manage.dum"/> off.</summary>
    public static SetupStep Dum(int n) => m => m.dum[n].SetActive(false);

    /// <summary>The vehicles' global behaviour type: 2 semi-arcade, 5 custom.</summary>
    public static SetupStep Type(int type) => _ => DrivingSettings.BehaviourType = type;

    public static SetupStep Place(Placement[] placements) => m => Placements.Apply(m, placements);

    /// <summary>The engine toggle of the vehicle controller on slot n's object.</summary>
    public static SetupStep ToggleSlot(int n) => m => VehicleEngine.Toggle(m.extra[n]);
    public static SetupStep Toggle(Body body) => m => VehicleEngine.Toggle(m.BodyObject(body));

    public static SetupStep Arrow(int n, bool on) => m => m.Arrow(n, on);
    public static SetupStep FindArrows => m => m.FindArrowHolder();
    public static SetupStep Blackfun => m => m.blackfun();

    /// <summary>The level-1 intro: its timer starts 5 s after the set-up.</summary>
    public static SetupStep Intro => m => m.Invoke(nameof(manage.firstlvl), manage.IntroTimerDelay);

    /// <summary>Story 2 level 2: the cow offer is recorded as not taken the first time the level is set up.</summary>
    public static SetupStep CowOfferRecorded => _ =>
    {
        if (!Store.HasKey(Keys.CowPurchase)) Store.SetInt(Keys.CowPurchase, 0);
    };

    /// <summary>Story 2 level 2 goes on by whether the cow was bought.</summary>
    public static SetupStep ByCowPurchase(SetupStep[] bought, SetupStep[] onFoot) => m =>
    {
        var row = Store.GetInt(Keys.CowPurchase, 0) != 0 ? bought : onFoot;
        foreach (var step in row) step(m);
    };
}
