namespace Furrow.Game.LevelLogic;

/// <summary>
/// The scene-slot table <see cref="manage.extra"/> by name: what each slot holds, as the code that switches it
/// uses it. The level rules, the set-up rows, the content that builds the slots and the tests all use these
/// names, so each index is written here and nowhere else.
/// </summary>
public static class SceneSlots
{
    /// <summary>The table's length: one past the highest slot.</summary>
    public const int Count = 149;

    // ---- Bodies, cameras and the screens of every level ----

    /// <summary>The harvester's blade bars either side of the reel; off when the blade stops.</summary>
    public const int HarvesterBladeLeft = 0, HarvesterBladeRight = 1;
    public const int HarvesterCamera = 14;
    public const int TractorCamera = 15;
    public const int TrolleyCamera = 16;
    /// <summary>The play HUD: off at set-up, on when the instruction panel closes.</summary>
    public const int PlayHud = 21;
    /// <summary>The camera of the cut-scene zone, on while the player is inside it.</summary>
    public const int CutSceneCamera = 40;
    /// <summary>The rain round the trolley tractor.</summary>
    public const int Rain = 119;

    // ---- Level-1 intro ----

    public const int IntroCamera = 6;
    /// <summary>The intro stage: on at a level-1 set-up, off when the intro ends.</summary>
    public const int IntroStage = 7;
    public const int IntroCanvas = 50;
    public const int IntroFlag1 = 18, IntroFlag2 = 22, IntroFlag3 = 23, IntroFlag4 = 24, IntroFlag5 = 33, IntroFlag6 = 34, IntroFlag7 = 35;
    /// <summary>The intro's props, all switched off when it ends.</summary>
    public static readonly int[] IntroFlags = [IntroFlag1, IntroFlag2, IntroFlag3, IntroFlag4, IntroFlag5, IntroFlag6, IntroFlag7];
    /// <summary>The seat belt of a level 1, off when its vehicle is started.</summary>
    public const int SeatBelt = 70;
    /// <summary>A story-1 level-1 and story-2 level-5 sign, off at their set-up.</summary>
    public const int TutorialSign = 94;
    /// <summary>On at the set-up of the level 1 of stories 2 and 3.</summary>
    public const int LevelOneStart = 107;

    // ---- Vehicle start ----

    public const int StartedSign1 = 63, StartedSign2 = 64, StartedSign3 = 65, StartedSign4 = 69;
    /// <summary>Shown once the vehicle has been started.</summary>
    public static readonly int[] ShownOnceStarted = [StartedSign1, StartedSign2, StartedSign3, StartedSign4];
    public const int ParkedSign1 = 66, ParkedSign2 = 67, ParkedSign3 = 68;
    /// <summary>Hidden once the vehicle has been started (with <see cref="ParkedSign4"/>, which goes first).</summary>
    public static readonly int[] HiddenOnceStarted = [ParkedSign1, ParkedSign2, ParkedSign3];
    public const int ParkedSign4 = 133;

    // ---- Stories' own objects, switched at set-up ----

    public const int Story1Props = 20;
    public const int Story2Herd = 19;
    public const int Story3Props = 37;
    public const int Story3Level1Bales = 38;
    public const int Story3Level2Field = 41;
    public const int Story3Level3Bales = 42;
    public const int Story3Level6Rocks = 32;
    /// <summary>Story 3 levels 20 and 21.</summary>
    public const int Story3Barrels = 17;
    /// <summary>Story 2 levels 5 and 6.</summary>
    public const int Story2Field = 75;
    public const int Story2Level8Animals = 79;
    public const int Story2Level4Dung = 85;
    public const int Story2Level12Cows = 87;
    public const int Story2Level10MilkCans = 98;
    public const int Story1Level10Load = 148;

    // ---- Result ----

    /// <summary>On when the level is won.</summary>
    public const int WinObject = 2;
    /// <summary>The win earnings panel: on at a win, off by its close button.</summary>
    public const int WinEarnings = 95;
    /// <summary>On when the fail screen opens.</summary>
    public const int FailScreen = 96;
    /// <summary>Off when the level is revived.</summary>
    public const int ReviveFollowUp = 104;
    /// <summary>On when the last level of story 2 or 3 is won.</summary>
    public const int LastLevelWin = 106;
    /// <summary>Props shown while playing and hidden on a win.</summary>
    public static readonly int[] HiddenOnWin = [108, 109, 110, 111, 112, 113, 114, 115];

    // ---- Field work ----

    public const int SowingDoneMarker = 3;
    public const int FieldMarker1 = 4, FieldMarker2 = 5;
    /// <summary>Animated parts that work when ploughing starts.</summary>
    public const int PloughDisc1 = 9, PloughDisc2 = 10, PloughDisc3 = 12;
    public const int Plough = 11;
    /// <summary>The sparks of the tree cutter working a forked item.</summary>
    public const int CutterSparks = 39;
    /// <summary>Story 2 level 5's field once done, and the marker it replaces.</summary>
    public const int Story2FieldDone = 76, Story2FieldWaiting = 77;
    public const int CoffeeCrate = 144;
    /// <summary>The farmer's watering scene and the canvas of its water button.</summary>
    public const int WaterField = 134, WaterButton = 135;

    // ---- Loading set pieces ----

    /// <summary>The load aboard the trolley: on when the loading at the ramp ends, off when the cow has dropped.</summary>
    public const int LoadPicked = 26;
    /// <summary>The ramp's pick prompt: on at the drive-in, off at the pick.</summary>
    public const int LoadPrompt = 27;
    /// <summary>The cow waiting at the ramp, gone when the loading ends.</summary>
    public const int LoadWaiting = 28;
    /// <summary>The cow grazing in the meadow once dropped.</summary>
    public const int CowDropped = 29;
    /// <summary>The cow walking off the trolley, on when the drop starts.</summary>
    public const int CowDropping = 31;

    // ---- Hold-zone follow-ups ----

    /// <summary>Story 3 level 11's dung on the field; on again when the dung is lifted.</summary>
    public const int DungOnField = 8;
    /// <summary>On when the "animal1" drop completes.</summary>
    public const int AnimalDropped = 43;
    /// <summary>On at the bag pick, off again 3 s later.</summary>
    public const int BagsLoading = 44;
    /// <summary>On at the bag pick and at a pen drop outside story 2.</summary>
    public const int BagsLoaded = 45;
    /// <summary>The animal on the trolley: on when "animal22" completes.</summary>
    public const int AnimalLoaded = 46;
    /// <summary>The animal waiting for the trolley, off when "animal22" completes.</summary>
    public const int AnimalWaiting = 47;
    /// <summary>Story 3 level 9's sacks at the barn door.</summary>
    public const int SacksDelivered = 48;
    public const int DieselFilled = 51;
    public const int CowTaskDone = 58;
    /// <summary>Story 2 level 8's animals in their pen.</summary>
    public const int AnimalsPenned = 78;
    /// <summary>The milk waiting to be picked, and picked.</summary>
    public const int MilkWaiting = 80, MilkPicked = 81;
    public const int MilkDelivered = 82;
    public const int DungPicked = 83, DungCleaned = 84;
    /// <summary>Off when the injection step starts.</summary>
    public const int InjectionWaiting = 91;
    /// <summary>On when the trolley tractor leaves with its load.</summary>
    public const int TrolleyGone = 97;
    public const int BathTub = 99;
    /// <summary>The dung being lifted, the dung waiting, and the dung back at the field.</summary>
    public const int DungLifting = 130, DungWaiting = 131, DungAtField = 132;
    /// <summary>On when the "manpick" zone completes.</summary>
    public const int ManPicked = 146;

    // ---- The farmer's cow tasks and boarding ----

    public const int CowTask1 = 52, CowTask2 = 53, CowTaskStart = 54, CowTask3 = 55;
    public const int CowForSale = 59, CowBought = 60;
    /// <summary>What is left where the cow stood once the farmer has taken it up, and the cow waiting there.</summary>
    public const int CowTakenUp = 61, CowAtPick = 62;
    /// <summary>The cow standing in the pen after the first pen step, and the open pen gate that step closes.</summary>
    public const int CowInPen = 71, PenGateOpen = 74;
    /// <summary>The farmer's walking figures: as he walks alone, and with a cow led at his side (which slows him).</summary>
    public const int FarmerAlone = 72, FarmerWithCow = 73;
    /// <summary>The cow at the milking stall, the milking scene, and the last milking's scene.</summary>
    public const int MilkingCow = 88, CowBeingMilked = 89, MilkingDone = 90;
    /// <summary>The scenes of the two injections.</summary>
    public const int FirstInjection = 92, SecondInjection = 93;
    /// <summary>The bath water, on during either bath, and the scenes of the two baths.</summary>
    public const int BathScene = 100, FirstBath = 101, SecondBath = 102;
    /// <summary>Off when the farmer boards a vehicle.</summary>
    public const int Boarding1 = 117, Boarding2 = 118, Boarding3 = 128, Boarding4 = 129;
    public static readonly int[] HiddenAtBoarding = [Boarding1, Boarding2, Boarding3, Boarding4];

    // ---- Tree cutting ----

    public const int FirstTree = 120, FirstTreeCutting = 121;
    public const int SecondTree = 122, SecondTreeCutting = 123;
    /// <summary>The prompt whose button cuts a tree.</summary>
    public const int TreeCutterPrompt = 124;
    /// <summary>Piles left by the first cut, and by the second.</summary>
    public const int FirstTreePile1 = 125, FirstTreePile2 = 126, SecondTreePile = 127;
    /// <summary>On when story 1 level 5's tree-cutter zone completes.</summary>
    public const int TreeCutterFollowUp = 141;

    // ---- Story 1 levels 5 to 8 ----

    public const int Story1Level5Gate1 = 136, Story1Level5Gate2 = 137, Story1Level5Gate3 = 138, Story1Level5Gate4 = 139;
    public const int Story1Level5Path = 140;
    /// <summary>Story 1 levels 6 and 7: the second tractor, and the field tractor the level drives.</summary>
    public const int SecondFieldTractor = 142, FieldTractor = 143;
    /// <summary>Story 1 level 8's crusher prompt.</summary>
    public const int CrusherPrompt = 147;

    /// <summary>Slots no code touches; the scene fills them with plain objects.</summary>
    public static readonly int[] Untouched = [13, 25, 30, 36, 49, 56, 57, 86, 103, 105, 116, 145];
}
