using System.Numerics;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// Puts a body at a fixed spot: a vehicle by its local pose under the vehicles' parent, the farmer by his
/// world pose. A null rotation leaves the body turned as it was.
/// </summary>
public sealed record Placement(Body Body, Vector3 Position, Vector3? Angles)
{
    public void Apply(manage registry)
    {
        var transform = registry.BodyObject(Body).Transform;
        if (Body is Body.F or Body.C3)
        {
            transform.Position = Position;
            if (Angles is { } world) transform.EulerAngles = world;
        }
        else
        {
            transform.LocalPosition = Position;
            if (Angles is { } local) transform.LocalEulerAngles = local;
        }
    }
}

/// <summary>The fixed spots the level set-up and the level rules put bodies at.</summary>
public static class Placements
{
    private static Placement Vehicle(Body body, float x, float y, float z, float? turn) =>
        new(body, new Vector3(x, y, z), turn is { } t ? new Vector3(0, t, 0) : null);

    private static Placement Farmer(float x, float y, float z, float turn) => new(Body.F, new Vector3(x, y, z), new Vector3(0, turn, 0));

    public static readonly Placement[] PA = [Vehicle(Body.TT, 628.6f, 5.82f, 524.9f, 90), Farmer(608.3f, -295.33f, 436.5f, 263)];
    public static readonly Placement[] PS = [Farmer(-35.3f, -294.77f, -78, 87)];
    public static readonly Placement[] PD = [Farmer(-64.7f, -295, 70.2f, 28)];
    public static readonly Placement[] PE = [Vehicle(Body.TT, 545.17f, 5.540405f, 266.1f, 180)];
    public static readonly Placement[] PF = [Vehicle(Body.TT, 282.3f, 5.8f, 76.6f, null), Farmer(227.3f, -294.7f, -20.2f, 74)];
    public static readonly Placement[] PG = [Vehicle(Body.TT, -41.7f, 5.9f, 354.3f, -178)];
    public static readonly Placement[] PH = [Farmer(-107.9494f, -295.0371f, 263.4295f, 84)];
    public static readonly Placement[] PK = [Vehicle(Body.TT, 215.8f, 5.9f, 285.9f, -91)];
    public static readonly Placement[] PL = [Vehicle(Body.H, 102.1f, 3.39f, 242.3f, 180)];
    public static readonly Placement[] PM = [Vehicle(Body.TT, 215.8f, 5.9f, 285.9f, 90)];
    public static readonly Placement[] PN = [Vehicle(Body.TT, 30.4f, 5.93f, 256.82f, 0)];
    public static readonly Placement[] PQ = [Vehicle(Body.TT, 372.8f, 5.826416f, 144.8f, 0)];

    /// <summary>
    /// Where the tree-cutter zone of story 1 level 5 parks the tractor. Taken as a pose under the vehicles'
    /// parent like every other vehicle spot: as a world pose it would hang some 300 m above the ground.
    /// </summary>
    public static readonly Placement CutterTractor = Vehicle(Body.T, 14.3f, 6.7f, 15.2f, 0);

    /// <summary>The farmer beside the cow: for milking or the bath, for the injection, and after the cow drop.</summary>
    public static readonly Placement FarmerAtCow = Farmer(176.36f, -292.77f, 159.1f, 175);
    public static readonly Placement FarmerAtInjection = Farmer(183.36f, -295.77f, 183.1f, 221);
    public static readonly Placement FarmerAtCowDrop = Farmer(185f, -292.6f, 192.1f, -90);

    /// <summary>The trolley tractor once the man is picked up, and back at the field after the dung lift.</summary>
    public static readonly Placement TrolleyAfterManPick = Vehicle(Body.TT, 374.1f, 5.8f, 124.4f, 0);
    public static readonly Placement TrolleyBackAtField = Vehicle(Body.TT, 103.1f, 5.8f, 241.9f, -90);

    public static void Apply(manage registry, Placement[] placements)
    {
        foreach (var placement in placements) placement.Apply(registry);
    }
}
