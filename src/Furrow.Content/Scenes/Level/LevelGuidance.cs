using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// What points the player on: the guide arrows over the level's stops (three chevrons lit in turn), a pointer
/// over each vehicle turning to the next stop's target, a blinking lamp over that target, a ring round each
/// stop while the player is in it and a flag left at a stop once visited, and a pointer over the farmer
/// turning to the vehicle he is to board.
/// </summary>
public static class LevelGuidance
{
    /// <summary>Where the four guide arrows hang when the level has no stops of its own.</summary>
    private static readonly Vector3[] ArrowSpots = [new(200, 6, 250), new(60, 6, 120), new(300, 6, 200), new(420, 6, 420)];

    /// <summary>An arrow over a hold zone hangs above the zone's beam.</summary>
    private const float ZoneArrowHeight = 20f;

    /// <summary>The levels whose farmer walks to a vehicle and boards it.</summary>
    private static readonly (int Story, int Level)[] BoardingLevels = [(1, 1), (1, 5), (2, 1)];

    private static readonly Rgba PointerColour = Rgba.Hex("#F2C94C");
    private static readonly Rgba ArrowColour = Rgba.Hex("#F39C12");

    public static void Build(manage man, SceneObject world)
    {
        int story = Stories.Current, level = Stories.Level(story);
        var arrowStops = LevelZones.GuideSpots(story, level);
        ArrowHolder(world, arrowStops);
        // A stop the chain comes back to has one target.
        var stops = arrowStops.Distinct().ToArray();
        var pointers = stops.Length == 0 ? [] : new[]
        {
            VehiclePointer(man.prado1, LevelBodies.HarvesterOriginDepth + 5.6f),
            VehiclePointer(man.prado2, 4.4f),
            VehiclePointer(man.tractortrally, 4.4f),
        };
        Targets(world, stops);
        FarmerPointer(man.prado3, BoardingLevels.Contains((story, level)));
        HideMarksHidesThePointers(man, pointers);
    }

    /// <summary>The guide-arrow holder, found by its tag; its four arrows start hidden, over the level's own stops where it has them.</summary>
    private static void ArrowHolder(SceneObject world, Vector2[] stops)
    {
        var holder = Holder("Arrows", world, Vector3.Zero);
        holder.Tag = Tags.Arrows;
        for (int i = 0; i < ArrowSpots.Length; i++)
        {
            var spot = i < stops.Length ? new Vector3(stops[i].X, ZoneArrowHeight, stops[i].Y) : ArrowSpots[i];
            var arrow = Holder($"Arrow{i}", holder, spot, active: false);
            // Three chevrons down the arrow, lit top to bottom, one a second.
            var pieces = Enumerable.Range(0, 3).Select(n => Chevron(arrow, n)).ToArray();
            arrow.AddComponent<arrownew>(a => (a.a, a.b, a.c) = (pieces[0], pieces[1], pieces[2]));
        }
    }

    private static SceneObject Chevron(SceneObject arrow, int n)
    {
        var chevron = Props.Shaped(arrow, $"Chevron{n}", Shape.Cone, new Vector3(0, 3 - n * 2.6f, 0), new Vector3(2.4f, 2.2f, 2.4f), ArrowColour);
        chevron.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        chevron.SetActive(n == 0);
        return chevron;
    }

    /// <summary>A level arrow over the cab that turns to the next stop; "Hide marks" hides it.</summary>
    private static aim VehiclePointer(SceneObject vehicle, float height)
    {
        var pointer = Holder("GuidePointer", vehicle, new Vector3(0, height, 0));
        var arrow = Arrow(pointer, "CubeArrow", 1f);
        return pointer.AddComponent<aim>(a => a.CubeArrow = arrow);
    }

    /// <summary>A small arrow over the farmer's head that turns to the vehicle to board, in the levels that have one.</summary>
    private static void FarmerPointer(SceneObject farmer, bool boards)
    {
        var pointer = Holder("BoardingPointer", farmer, new Vector3(0, 2.5f, 0), active: boards);
        Arrow(pointer, "Arrow", 0.45f);
        pointer.AddComponent<aim2>();
    }

    /// <summary>An arrow along +z: a shaft and a cone tip.</summary>
    private static SceneObject Arrow(SceneObject pointer, string name, float scale)
    {
        var arrow = Holder(name, pointer, Vector3.Zero);
        Box(arrow, "Shaft", new Vector3(0, 0, -0.4f) * scale, new Vector3(0.35f, 0.2f, 1.6f) * scale, PointerColour);
        var tip = Props.Shaped(arrow, "Tip", Shape.Cone, new Vector3(0, 0, 0.8f) * scale, new Vector3(1f, 1f, 1f) * scale, PointerColour);
        tip.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return arrow;
    }

    /// <summary>
    /// The stops' guidance targets, touched away by the vehicle: one at a time, the next shown once the one
    /// before is gone, each with a blinking lamp over it; and at every stop a ring shown while the player is
    /// in it and a flag that stays once the player has been there.
    /// </summary>
    private static void Targets(SceneObject world, Vector2[] stops)
    {
        var holder = Holder("GuideTargets", world, Vector3.Zero);
        SceneObject? before = null;
        for (int i = 0; i < stops.Length; i++)
        {
            var spot = new Vector3(stops[i].X, 0, stops[i].Y);
            var target = Holder($"GuideTarget{i}", holder, spot, active: before is null);
            target.Tag = Tags.Aim;
            target.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Center = new Vector3(0, 2, 0); c.Size = new Vector3(8, 4, 8); });
            Ball(target, "Lamp", new Vector3(0, 9, 0), new Vector3(1.2f, 1.2f, 1.2f), PointerColour).AddComponent<spriteon_off>();
            if (before is not null)
            {
                var previous = before;
                Holder($"NextTarget{i}", holder, Vector3.Zero).AddComponent<nextcubeon>(n => (n.one, n.two) = (previous, target));
            }
            before = target;
            StopMarks(holder, i, spot);
        }
    }

    private static void StopMarks(SceneObject holder, int i, Vector3 spot)
    {
        var ring = Round(holder, $"StopRing{i}", spot + new Vector3(0, 0.05f, 0), new Vector3(11, 0.04f, 11), Rgba.Hex("#FFF3B080"));
        var ringVolume = Volume(holder, $"InStop{i}", spot);
        ringVolume.AddComponent<ongame>(o => o.own = ring);

        var flag = Holder($"Visited{i}", holder, spot + new Vector3(5, 0, 5), active: false);
        Round(flag, "Pole", new Vector3(0, 1.5f, 0), new Vector3(0.12f, 3f, 0.12f), Steel);
        Box(flag, "Flag", new Vector3(0.45f, 2.6f, 0), new Vector3(0.8f, 0.5f, 0.05f), Rgba.Hex("#4CAF50"));
        Volume(holder, $"ReachStop{i}", spot).AddComponent<hall>(h => h.Road_mat = flag);
    }

    private static SceneObject Volume(SceneObject holder, string name, Vector3 spot)
    {
        var volume = Holder(name, holder, spot);
        volume.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Center = new Vector3(0, 2, 0); c.Size = new Vector3(10, 4, 10); });
        return volume;
    }

    /// <summary>"Hide marks" hides the vehicle pointers along with the markers it already hides.</summary>
    private static void HideMarksHidesThePointers(manage man, aim[] pointers)
    {
        var hide = man.extrabtns.Owner.Transform.Find(LevelCanvases.HideMarksButton)!.Owner.GetComponent<Button>()!;
        foreach (var pointer in pointers) hide.OnClick(pointer.cubeoff);
    }
}
