using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

/// <summary>Tags of the implements that wait in a level to be hitched.</summary>
public static class ImplementTags
{
    /// <summary>The trolley waiting to be hitched by its first button.</summary>
    public const string Trolley = "test";
    public const string PloughBlade = "hall";
    public const string Seeder = "seed";
    public const string WaterSprayer = "watermachine";

    /// <summary>The chemical sprayer's contact box; its model above it carries the handled tag.</summary>
    public const string ChemicalSprayer = "chemical";
    public const string Plough = "plough";
    public const string Fork = "fork";
    public const string TrolleyHitch = "trally";
    public const string HarvesterTub = Tags.HarvesterTub;

    /// <summary>The field tractor's coffee picker: coffee cells drop their berries as it leaves them.</summary>
    public const string CoffeePicker = "coffee";
}
