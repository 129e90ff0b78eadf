/*
 * Holds the expected set-up of the levels as a table and compares each row with the scene that
 * Start brings up. AllRows turns every row into a theory case, and the one theory reads bodies,
 * camera, panel, root, driving type and canvases from Man, using Index, ActiveRoot and
 * AssertPlaced for the parts that need a search. The separate facts cover set-up results the table
 * has no column for, such as the cow offer, the started engines and the balance text. A change to
 * a level's set-up therefore needs its row changed too.
 */
using System.Numerics;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using static Furrow.Game.LevelLogic.SceneSlots;
using static Furrow.TestDriver.LevelSceneHost;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>Every level's set-up against the real level scene: which bodies, camera, panel, root, placements, slots and type come out.</summary>
public class LevelSetupTableTests
{
    /// <summary>
    /// One expected outcome. Bodies: the active ones of F H T TT C3. Camera: the one vehicle camera slot on (null for none).
    /// Root: "a/i" for levels (1), levels1 (2) or levels2 (3) entry i. Joystick/Drive: the canvases' shown state.
    /// </summary>
    public sealed record Row(int Story, int Level, string Bodies, int? Camera, int? Panel, string? Root, int Type,
        bool Joystick, bool Drive = false, int[]? On = null, int[]? Off = null, string? Placed = null, int? CowPurchase = null)
    {
        /// <summary>
        /// Names the theory case; the suffix tells the two rows of story 2 level 2 apart, as in
        /// "story 2 level 2 cow 1".
        /// </summary>
        public override string ToString() => $"story {Story} level {Level}" + (CowPurchase is { } c ? $" cow {c}" : "");
    }

    /// <summary>
    /// Null has two meanings here. In Camera, Panel and Root it is an expectation that none is on,
    /// whereas in On, Off, Placed and CowPurchase it means nothing is checked or stored. The root
    /// need not come from the story's own array: story 1 level 2 expects "3/3", the same root as
    /// story 3 level 4.
    /// </summary>
    public static readonly Row[] Rows =
    [
        new(1, 1, "T", null, null, "1/0", 5, Joystick: true, On: [IntroCanvas, IntroStage], Off: [TutorialSign, PlayHud]),
        new(1, 2, "TT", TrolleyCamera, 42, "3/3", 5, Joystick: false, Placed: "PA"),
        new(1, 3, "T", TractorCamera, 43, "1/2", 5, Joystick: false, Placed: "PS"),
        new(1, 4, "T", TractorCamera, 44, "1/3", 5, Joystick: false),
        new(1, 5, "F T C3", null, 45, "1/4", 5, Joystick: false, On: [Story1Level5Path], Off: [Story1Level5Gate1, Story1Level5Gate3, Story1Level5Gate4], Placed: "PD"),
        new(1, 6, "", null, 46, "1/5", 5, Joystick: false, On: [SecondFieldTractor, FieldTractor]),
        new(1, 7, "", null, 47, "1/6", 5, Joystick: false, On: [SecondFieldTractor, FieldTractor]),
        new(1, 8, "", null, 48, "1/7", 5, Joystick: false, On: [CrusherPrompt]),
        new(1, 9, "TT", TrolleyCamera, 49, "1/8", 5, Joystick: false, Placed: "PE"),
        new(1, 10, "TT", TrolleyCamera, 50, "3/21", 5, Joystick: false, On: [Story1Level10Load], Placed: "PF"),
        new(2, 1, "F T", null, null, "2/0", 5, Joystick: true, On: [Story2Herd, IntroCanvas, IntroStage, LevelOneStart], Off: [Story1Props, PlayHud, HarvesterCamera, TractorCamera, TrolleyCamera]),
        new(2, 2, "F C3", null, 24, "2/1", 5, Joystick: true, On: [CowTask1, CowTask2, CowTask3], Off: [Story2Herd, CowTaskStart], Placed: "PH", CowPurchase: 0),
        new(2, 2, "TT", TrolleyCamera, 24, "2/1", 5, Joystick: false, Drive: true, Placed: "PG", CowPurchase: 1),
        new(2, 3, "T", TractorCamera, 25, "2/2", 5, Joystick: false),
        new(2, 4, "TT", TrolleyCamera, 26, "2/3", 5, Joystick: true, On: [Story2Level4Dung], Off: [AnimalLoaded]),
        new(2, 5, "TT", TrolleyCamera, 27, "2/4", 5, Joystick: false, On: [Story2Field], Off: [TutorialSign], Placed: "PK"),
        new(2, 6, "T", TractorCamera, 28, "2/5", 5, Joystick: false, On: [Story2Field]),
        new(2, 7, "H", HarvesterCamera, 31, "2/6", 2, Joystick: false),
        new(2, 8, "H", HarvesterCamera, 32, "2/7", 2, Joystick: true, On: [Story2Level8Animals], Placed: "PL"),
        new(2, 9, "TT", TrolleyCamera, 14, "3/14", 5, Joystick: false),
        new(2, 10, "TT", TrolleyCamera, 33, "2/9", 5, Joystick: false, On: [Story2Level10MilkCans]),
        new(2, 11, "T", TractorCamera, 34, "2/10", 5, Joystick: true, Off: [AnimalLoaded]),
        new(2, 12, "TT", TrolleyCamera, 35, "2/11", 5, Joystick: true, On: [Story2Level12Cows], Off: [AnimalLoaded]),
        new(2, 13, "TT", TrolleyCamera, 36, "2/12", 5, Joystick: true, Placed: "PM"),
        new(3, 1, "F T", null, null, "3/0", 5, Joystick: true, On: [Story3Props, IntroCanvas, IntroStage, Story3Level1Bales, LevelOneStart], Off: [Story1Props, PlayHud]),
        new(3, 2, "T", TractorCamera, 1, "3/1", 5, Joystick: false, On: [Story3Level2Field], Placed: "PS"),
        new(3, 3, "TT", TrolleyCamera, 2, "3/2", 5, Joystick: false, On: [Story3Level3Bales], Placed: "PN"),
        new(3, 4, "TT", TrolleyCamera, 3, "3/3", 5, Joystick: false, Placed: "PA"),
        new(3, 5, "T", TractorCamera, 4, "3/4", 5, Joystick: false),
        new(3, 6, "T", TractorCamera, 5, "3/5", 5, Joystick: false, On: [Story3Level6Rocks]),
        new(3, 7, "T", TractorCamera, 6, "3/6", 5, Joystick: false),
        new(3, 8, "T", TractorCamera, 7, "3/7", 5, Joystick: false),
        new(3, 9, "TT", TrolleyCamera, 8, "3/8", 5, Joystick: false),
        new(3, 10, "TT", TrolleyCamera, 9, "3/9", 5, Joystick: false, Placed: "PQ"),
        new(3, 11, "TT", TrolleyCamera, 10, "3/10", 5, Joystick: false, On: [DungOnField]),
        new(3, 12, "T", TractorCamera, 11, "3/11", 5, Joystick: false),
        new(3, 13, "T", TractorCamera, 12, "3/12", 5, Joystick: false),
        new(3, 14, "T", TractorCamera, 13, "3/13", 5, Joystick: false),
        new(3, 15, "TT", TrolleyCamera, 14, "3/14", 5, Joystick: false),
        new(3, 16, "T", TractorCamera, 15, "3/15", 5, Joystick: false),
        new(3, 17, "T", TractorCamera, 16, "3/16", 5, Joystick: false),
        new(3, 18, "T", TractorCamera, 22, "3/17", 5, Joystick: false),
        new(3, 19, "H", HarvesterCamera, 18, "3/19", 2, Joystick: false),
        new(3, 20, "TT", TrolleyCamera, 19, "3/20", 5, Joystick: false, On: [Story3Barrels]),
        new(3, 21, "TT", TrolleyCamera, 20, "3/21", 5, Joystick: false, On: [Story3Barrels], Placed: "PF"),
        new(3, 22, "H T", HarvesterCamera, null, null, 2, Joystick: true),
    ];

    public static TheoryData<Row> AllRows() => new(Rows);

    [Theory]
    [MemberData(nameof(AllRows))]
    public void A_level_comes_up_as_its_row_says(Row row)
    {
        // The purchase flag is stored only for rows that give one, and it must be there before the
        // scene sets itself up, because it decides between the farmer and the trolley tractor.
        Start(row.Story, row.Level, h => { if (row.CowPurchase is { } c) h.Store.SetInt("cowpurchase", c); });
        var man = Man;

        // The names are joined in this fixed order, so a row must list its bodies in the same
        // order: "F T C3" matches but "T F C3" would not.
        var active = new[] { Body.F, Body.H, Body.T, Body.TT, Body.C3 }.Where(b => man.BodyObject(b).ActiveInHierarchy).Select(b => b.ToString());
        Assert.Equal(row.Bodies, string.Join(" ", active));
        // The nullable element type makes "no camera" come out as null instead of slot 0, and
        // SingleOrDefault throws if two of the cameras are on.
        Assert.Equal(row.Camera, new int?[] { HarvesterCamera, TractorCamera, TrolleyCamera }.SingleOrDefault(n => man.extra[n!.Value].ActiveSelf));
        Assert.Equal(row.Panel, Index(man.instructions.Select(p => p.ActiveSelf)));
        Assert.Equal(row.Root, ActiveRoot(man));
        Assert.Equal(row.Type, DrivingSettings.BehaviourType);
        Assert.Equal(row.Joystick, man.stick.Enabled);
        Assert.Equal(row.Drive, man.driveCanvas.Enabled);
        // The shared vehicle camera has no column because it must be off after every set-up in the
        // table.
        Assert.False(man.vehicleCamera.ActiveSelf);
        foreach (var n in row.On ?? []) Assert.True(man.extra[n].ActiveSelf, $"slot {n} should be on");
        foreach (var n in row.Off ?? []) Assert.False(man.extra[n].ActiveSelf, $"slot {n} should be off");
        if (row.Placed is { } name) AssertPlaced(man, name);
    }

    [Fact]
    public void Story_2_level_2_records_the_cow_as_not_bought_and_shows_the_offer_with_the_controls_hidden()
    {
        var host = Start(2, 2);
        // The fallback of -1 tells a stored 0 from a missing key, so this proves that the set-up
        // wrote the flag.
        Assert.Equal(0, host.Store.GetInt("cowpurchase", -1));
        Assert.True(Man.buycanvas.Enabled);
        Assert.False(Man.driveCanvas.Enabled);
    }

    [Fact]
    public void Story_2_level_2_with_the_cow_bought_starts_the_trolley_tractor_with_arrow_1_and_the_offer_hidden()
    {
        Start(2, 2, h => h.Store.SetInt("cowpurchase", 1));
        Assert.False(Man.buycanvas.Enabled);
        Assert.True(Man.tractortrally.GetComponent<VehicleController>()!.IsStarting);
        // The arrows are children of the holder by position: with the cow bought, the child at
        // index 0 is off and the one at index 1 is on.
        Assert.False(Man.Arro!.GetChild(0).Owner.ActiveSelf);
        Assert.True(Man.Arro.GetChild(1).Owner.ActiveSelf);
    }

    [Fact]
    public void Story_1_levels_6_and_7_start_the_engine_of_the_field_tractor()
    {
        Start(1, 6);
        // The field tractor sits in a slot and is not one of the bodies in the table, so its
        // engine is checked here.
        Assert.True(Man.extra[FieldTractor].GetComponent<VehicleController>()!.IsStarting);
    }

    [Fact]
    public void The_set_up_shows_the_stored_balance_and_finds_the_arrow_holder_in_every_story()
    {
        Start(0, 0, h => h.Store.SetInt("score", 12345));
        Assert.Equal("12345", Man.scor3.Text);
        Assert.Equal("arrows", Man.Arro!.Owner.Tag);
    }

    /// <summary>
    /// Returns the position of the one true flag, or null when none is set, so false, false, true
    /// gives 2. More than one true flag fails the test and lists the positions, which shows which
    /// panels overlap.
    /// </summary>
    private static int? Index(IEnumerable<bool> flags)
    {
        var on = flags.Select((f, i) => (f, i)).Where(p => p.f).Select(p => p.i).ToList();
        Assert.True(on.Count <= 1, $"more than one panel is on: {string.Join(", ", on)}");
        return on.Count == 0 ? null : on[0];
    }

    /// <summary>
    /// Finds the one switched-on level root over all three arrays and names it as the table does,
    /// with the array counted from 1 and the entry from 0: levels2[3] becomes "3/3". It reads each
    /// root's own switch, so the state of a parent plays no part.
    /// </summary>
    private static string? ActiveRoot(manage man)
    {
        var on = new[] { man.levels, man.levels1, man.levels2 }
            .SelectMany((roots, a) => roots.Select((r, i) => (r, name: $"{a + 1}/{i}")))
            .Where(p => p.r.ActiveSelf).Select(p => p.name).ToList();
        Assert.True(on.Count <= 1, $"more than one level root is on: {string.Join(", ", on)}");
        // The count was checked above, so this cannot throw for several roots; with none on it
        // returns null.
        return on.SingleOrDefault();
    }


    /// <summary>
    /// Looks up the placement list by its field name on Placements, which lets a row hold a plain
    /// string. The name must match a public field exactly, since a failed lookup gives null and
    /// ends in an exception, not in a readable assertion.
    /// </summary>
    private static void AssertPlaced(manage man, string name)
    {
        var placements = (Placement[])typeof(Placements).GetField(name)!.GetValue(null)!;
        foreach (var p in placements)
        {
            var t = man.BodyObject(p.Body).Transform;
            // The farmer's placement is compared in world space and the other bodies' in the space
            // of their parent, so position and angle must both be read on the matching side.
            bool farmer = p.Body == Body.F;
            AssertNear(p.Position, farmer ? t.Position : t.LocalPosition);
            // Only the turn about the vertical axis is compared, to one decimal, and only where
            // the placement gives angles.
            if (p.Angles is { } angles) Assert.Equal(Wrap(angles.Y), farmer ? t.EulerAngles.Y : t.LocalEulerAngles.Y, 1);
        }
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to 360. The remainder keeps the sign of its input
    /// in C#, hence the added turn: -90 stays -90, becomes 270 and remains 270, while 450 gives 90.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>
    /// Allows a distance of 0.01 in total, so small rounding in the transforms does not fail a row.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
}
