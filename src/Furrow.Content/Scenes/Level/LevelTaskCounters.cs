using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Scenes.Level.LevelLooks;
using static Furrow.Content.Scenes.Level.LevelZones;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The levels finished by counting: rocks pushed out of their rings, trees felled with the tree cutter, bales
/// lifted with the fork, and dung brought to its pile. A vehicle gets the tool its level needs (the cutter,
/// the bale fork, the dung spreader) only in that level.
/// </summary>
public static class LevelTaskCounters
{
    private static readonly Rgba Rock = Rgba.Hex("#8C8C8C");
    private static readonly Rgba RockRing = Rgba.Hex("#B9A27AB0");
    private static readonly Rgba CutterBlade = Rgba.Hex("#C9CED3");
    private static readonly Rgba Straw = Rgba.Hex("#E3C878");

    /// <summary>
    /// Story 3 level 6: two rocks in each of four lanes up and down the field north-east of the start, the
    /// lanes far enough apart for the tractor to swing round from one into the next.
    /// </summary>
    public static readonly Vector2[] RockSpots =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(30 + (i / 2) * 20, i % 2 == 0 ? 110 : 130))];

    /// <summary>Story 3 level 17: the eight trees of the wood north of the start, along the lane's west side (the lane's field is on the east).</summary>
    public static readonly Vector2[] TreeSpots = [.. Enumerable.Range(0, 8).Select(i => new Vector2(-52, -10 + i * 16))];

    /// <summary>Where the felled trees' logs are stacked, by the lane.</summary>
    private static readonly Vector2 LogPileSpot = new(-68, 45);

    /// <summary>Story 3 level 11: the pile west of the yard where the dung is tipped.</summary>
    public static readonly Vector2 DungDropSpot = new(165, 210);

    /// <summary>The heap the trolley is loaded from, passed on the way out of the yard.</summary>
    private static readonly Vector2 DungHeapSpot = new(196, 226);

    /// <summary>A rock's ring: small enough that any knock puts the rock outside it.</summary>
    private const float RingSize = 2.6f;

    /// <summary>Story 3 level 3: the bales lying in a line north of where the trolley tractor starts.</summary>
    public static readonly Vector2[] BaleSpots = [.. Enumerable.Range(0, 8).Select(i => new Vector2(30.4f, 280 + i * 14))];

    /// <summary>Where the lifted bales are stacked, west of the line.</summary>
    private static readonly Vector2 BaleStackSpot = new(12, 320);

    private const int RockLevelRoot = 5, TreeLevelRoot = 16, DungLevelRoot = 10, BaleLevelRoot = 2;

    public static void Build(manage man)
    {
        RocksOut(man.levels2[RockLevelRoot]);
        TreeFelling(man, man.levels2[TreeLevelRoot]);
        DungToThePile(man, man.levels2[DungLevelRoot]);
        BalesLifted(man, man.levels2[BaleLevelRoot]);
    }

    private static bool Playing(int story, int level) => Stories.Current == story && Stories.Level(story) == level;

    /// <summary>The level's counter, over the ground its items lie on: the items count into it.</summary>
    private static void FieldCounter(SceneObject root, Vector2[] items)
    {
        var low = items.Aggregate(Vector2.Min) - new Vector2(10, 10);
        var high = items.Aggregate(Vector2.Max) + new Vector2(10, 10);
        var middle = (low + high) / 2;
        var counter = Trigger(At("FieldCounter", root, OnGround(middle)), "Untagged", new Vector3(high.X - low.X, 6, high.Y - low.Y));
        counter.AddComponent<count>();
    }

    // ---- Rocks ----------------------------------------------------------------------------------------

    /// <summary>Each rock lies loose in a ring of its own; pushed out of the ring, it counts.</summary>
    private static void RocksOut(SceneObject root)
    {
        FieldCounter(root, RockSpots);
        for (int i = 0; i < RockSpots.Length; i++)
        {
            var spot = OnGround(RockSpots[i]);
            var ring = Trigger(At($"RockRing{i}", root, spot), rockclear.ZoneTag, new Vector3(RingSize, 3, RingSize));
            Round(ring, "Ring", new Vector3(0, 0.04f, 0), new Vector3(RingSize, 0.06f, RingSize), RockRing);
            var rock = At($"Rock{i}", root, spot + new Vector3(0, 0.05f, 0));
            Ball(rock, "Stone", new Vector3(0, 0.55f, 0), new Vector3(1.5f, 1.1f, 1.3f), Rock);
            rock.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.55f, 0); c.Size = new Vector3(1.3f, 1.1f, 1.2f); });
            rock.AddComponent<RigidBody>(b => b.Mass = 40f);
            rock.AddComponent<rockclear>();
        }
    }

    // ---- Trees ----------------------------------------------------------------------------------------

    private static void TreeFelling(manage man, SceneObject root)
    {
        var logs = At("FelledLogs", root, OnGround(LogPileSpot));
        logs.Tag = forklvl.LogHolderTag;
        for (int i = 0; i < TreeSpots.Length; i++)
        {
            var log = Round(logs, $"Log{i}", new Vector3(0, 0.35f + (i / 4) * 0.7f, (i % 4) * 0.75f - 1.1f), new Vector3(0.7f, 4, 0.7f), Trunk);
            log.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            log.SetActive(false);
        }
        FieldCounter(root, TreeSpots);
        foreach (var spot in TreeSpots) FellingTree(root, OnGround(spot));
        if (Playing(3, 17)) TreeCutter(man);
    }

    /// <summary>
    /// A tree to fell: the standing models, the item the cutter fells, and round them the spot where the
    /// models give way to a stump once the tree is down and the tractor is near.
    /// </summary>
    private static void FellingTree(SceneObject root, Vector3 spot)
    {
        var place = At("FellingTree", root, spot);
        var felled = Trigger(Holder("Felled", place, Vector3.Zero), "Untagged", new Vector3(14, 6, 14));
        Round(felled, "Stump", new Vector3(0, 0.25f, 0), new Vector3(0.8f, 0.5f, 0.8f), Trunk).SetActive(false);
        var models = Tree(place, Vector3.Zero);
        var item = Trigger(Holder("Standing", place, Vector3.Zero), "Untagged", new Vector3(3, 4, 3)).AddComponent<forklvl>();
        felled.AddComponent<treefal>(t =>
        {
            t.a = item;
            (t.tree1, t.tree2, t.tree3) = (models.Transform.GetChild(0).Owner, models.Transform.GetChild(1).Owner, models.Transform.GetChild(2).Owner);
        });
    }

    /// <summary>The saw on the tractor's nose, with the cutting effect riding on it.</summary>
    private static void TreeCutter(manage man)
    {
        var cutter = Holder("TreeCutter", man.prado2, new Vector3(0, 0, 3.2f));
        cutter.Tag = Tags.TreeCutter;
        Box(cutter, "Arm", new Vector3(0, 1.0f, -0.6f), new Vector3(0.25f, 0.25f, 1.4f), Implement);
        Round(cutter, "Blade", new Vector3(0, 1.0f, 0.3f), new Vector3(1.6f, 0.08f, 1.6f), CutterBlade);
        Trigger(cutter, Tags.TreeCutter, new Vector3(1.8f, 2, 1.4f));
        var effect = man.extra[SceneSlots.CutterSparks];
        effect.Transform.SetParent(cutter.Transform, keepWorldPose: false);
        effect.Transform.LocalPosition = new Vector3(0, 0, 0.6f);
        effect.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
    }

    // ---- Bales ----------------------------------------------------------------------------------------

    /// <summary>Each bale is lifted by the trolley tractor's fork and goes onto the stack west of the line.</summary>
    private static void BalesLifted(manage man, SceneObject root)
    {
        FieldCounter(root, BaleSpots);
        var stack = At("BaleStack", root, OnGround(BaleStackSpot));
        for (int i = 0; i < BaleSpots.Length; i++)
        {
            var stacked = Round(stack, $"StackedBale{i}", new Vector3((i % 4) * 1.5f - 2.25f, 0.7f + (i / 4) * 1.4f, 0), new Vector3(1.4f, 1.2f, 1.4f), Straw);
            stacked.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            stacked.SetActive(false);
            var bale = Trigger(At($"Bale{i}", root, OnGround(BaleSpots[i])), "Untagged", new Vector3(1.6f, 1.6f, 1.6f));
            Round(bale, "Roll", new Vector3(0, 0.7f, 0), new Vector3(1.4f, 1.2f, 1.4f), Straw).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            bale.AddComponent<forklvl>(f => f.fork = stacked);
        }
        if (Playing(3, 3)) BaleFork(man.tractortrally);
    }

    /// <summary>A bale fork on the trolley tractor's nose, with the tines' working edge.</summary>
    private static void BaleFork(SceneObject trolleyTractor)
    {
        var fork = Holder("BaleFork", trolleyTractor, new Vector3(0, 0, 2.9f));
        Box(fork, "Frame", new Vector3(0, 0.9f, 0), new Vector3(1.8f, 0.8f, 0.12f), Implement);
        foreach (float x in new[] { -0.6f, 0f, 0.6f })
            Box(fork, "Tine", new Vector3(x, 0.4f, 0.8f), new Vector3(0.1f, 0.1f, 1.6f), Steel);
        Trigger(Holder("ForkTines", fork, new Vector3(0, 0, 0.8f)), forklvl.ForkTag, new Vector3(2, 1.2f, 1.6f));
    }

    // ---- Dung -----------------------------------------------------------------------------------------

    /// <summary>
    /// The trolley is loaded at the heap (it stirs as the spreader pulls out) and parks at the pile, where the
    /// spreader inside the pile's ground lets the drop go ahead.
    /// </summary>
    private static void DungToThePile(manage man, SceneObject root)
    {
        var heap = Trigger(At("DungHeap", root, OnGround(DungHeapSpot)), "Untagged", new Vector3(10, 4, 10));
        var mound = Ball(heap, "Mound", new Vector3(0, 0.4f, 0), new Vector3(3.4f, 1.4f, 3), Dung);
        heap.AddComponent<dunglvl>(d => d.ani = Stir(mound));

        HoldZone(root, "dungdrop", OnGround(DungDropSpot));
        var ground = Trigger(At("DungGround", root, OnGround(DungDropSpot)), "Untagged", new Vector3(30, 6, 30));
        ground.AddComponent<backbool>();
        Ball(ground, "Pile", new Vector3(9, 0.4f, 9), new Vector3(4, 1.4f, 3.4f), Dung);
        if (Playing(3, 11)) DungSpreader(man.tractortrally);
    }

    /// <summary>The spreader at the trolley's tail: the working collider the dung zones wait for.</summary>
    private static void DungSpreader(SceneObject trolleyTractor)
    {
        var spreader = Holder("DungSpreader", trolleyTractor.FindChild("Trolley")!, new Vector3(0, 0, -2.3f));
        Box(spreader, "Beater", new Vector3(0, 0.9f, 0), new Vector3(2.2f, 0.5f, 0.5f), Steel);
        Trigger(spreader, Tags.Fire, new Vector3(2.2f, 1.6f, 1.2f));
    }

    private static Animator Stir(SceneObject mound)
    {
        var rest = mound.Transform.LocalScale;
        var clip = new AnimationClip("stir", 0.5f, loop: true, new AnimationTrack("", TrackProperty.Scale,
            new Keyframe(0, rest), new Keyframe(0.25f, rest * new Vector3(1.08f, 0.9f, 1.08f)), new Keyframe(0.5f, rest)));
        return mound.AddComponent<Animator>(a =>
        {
            a.Controller = new AnimatorController([new AnimatorState(clip.Name, clip)]);
            a.Enabled = false;
        });
    }
}
