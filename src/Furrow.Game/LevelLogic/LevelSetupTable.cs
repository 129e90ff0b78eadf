/*
 * Turns a story and level number into the ordered list of operations that prepares the scene. Each
 * row is an array of delegates made by the step factories and built once, when the class is
 * initialised; nothing touches the scene until a caller runs the row's steps, in order, on a
 * registry. The short names in the rows resolve through the static usings to bodies, screens,
 * slots, placement arrays and steps. Two lookups can come up empty: an unknown story gives null,
 * and a level number without a row is simply absent from the story's dictionary.
 */
using static Furrow.Game.LevelLogic.Body;
using static Furrow.Game.LevelLogic.Placements;
using static Furrow.Game.LevelLogic.SceneSlots;
using static Furrow.Game.LevelLogic.Screen;
using static Furrow.Game.LevelLogic.SetupSteps;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// What each level switches when the level scene comes up, in the order it happens: switching a body on
/// creates its level rules at once, so the order decides which rules the level ends up with.
/// </summary>
public static class LevelSetupTable
{
    /// <summary>
    /// Must stay above the story tables. Static fields are initialised in textual order, and each
    /// story's level 1 spreads this array while its table is being built, so declared below them it
    /// would still be null and class initialisation would fail.
    /// </summary>
    private static readonly SetupStep[] LevelOneIntro = [SlotOn(IntroCanvas), Hidden(ExtraButtons), SlotOn(IntroStage)];

    /// <summary>
    /// Levels are numbered from 1 but root indices from 0, so level 3 uses Root1(2). Levels 2 and
    /// 10 instead switch on Root3(3) and Root3(21), the roots of story 3 levels 4 and 21, so a
    /// change to either root affects both stories. A row without a Type step, such as level 8,
    /// leaves the global behaviour type as it stands.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SetupStep[]> Story1 = new Dictionary<int, SetupStep[]>
    {
        [1] = [.. LevelOneIntro, Intro, Off(F), Off(C3), Root1(0), Off(TT), Off(H), SlotOff(TutorialSign)],
        [2] = [Panel(42), Root3(3), On(F), Hidden(J), Off(T), Off(H), On(TT), Place(PA), Type(5)],
        [3] = [Panel(43), Root1(2), Dum(0), On(F), Place(PS), Hidden(J), Off(H), Off(TT), Type(2)],
        [4] = [Dum(1), Panel(44), Root1(3), On(F), Off(H), Type(5), Hidden(J), Off(TT)],
        [5] = [Panel(45), Root1(4), On(F), Off(H), Off(T), Hidden(J), Off(TT), On(C3), Place(PD), SlotOff(Story1Level5Gate3), SlotOff(Story1Level5Gate4), SlotOn(Story1Level5Path)],
        [6] = Story1SecondVehicle(panel: 46, root: 5),
        [7] = Story1SecondVehicle(panel: 47, root: 6),
        [8] = [Panel(48), Root1(7), Off(H), Off(F), Hidden(J), Off(T), Off(TT), SlotOn(CrusherPrompt)],
        [9] = [Panel(49), Root1(8), Off(F), Hidden(J), Off(T), Off(H), On(TT), Place(PE), Type(5)],
        [10] = [Panel(50), Root3(21), On(F), Hidden(J), Off(T), Off(H), On(TT), Place(PF), SlotOn(Story1Level10Load), Type(5)],
    };

    /// <summary>
    /// Builds a fresh row for each call, so level 6 gets panel 46 with root 5 and level 7 panel 47
    /// with root 6. The engine toggle comes last, after the behaviour type is set and slot 143, the
    /// object it acts on, has been switched on.
    /// </summary>
    private static SetupStep[] Story1SecondVehicle(int panel, int root) =>
        [Dum(2), Panel(panel), Root1(root), Off(F), Off(H), Off(T), SlotOn(SecondFieldTractor), SlotOn(FieldTractor), Type(5), Hidden(J), Off(TT), ToggleSlot(FieldTractor)];

    /// <summary>
    /// When steps touch the same body, the last one decides its state: level 7 switches F on and
    /// then off, so F ends off. Level 2 chooses its ending when the row runs, not when the table is
    /// built. A stored purchase value of 0 takes the onFoot steps, which leave the cow offer
    /// showing; any other value takes the bought steps, which hide it and look up the arrow holder
    /// before setting arrows 0 and 1. Level 9 shares panel 14 and Root3(14) with story 3 level 15.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SetupStep[]> Story2 = new Dictionary<int, SetupStep[]>
    {
        [1] = [.. LevelOneIntro, Blackfun, Intro, On(F), Off(C3), Root2(0), Off(TT), Off(H), SlotOff(PlayHud), Type(5),
            SlotOff(HarvesterCamera), SlotOff(TractorCamera), SlotOff(TrolleyCamera), SlotOn(LevelOneStart)],
        [2] = [CowOfferRecorded, Dum(2), Shown(CowOffer), Panel(24), Root2(1), Type(5), Place(PG), Off(H), Off(T),
            ByCowPurchase(
                bought: [FindArrows, Hidden(CowOffer), Hidden(J), Off(C3), Off(F), On(TT), SlotOn(TrolleyCamera), Shown(D), Arrow(0, false), Arrow(1, true), Toggle(TT)],
                onFoot: [Off(TT), SlotOff(TrolleyCamera), On(F), SlotOn(CowTask1), SlotOn(CowTask2), SlotOff(Story2Herd), Hidden(D), SlotOff(CowTaskStart), On(C3), Place(PH), SlotOn(CowTask3), Blackfun])],
        [3] = [Panel(25), Dum(1), Root2(2), On(T), Off(H), Off(F), SlotOn(TractorCamera), Off(C3), Type(2), Hidden(J), Off(TT)],
        [4] = [Dum(0), Panel(26), Root2(3), Type(5), Off(TT), Off(T), Off(H), Off(F), On(TT), SlotOn(TrolleyCamera), Off(C3), SlotOff(AnimalLoaded), SlotOn(Story2Level4Dung)],
        [5] = [Panel(27), SlotOff(TutorialSign), Dum(1), Root2(4), Off(T), Off(H), Off(F), On(TT), Place(PK), SlotOn(TrolleyCamera), Off(C3), Type(2), Hidden(J), SlotOn(Story2Field)],
        [6] = [Panel(28), Dum(3), Root2(5), On(T), Off(H), Off(F), SlotOn(TractorCamera), Off(C3), Type(2), Hidden(J), Off(TT), SlotOn(Story2Field)],
        [7] = [Panel(31), Root2(6), On(F), Hidden(J), Off(T), Off(TT), Type(2), Off(F), Off(C3), SlotOn(HarvesterCamera)],
        [8] = [Panel(32), Root2(7), Off(T), Off(TT), Type(2), Off(F), Off(C3), Place(PL), SlotOn(Story2Level8Animals)],
        [9] = [Panel(14), Root3(14), Off(F), Off(C3), Hidden(J), Off(T), Off(H), On(TT), Type(5)],
        [10] = [Panel(33), SlotOn(Story2Level10MilkCans), Root2(9), Off(F), Off(C3), Hidden(J), Off(T), Off(H), On(TT), Type(5)],
        [11] = [Panel(34), Root2(10), Type(5), Off(TT), On(T), Off(H), Off(F), SlotOn(TractorCamera), Off(C3), SlotOff(AnimalLoaded)],
        [12] = [Panel(35), Root2(11), Type(5), Off(TT), Off(T), Off(H), Off(F), On(TT), SlotOn(TrolleyCamera), Off(C3), SlotOff(AnimalLoaded), SlotOn(Story2Level12Cows)],
        [13] = [Panel(36), Root2(12), Off(F), Off(C3), Off(T), Off(H), On(TT), Place(PM)],
    };

    /// <summary>
    /// Panel and root numbers can't be worked out from the level throughout: up to level 17 both
    /// are the level minus one, but level 18 uses panel 22 with root 17, and level 19 panel 18 with
    /// root 19. Level 10 applies two placements that don't overwrite each other, since PS moves
    /// only the farmer and PQ only TT. Levels 4 and 21 need no PS because PA and PF each place the
    /// farmer as well as TT.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SetupStep[]> Story3 = new Dictionary<int, SetupStep[]>
    {
        [1] = [.. LevelOneIntro, Intro, On(F), Off(C3), Root3(0), Off(TT), Off(H), SlotOff(PlayHud), SlotOn(Story3Level1Bales), SlotOn(LevelOneStart)],
        [2] = [Panel(1), Root3(1), On(F), Place(PS), Off(H), SlotOn(Story3Level2Field), Type(5), Hidden(J), Off(TT)],
        [3] = [Panel(2), Root3(2), On(F), Place(PN), Hidden(J), Off(T), Off(H), On(TT), SlotOn(Story3Level3Bales), Type(5)],
        [4] = [Panel(3), Root3(3), On(F), Hidden(J), Off(T), Off(H), On(TT), Place(PA), Type(5)],
        [5] = [Dum(2), Panel(4), Root3(4), On(F), Place(PS), Off(H), Type(2), Hidden(J), Off(TT)],
        [6] = [Panel(5), Root3(5), SlotOn(Story3Level6Rocks), On(F), Place(PS), Off(H), Type(5), Hidden(J), Off(TT)],
        [7] = [Panel(6), Dum(1), Root3(6), On(F), Place(PS), Off(H), Type(5), Hidden(J), Off(TT)],
        [8] = [Dum(2), Panel(7), Root3(7), On(F), Place(PS), Off(H), Type(2), Hidden(J), Off(TT)],
        [9] = [Panel(8), Root3(8), On(F), Place(PS), Hidden(J), Off(T), Off(H), On(TT), Type(5)],
        [10] = [Panel(9), Root3(9), On(F), Place(PS), Place(PQ), Hidden(J), Off(T), Off(H), On(TT), Type(5)],
        [11] = [Panel(10), Root3(10), On(F), Place(PS), Hidden(J), Off(T), Off(H), On(TT), SlotOn(DungOnField), Type(5)],
        [12] = [Panel(11), Root3(11), Dum(0), On(F), Place(PS), Hidden(J), Off(H), Off(TT), Type(2)],
        [13] = [Panel(12), Root3(12), Dum(0), On(F), Place(PS), Hidden(J), Off(H), Off(TT), Type(2)],
        [14] = [Panel(13), Root3(13), Dum(1), On(F), Place(PS), Off(H), Type(5), Hidden(J), Off(TT)],
        [15] = [Panel(14), Root3(14), On(F), Place(PS), Hidden(J), Off(T), Off(H), On(TT), Type(5)],
        [16] = [Panel(15), Root3(15), Dum(3), On(F), Place(PS), Type(2), Off(H), Hidden(J), Off(TT)],
        [17] = [Panel(16), Root3(16), On(F), Place(PS), Off(H), Type(2), Hidden(J), Off(TT), Dum(2)],
        [18] = [Panel(22), Root3(17), Dum(3), On(F), Place(PS), Type(2), Off(H), Hidden(J), Off(TT)],
        [19] = [Panel(18), Root3(19), On(F), Place(PS), Hidden(J), Off(T), Off(TT), Type(2)],
        [20] = [Panel(19), Root3(20), On(F), Place(PS), Hidden(J), Off(T), Off(H), On(TT), Type(2), SlotOn(Story3Barrels)],
        [21] = [Panel(20), Root3(21), On(F), Hidden(J), Off(T), Off(H), On(TT), Place(PF), SlotOn(Story3Barrels)],
    };

    /// <summary>The rows of a story, or none for a number that names no story.</summary>
    public static IReadOnlyDictionary<int, SetupStep[]>? ForStory(int story) => story switch
    {
        1 => Story1,
        2 => Story2,
        3 => Story3,
        _ => null,
    };
}
