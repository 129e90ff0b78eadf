namespace Furrow.Game.FarmTasks;

/// <summary>The scene slots the farmer's tasks switch, by what they hold.</summary>
public static class FarmerSlots
{
    /// <summary>The cow's empty place once the farmer has taken it.</summary>
    public const int CowPicked = 61;
    /// <summary>The cow waiting to be picked up.</summary>
    public const int CowWaiting = 62;
    /// <summary>The cow standing in the pen after the first pen step.</summary>
    public const int CowInPen = 71;
    /// <summary>The cow with no farmer beside it (a walking figure).</summary>
    public const int LoneCow = 72;
    /// <summary>The cow led at the farmer's side (a walking figure that slows him).</summary>
    public const int LedCow = 73;
    /// <summary>The open pen gate, closed at the first pen step.</summary>
    public const int PenGateOpen = 74;
    /// <summary>The cow at the milking stall.</summary>
    public const int CowAtStall = 88;
    /// <summary>The first milking scene.</summary>
    public const int Milking = 89;
    /// <summary>The last milking scene.</summary>
    public const int LastMilking = 90;
    public const int FirstInjection = 92;
    public const int SecondInjection = 93;
    /// <summary>The bath tub, on during either bath.</summary>
    public const int BathTub = 100;
    public const int FirstBath = 101;
    public const int SecondBath = 102;
    /// <summary>The watering scene.</summary>
    public const int Watering = 134;
    /// <summary>The water button, shown while the farmer stands at the water field.</summary>
    public const int WaterButton = 135;

    /// <summary>The walk-to-the-vehicle markers that go when the farmer boards.</summary>
    public static readonly int[] HiddenAtBoarding = [117, 118, 128, 129];
}
