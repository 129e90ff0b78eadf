using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// What a tractor carries besides its body: the model switch to the showroom's choice, the driver in the
/// cab, and the boost with its flame.
/// </summary>
public static class LevelCab
{
    /// <summary>
    /// The driver's anchor on the tractor. The driver holder's placements for models 1 and 2 are given from
    /// here, so each lands the driver on that model's seat; model 0's is the scene's own below.
    /// </summary>
    public static readonly Vector3 DriverAnchor = new(0.12f, 3.18f, 0.31f);

    /// <summary>Model 0's seat top, where the holder starts.</summary>
    private static readonly Vector3 ClassicSeat = new(0, 1.45f, -0.75f);

    /// <summary>Gives a tractor with its three models under it the model switch, the driver and the boost.</summary>
    public static void Fit(SceneObject tractor, SceneObject[] models, float rear)
    {
        tractor.AddComponent<tractor_change>(t => { t.trac1 = models[0]; t.trac2 = models[1]; t.trac3 = models[2]; });
        var anchor = Holder("DriverAnchor", tractor, DriverAnchor);
        var driver = Holder("Driver", anchor, ClassicSeat - DriverAnchor);
        var figures = new[] { Driver(driver, "Driver1", Shirt, hat: true), Driver(driver, "Driver2", Rgba.Hex("#B8423A"), hat: false), Driver(driver, "Driver3", Rgba.Hex("#4B8B3B"), hat: true) };
        driver.AddComponent<dummy>(d => { d.p1 = figures[0]; d.p2 = figures[1]; d.p3 = figures[2]; });
        Boost(tractor, rear);
    }

    /// <summary>The driver holder <see cref="Fit"/> put in a tractor.</summary>
    public static SceneObject DriverOf(SceneObject tractor) => tractor.Transform.Find("DriverAnchor/Driver")!.Owner;

    /// <summary>The boost for any vehicle: the flame behind it, shown while the boost lasts.</summary>
    public static void Boost(SceneObject vehicle, float rear, float height = 1.1f)
    {
        var flame = Holder("BoostShow", vehicle, new Vector3(0, height, -rear - 0.4f), active: false);
        foreach (float side in new[] { -0.5f, 0.5f })
        {
            var outer = Props.Shaped(flame, "Flame", Shape.Cone, new Vector3(side, 0, 0), new Vector3(0.6f, 1.6f, 0.6f), Rgba.Hex("#F39C12E0"));
            outer.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
            var inner = Props.Shaped(flame, "Core", Shape.Cone, new Vector3(side, 0, 0.1f), new Vector3(0.3f, 1f, 0.3f), Rgba.Hex("#FFF3B0"));
            inner.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        }
        vehicle.AddComponent<management>(m => m.BoostShow = flame);
    }

    /// <summary>A seated driver about 0.8 m from seat to crown, off until his story's level starts.</summary>
    private static SceneObject Driver(SceneObject holder, string name, Rgba shirt, bool hat)
    {
        var figure = Holder(name, holder, Vector3.Zero, active: false);
        Box(figure, "Lap", new Vector3(0, 0.09f, 0.12f), new Vector3(0.36f, 0.16f, 0.4f), Rgba.Hex("#3B4A6B"));
        Props.Shaped(figure, "Body", Shape.Capsule, new Vector3(0, 0.36f, -0.04f), new Vector3(0.38f, 0.42f, 0.24f), shirt);
        Ball(figure, "Head", new Vector3(0, 0.66f, -0.02f), new Vector3(0.21f, 0.22f, 0.21f), Skin);
        if (hat) Round(figure, "Hat", new Vector3(0, 0.77f, -0.02f), new Vector3(0.34f, 0.03f, 0.34f), Rgba.Hex("#D9B26A"));
        else Round(figure, "Cap", new Vector3(0, 0.75f, 0), new Vector3(0.22f, 0.07f, 0.24f), Rgba.Hex("#F2F2F2"));
        return figure;
    }
}
