namespace Furrow.Game.LevelLogic;

/// <summary>Why a level was lost, with the text the player reads. Obstacle causes come from a hit object.</summary>
public sealed record FailCause(string Text)
{
    public static readonly FailCause Clock = new("You ran out of time.Next time you have to try more harder.");
    public static readonly FailCause Water = new("Your vehicle fall in water.Next time you have to drive safe to complete the this level.");
    /// <summary>The farmer walked into the water: the vehicles' text would blame a vehicle he is not in.</summary>
    public static readonly FailCause WaterOnFoot = new("You fell in the water.Next time you have to keep to dry land to complete this level.");
    public static readonly FailCause Pedestrian = new("Your vehicle ran into man.Next time you have to drive safe to complete the this level.");
    public static readonly FailCause Car = new("Your vehicle ran into car.Next time you have to drive safe to complete the this level.");
    public static readonly FailCause RoadAnimal = new("Your vehicle ran into animal.Next time you have to drive safe to complete the this level.");

    public const string WaterTag = "gameend";
    public const string PedestrianTag = "trafficeman";
    public const string CarTag = "TrafficCar";
    public const string RoadAnimalTag = "animal99";

    /// <summary>The cause a solid contact with this tag brings; null for a tag that fails nothing.</summary>
    public static FailCause? ByTag(string tag) => tag switch
    {
        WaterTag => Water,
        PedestrianTag => Pedestrian,
        CarTag => Car,
        RoadAnimalTag => RoadAnimal,
        _ => null,
    };
}
