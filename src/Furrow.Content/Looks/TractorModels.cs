/*
 * Builds each tractor as a root object with coloured boxes and cylinders under it, all made
 * through `Props.Shaped`. Positions are the centres of parts relative to the root, with +Z towards
 * the bonnet, +Y up and the ground at y = 0, so a part reaches half its size either way from its
 * position. Each public builder places its body parts itself, then calls `Wheels`, which sets four
 * tyres through `Wheel`. The root gets no position here, so a caller can place the whole tractor
 * by moving what is returned.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Content.Looks;

/// <summary>The three tractors of the showroom, built from boxes and cylinders at real scale (about 4 m long).</summary>
public static class TractorModels
{
    /// <summary>
    /// The body colours also give the chassis its darker shade through `Scaled`, so a change here
    /// recolours both.
    /// </summary>
    public static readonly Rgba Red = Rgba.Hex("#C8342B");
    public static readonly Rgba Green = Rgba.Hex("#3E8E41");
    public static readonly Rgba Blue = Rgba.Hex("#2E5EAA");
    private static readonly Rgba Tyre = Rgba.Hex("#2B2B2B");
    private static readonly Rgba Glass = Rgba.Hex("#9FC9E0B0");
    private static readonly Rgba Steel = Rgba.Hex("#5E5E5E");
    private static readonly Rgba Hub = Rgba.Hex("#E8B923");

    /// <summary>Model 0: a small classic tractor with an open frame cab and a short bonnet.</summary>
    public static SceneObject Classic(SceneObject? parent, string name)
    {
        // A null parent is allowed only for this model and leaves the tractor as a top-level
        // object.
        var root = new SceneObject(name, parent);
        Part(root, "Chassis", new Vector3(0, 0.75f, 0.2f), new Vector3(1.0f, 0.5f, 3.2f), Red.Scaled(0.7f));
        Part(root, "Bonnet", new Vector3(0, 1.15f, 1.05f), new Vector3(0.95f, 0.7f, 1.7f), Red);
        // Centred just past the bonnet's front end at z = 1.9 (1.05 + 1.7 / 2), so the plate shows
        // 0.05 in front of it instead of being buried.
        Part(root, "Grille", new Vector3(0, 1.1f, 1.92f), new Vector3(0.8f, 0.55f, 0.06f), Steel);
        Part(root, "Seat", new Vector3(0, 1.35f, -0.75f), new Vector3(0.6f, 0.2f, 0.5f), Tyre);
        Part(root, "Roof", new Vector3(0, 2.55f, -0.7f), new Vector3(1.5f, 0.1f, 1.3f), Red);
        // Four posts, one near each roof corner. Each spans y 1.25 to 2.55 and so ends inside the
        // roof slab, which spans 2.5 to 2.6; raising the roof alone would open a gap.
        foreach (float x in new[] { -0.68f, 0.68f })
            foreach (float z in new[] { -0.15f, -1.25f })
                Part(root, "Post", new Vector3(x, 1.9f, z), new Vector3(0.08f, 1.3f, 0.08f), Steel);
        Round(root, "Exhaust", new Vector3(0.3f, 1.85f, 1.5f), new Vector3(0.12f, 0.8f, 0.12f), Steel);
        Wheels(root, rearDiameter: 1.6f, rearWidth: 0.45f, rearZ: -0.8f, frontDiameter: 0.8f, frontWidth: 0.3f, frontZ: 1.45f, track: 0.8f);
        return root;
    }

    /// <summary>Model 1: a longer work tractor with a closed cab, a long bonnet and front weights.</summary>
    public static SceneObject Worker(SceneObject parent, string name)
    {
        var root = new SceneObject(name, parent);
        Part(root, "Chassis", new Vector3(0, 0.85f, 0.3f), new Vector3(1.1f, 0.55f, 3.8f), Green.Scaled(0.7f));
        Part(root, "Bonnet", new Vector3(0, 1.35f, 1.2f), new Vector3(1.0f, 0.9f, 2.1f), Green);
        Part(root, "Weights", new Vector3(0, 0.9f, 2.35f), new Vector3(1.0f, 0.6f, 0.35f), Tyre);
        Part(root, "Cab", new Vector3(0, 2.15f, -0.65f), new Vector3(1.45f, 1.7f, 1.5f), Glass);
        // Slightly wider and longer than the glass cab it overlaps, so the green sill stays
        // visible around the foot of the glass.
        Part(root, "CabFrame", new Vector3(0, 1.45f, -0.65f), new Vector3(1.5f, 0.3f, 1.55f), Green);
        Part(root, "Roof", new Vector3(0, 3.05f, -0.65f), new Vector3(1.6f, 0.14f, 1.65f), Rgba.Hex("#F2F2F2"));
        Round(root, "Exhaust", new Vector3(0.35f, 2.2f, 1.2f), new Vector3(0.14f, 1.1f, 0.14f), Steel);
        Wheels(root, rearDiameter: 1.8f, rearWidth: 0.55f, rearZ: -0.8f, frontDiameter: 1.0f, frontWidth: 0.38f, frontZ: 1.75f, track: 0.9f);
        return root;
    }

    /// <summary>Model 2: a big modern tractor, four large wheels, a wide low bonnet and a light bar.</summary>
    public static SceneObject Titan(SceneObject parent, string name)
    {
        var root = new SceneObject(name, parent);
        Part(root, "Chassis", new Vector3(0, 1.0f, 0.2f), new Vector3(1.3f, 0.6f, 4.2f), Blue.Scaled(0.6f));
        Part(root, "Bonnet", new Vector3(0, 1.5f, 1.15f), new Vector3(1.3f, 0.8f, 2.2f), Blue);
        Part(root, "Nose", new Vector3(0, 1.35f, 2.3f), new Vector3(1.2f, 0.6f, 0.2f), Steel);
        Part(root, "Cab", new Vector3(0, 2.4f, -0.75f), new Vector3(1.7f, 1.6f, 1.7f), Glass);
        Part(root, "CabBase", new Vector3(0, 1.5f, -0.75f), new Vector3(1.75f, 0.4f, 1.75f), Blue);
        Part(root, "Seat", new Vector3(0, 1.95f, -0.95f), new Vector3(0.6f, 0.5f, 0.5f), Tyre);
        Part(root, "Roof", new Vector3(0, 3.25f, -0.75f), new Vector3(1.85f, 0.15f, 1.9f), Blue);
        // The bar's underside is at 3.33 and the roof's top at 3.325, so the two must move
        // together.
        Part(root, "LightBar", new Vector3(0, 3.38f, 0.05f), new Vector3(1.5f, 0.1f, 0.12f), Rgba.Hex("#FFF3B0"));
        Round(root, "Exhaust", new Vector3(-0.5f, 2.4f, 0.3f), new Vector3(0.16f, 1.3f, 0.16f), Steel);
        Wheels(root, rearDiameter: 1.9f, rearWidth: 0.7f, rearZ: -0.9f, frontDiameter: 1.55f, frontWidth: 0.6f, frontZ: 1.6f, track: 1.1f);
        return root;
    }

    /// <summary>
    /// Sets a mirrored pair of wheels at each axle. `track` is the distance from the centre line to
    /// the inner face of a rear tyre, not the full width between wheels.
    /// </summary>
    private static void Wheels(SceneObject root, float rearDiameter, float rearWidth, float rearZ,
        float frontDiameter, float frontWidth, float frontZ, float track)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // Half the width is added so that wider tyres grow outwards, and the centre sits one
            // radius up so the tyre touches the ground. For the classic model, x is 0.8 + 0.45 / 2
            // = 1.025 and y is 0.8.
            Wheel(root, "RearWheel", new Vector3(side * (track + rearWidth / 2), rearDiameter / 2, rearZ), rearDiameter, rearWidth);
            // The front pair stands closer in, at 0.85 of the track: 0.68 to the inner face for
            // the classic model.
            Wheel(root, "FrontWheel", new Vector3(side * (track * 0.85f + frontWidth / 2), frontDiameter / 2, frontZ), frontDiameter, frontWidth);
        }
    }

    private static void Wheel(SceneObject root, string name, Vector3 position, float diameter, float width)
    {
        // A cylinder's length runs along Y, so the tyre's width goes in the middle component.
        var tyre = Round(root, name, position, new Vector3(diameter, width, diameter), Tyre);
        // A quarter turn about Z lays the upright cylinder on its side, with its axle across the
        // tractor.
        tyre.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // As a child of the tyre, the hub shares its centre and its turn. It is 5 percent wider
        // than the tyre, so it shows on both faces instead of being hidden inside.
        Round(tyre, "Hub", Vector3.Zero, new Vector3(diameter * 0.5f, width * 1.05f, diameter * 0.5f), Hub);
    }

    private static SceneObject Part(SceneObject parent, string name, Vector3 position, Vector3 size, Rgba color) =>
        Props.Shaped(parent, name, Shape.Box, position, size, color);

    private static SceneObject Round(SceneObject parent, string name, Vector3 position, Vector3 size, Rgba color) =>
        Props.Shaped(parent, name, Shape.Cylinder, position, size, color);
}
