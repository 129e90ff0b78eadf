using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Scenes.Level.LevelLooks;
using static Furrow.Content.Scenes.Level.LevelZones;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// Story 3 level 10: from the start south of the road, across it to a clearing in the woods north-east,
/// where the trolley stands by the log pile until the logs are on it; then back over the road and west to
/// the wood store beside the farmyard, where standing still unloads them and wins the level.
/// </summary>
public static class LevelTimber
{
    /// <summary>The clearing in the woods where the trolley is loaded.</summary>
    public static readonly Vector2 WoodsSpot = new(455, 330);
    /// <summary>In front of the wood store, east of the farmyard's cow shed.</summary>
    public static readonly Vector2 WoodStoreSpot = new(252, 254);

    /// <summary>The trees round the clearing, each (x, z) off its middle: open to the south, where the way in comes.</summary>
    private static readonly Vector2[] WoodsTrees =
    [
        new(-16, -8), new(-18, 4), new(-15, 15), new(-8, 21), new(2, 23), new(12, 20), new(19, 13), new(21, 2),
        new(18, -9), new(-26, -2), new(-24, 14), new(-14, 28), new(4, 31), new(20, 27), new(29, 12), new(30, -4),
        new(27, -16), new(-27, -15), new(10, 38), new(-4, 40),
    ];

    public static void Build(SceneObject root, manage man, ZoneObjects zones)
    {
        var pick = Woods(root, zones);
        var drop = WoodStore(root, zones);
        // The store takes no delivery before the logs are loaded: its zone comes once the woods' zone is gone.
        drop.SetActive(false);
        Holder("StoreOpens", root, Vector3.Zero).AddComponent<nextcubeon>(n => (n.one, n.two) = (pick, drop));
        // The load on the trolley's bed, off until the stack zone puts it there.
        zones.Lvl8 = LevelSetPieces.TrolleyLoad(man, "LogsAboard");
        var aboard = Holder("Logs", zones.Lvl8, Vector3.Zero);
        LevelSetPieces.Logs(aboard, layers: 2);
        // Thinner logs, so the load sits within the bed's sides.
        aboard.Transform.LocalScale = new Vector3(0.75f, 0.75f, 0.9f);
    }

    private static SceneObject Woods(SceneObject root, ZoneObjects zones)
    {
        var woods = At("Woods", root, OnGround(WoodsSpot));
        foreach (var tree in WoodsTrees)
            Tree(woods, new Vector3(tree.X, 0, tree.Y), scale: 1.1f + (MathF.Abs(tree.X * 7 + tree.Y) % 5) / 10f);
        Box(woods, "Clearing", new Vector3(0, 0.02f, 4), new Vector3(16, 0.04f, 20), Track);
        // The cut logs waiting beside the loading spot, gone once they are on the trolley.
        zones.Lvl8Stack = Holder("LogPile", woods, new Vector3(6.5f, 0, 0));
        LevelSetPieces.Logs(zones.Lvl8Stack, layers: 3);
        return HoldZone(root, Tags.StackPick, OnGround(WoodsSpot));
    }

    private static SceneObject WoodStore(SceneObject root, ZoneObjects zones)
    {
        var store = At("WoodStore", root, OnGround(WoodStoreSpot) + new Vector3(0, 0, 13));
        Box(store, "Back", new Vector3(0, 2, 3), new Vector3(10, 4, 0.3f), Fence);
        foreach (float x in new[] { -5f, 5f })
            Box(store, "Side", new Vector3(x, 2, 0), new Vector3(0.3f, 4, 6), Fence);
        Box(store, "Roof", new Vector3(0, 4.2f, 0), new Vector3(10.6f, 0.3f, 6.6f), Roof);
        // The logs brought home, stacked under the roof once unloaded.
        zones.Lvl8Cam = Holder("LogsStored", store, new Vector3(0, 0, 0.5f), active: false);
        LevelSetPieces.Logs(zones.Lvl8Cam, layers: 3);
        zones.Lvl17Cam = CutSceneCamera(root, "WoodStoreCamera", OnGround(WoodStoreSpot) + new Vector3(14, 8, -12), OnGround(WoodStoreSpot) + new Vector3(0, 0, 8));
        return HoldZone(root, Tags.StackDrop, OnGround(WoodStoreSpot));
    }
}
