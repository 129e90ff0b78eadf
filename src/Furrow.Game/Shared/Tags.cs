namespace Furrow.Game.Shared;

/// <summary>Tags the game's code compares contacts and look-ups against.</summary>
public static class Tags
{
    /// <summary>The body the player drives.</summary>
    public const string Player = "Player";

    /// <summary>Given to a handled object so that it fires no more.</summary>
    public const string Handled = ".";

    /// <summary>The working collider of a lowered implement.</summary>
    public const string Fire = "Fire";

    public const string CropCell = "weat";

    /// <summary>A rotten crop cell: counted into a field, never out of it.</summary>
    public const string RottenCrop = "rotedcrop";

    // Hold zones: the body stands still in one until the hold bar fills, and a task step is done.
    public const string TreeCutter = "cutter";
    public const string TreeCutterPrompt = "cutter1";
    public const string EndBox = "EndBox";
    public const string AnimalPick = "animal";
    public const string AnimalDrop = "animaldrop";
    public const string StackPick = "stack";
    public const string StackDrop = "stackdrop";
    public const string TrolleySwap = "lvl9cube";
    public const string BagPick = "bag1";
    public const string BagDrop = "bag1out";
    public const string EndCube = "endcube";
    public const string DungPick = "dungpick";
    public const string DungDrop = "dungdrop";
    public const string DungLift = "dungup";
    public const string MilkCow = "milkcow";
    public const string Bath = "bath";
    public const string Injection = "injection";
    public const string AnimalToFarm = "animal1";
    public const string MilkPick = "milkpick";
    public const string MilkDrop = "milkdrop";
    public const string Diesel = "disel";
    public const string PickCow = "pickcow";
    public const string CowDrop = "cowdrop";
    public const string AnimalToPen = "animaldrop1";
    public const string GameComplete = "gamecomplete";
    public const string HerdPick = "animal22";
    public const string ManPick = "manpick";
    public const string HerdDrop = "animaldrop22";

    // Other zones the level rules react to.
    /// <summary>A roofed spot where the rain stops.</summary>
    public const string RainShelter = "rain";
    /// <summary>Driving through it hands the view to the cut-scene camera.</summary>
    public const string CutSceneZone = "cam";
    /// <summary>Where the harvester-on prompt comes, once an implement is hitched.</summary>
    public const string HarvesterOn = "on";
    /// <summary>The harvester's tub waiting to be attached.</summary>
    public const string HarvesterTub = "hartub";

    /// <summary>The guide-arrow holder; its children are the successive arrows.</summary>
    public const string Arrows = "arrows";

    public const string Aim = "aim";
    public const string Aim1 = "aim1";

    /// <summary>Boarding points of the vehicles.</summary>
    public const string Ride = "RIDE";
    public const string Ride1 = "ride1";

    /// <summary>The farmer's own zones: the water field and the two milking steps.</summary>
    public const string WaterField = "waterfield";
    public const string Milking = "milking";
    public const string Milking1 = "milking1";

    /// <summary>Where the dog lies down for good.</summary>
    public const string Finish = "Finish";

    /// <summary>The ground, which the dog and the walking animals take no notice of.</summary>
    public const string Ground = "terrian1";

    /// <summary>The turn marker of the second kind of walking animal.</summary>
    public const string TurnMarker = "cube1";
}
