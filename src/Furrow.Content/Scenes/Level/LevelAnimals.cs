/*
 * Builds the animals and props that give the farm life, out of simple shapes, colliders and
 * behaviour scripts. Build runs one private builder per group; the dog stands in world coordinates
 * beside the farmer, and the other groups hang under the world object. Shape helpers such as
 * Sheep, Horse and Legs fill a holder made by the caller, and Walker then adds the body, leg
 * animation and movement script. Clips find their parts by child name, so the names given in Legs
 * and Dog must match the clips' paths.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The farm's ambient life, in every level: the farmer's dog and its kennel, a paddock of animals that walk
/// to and fro, ducks pacing between two posts, a pen that shows one of three animals, and a turntable.
/// </summary>
public static class LevelAnimals
{
    private static readonly Rgba DogBrown = Rgba.Hex("#C49A6C");
    private static readonly Rgba HorseBrown = Rgba.Hex("#6B4A2E");
    private static readonly Rgba Wool = Rgba.Hex("#ECE6D6");
    private static readonly Rgba Duck = Rgba.Hex("#F4F1E8");
    private static readonly Rgba Beak = Rgba.Hex("#E8A23A");

    /// <summary>The dog's kennel in the farmyard: reaching it, the dog lies down there for good.</summary>
    public static readonly Vector3 KennelSpot = new(168, 0, 236);
    /// <summary>
    /// With the size below, the paddock's fences stand at x 135 and 165 and at z 320 and 340,
    /// relative to the world object.
    /// </summary>
    private static readonly Vector3 PaddockCentre = new(150, 0, 330);
    /// <summary>
    /// X is the extent along x; Y is the extent along z, not a height.
    /// </summary>
    private static readonly Vector2 PaddockSize = new(30, 20);
    private static readonly Vector3 TurntableSpot = new(160, 0, 244);

    /// <summary>
    /// The farmer, man.prado3, must exist before this call, because the dog is placed from his
    /// position and keeps his transform; LevelBodies.Build sets it.
    /// </summary>
    public static void Build(manage man, SceneObject world)
    {
        Dog(man);
        Kennel(world);
        Paddock(world);
        Ducks(world);
        RandomAnimal(world);
        Turntable(world);
    }

    // ---- The dog ----

    private static void Dog(manage man)
    {
        // No parent is given, so this sum of the farmer's position and the offset is a world
        // position.
        var dog = Holder("Dog", null, man.prado3.Transform.Position + dogscrpit.Beside);
        Box(dog, "Body", new Vector3(0, 0.55f, 0), new Vector3(0.36f, 0.34f, 0.85f), DogBrown);
        var head = Holder("Head", dog, new Vector3(0, 0.8f, 0.5f));
        Box(head, "Skull", Vector3.Zero, new Vector3(0.3f, 0.28f, 0.32f), DogBrown);
        Box(head, "Snout", new Vector3(0, -0.05f, 0.2f), new Vector3(0.16f, 0.14f, 0.16f), DogBrown.Scaled(0.8f));
        foreach (float side in new[] { -1f, 1f })
            Box(head, "Ear", new Vector3(side * 0.12f, 0.16f, -0.04f), new Vector3(0.07f, 0.14f, 0.1f), DogBrown.Scaled(0.7f));
        Box(dog, "Tail", new Vector3(0, 0.72f, -0.5f), new Vector3(0.06f, 0.06f, 0.3f), DogBrown).Transform.LocalEulerAngles = new Vector3(-35, 0, 0);
        Legs(dog, hipHeight: 0.42f, length: 0.42f, thickness: 0.1f, halfTrack: 0.12f, halfBase: 0.3f, DogBrown);
        dog.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.45f, 0.05f); c.Size = new Vector3(0.4f, 0.7f, 1f); });
        // Frozen rotation keeps a bump from tipping the dog over.
        dog.AddComponent<RigidBody>(b => { b.Mass = 20f; b.Constraints = BodyConstraints.FreezeRotation; });
        dog.AddComponent<Animator>(a => a.Controller = DogController());
        dog.AddComponent<dogscrpit>(d => d.player = man.prado3.Transform);
    }

    /// <summary>Sitting, trotting while "walk" holds, lying down for good once "lie" is set.</summary>
    private static AnimatorController DogController()
    {
        // Zero angle and zero drop give straight legs and the built height, so this state also
        // undoes whatever leg angle the trot stopped at.
        var sit = new AnimatorState("sit", LegsAt("sit", 0f, bodyDrop: 0f));
        var trot = new AnimatorState("trot", LevelFarmer.LegSwing("trot", 0.4f, 30f));
        var lie = new AnimatorState("lie", LegsAt("lie", 80f, bodyDrop: 0.3f));
        // No transition starts from "lie", which is what makes lying down final. The last entry
        // passes false, so it fires when "walk" is cleared.
        return new AnimatorController([sit, trot, lie],
        [
            AnimatorTransition.OnBool("sit", "lie", "lie"), AnimatorTransition.OnBool("trot", "lie", "lie"),
            AnimatorTransition.OnBool("sit", "trot", "walk"), AnimatorTransition.OnBool("trot", "sit", "walk", false),
        ]);
    }

    /// <summary>The legs turned by one angle (front legs forward, back legs back) and the body lowered.</summary>
    private static AnimationClip LegsAt(string name, float degrees, float bodyDrop)
    {
        // One key at time 0 makes a held pose; the sign turns front and back legs opposite ways
        // from the same angle.
        AnimationTrack Leg(string path, float sign) => new(path, TrackProperty.Rotation, new Keyframe(0, new Vector3(sign * degrees, 0, 0)));
        // The position keys replace the parts' local positions, so 0.55, 0.8 and 0.5 repeat the
        // heights and offset set in Dog and must change with them. Lying down, with a drop of 0.3,
        // puts the body at 0.25 and the head at 0.5.
        return new AnimationClip(name, 0f, loop: false,
            Leg("LegFL", -1), Leg("LegFR", -1), Leg("LegBL", 1), Leg("LegBR", 1),
            new AnimationTrack("Body", TrackProperty.Position, new Keyframe(0, new Vector3(0, 0.55f - bodyDrop, 0))),
            new AnimationTrack("Head", TrackProperty.Position, new Keyframe(0, new Vector3(0, 0.8f - bodyDrop, 0.5f))));
    }

    private static void Kennel(SceneObject world)
    {
        var kennel = Holder("Kennel", world, KennelSpot);
        Box(kennel, "Box", new Vector3(0, 0.5f, 0), new Vector3(1.2f, 1, 1.4f), Fence);
        Box(kennel, "Roof", new Vector3(0, 1.1f, 0), new Vector3(1.4f, 0.2f, 1.6f), Barn);
        // The box's front face is at 0.7, so a door 0.02 thick centred at 0.71 sits just on it and
        // is not hidden inside.
        Box(kennel, "Door", new Vector3(0, 0.4f, 0.71f), new Vector3(0.5f, 0.6f, 0.02f), Tyre);
        var finish = Holder("DogFinish", kennel, new Vector3(0, 0, 1.8f));
        finish.Tag = Tags.Finish;
        // A trigger lets the dog walk in instead of being stopped. It covers z 1.0 to 2.6 from the
        // kennel's centre, starting 0.3 in front of the box.
        finish.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.5f, 0); c.Size = new Vector3(1.6f, 1, 1.6f); c.IsTrigger = true; });
    }

    // ---- Walking animals ----

    /// <summary>A fenced paddock; its animals walk to a fence, turn round and walk to the other.</summary>
    private static void Paddock(SceneObject world)
    {
        var paddock = Holder("Paddock", world, PaddockCentre);
        var half = PaddockSize / 2;
        // Each pass adds one fence across x and one across z, so two passes close the rectangle.
        foreach (float side in new[] { -1f, 1f })
        {
            SolidFence(paddock, new Vector3(side * half.X, 0.6f, 0), new Vector3(0.3f, 1.2f, PaddockSize.Y));
            SolidFence(paddock, new Vector3(0, 0.6f, side * half.Y), new Vector3(PaddockSize.X, 1.2f, 0.3f));
        }
        // Headings of 90 and -90 face along x, and the three animals start on separate lines at z
        // -4, 3 and 6, so their 0.9 wide colliders do not overlap as they cross.
        Walker(Sheep(Holder("Sheep", paddock, new Vector3(-6, 0, -4))), 90, 1.1f);
        Walker(Sheep(Holder("Sheep", paddock, new Vector3(4, 0, 3))), -90, 0.9f);
        Walker(LevelFarmer.WalkingCow(paddock, "PaddockCow", new Vector3(0, 0, 6)), 90, 0.7f);
    }

    /// <summary>
    /// The collider takes the drawn box's size, so animals stop where the fence is seen.
    /// </summary>
    private static void SolidFence(SceneObject parent, Vector3 centre, Vector3 size) =>
        Box(parent, "Fence", centre, size, Fence).AddComponent<BoxCollider>(c => c.Size = size);

    private static void Walker(SceneObject animal, float heading, float speed)
    {
        animal.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        Walks(animal);
        animal.AddComponent<animalmov>(m => { m.Y = animal; m.speed = speed; });
    }

    /// <summary>A body that rests on the ground and bumps into fences, and legs that keep walking.</summary>
    private static void Walks(SceneObject animal)
    {
        // The collider reaches from the ground to 1.4 and is shared by sheep and cow, whatever
        // their drawn size.
        animal.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.7f, 0); c.Size = new Vector3(0.9f, 1.4f, 1.9f); });
        animal.AddComponent<RigidBody>(b => { b.Mass = 300f; b.Constraints = BodyConstraints.FreezeRotation; });
        // A single state with no transitions, so the legs swing whether or not the animal is
        // moving forward.
        animal.AddComponent<Animator>(a => a.Controller = new AnimatorController([new AnimatorState("walk", LevelFarmer.LegSwing("walk", 0.9f, 20f))]));
    }

    /// <summary>
    /// Returns the holder it was given, so the call can be nested in Walker or stored for the pen.
    /// </summary>
    private static SceneObject Sheep(SceneObject sheep)
    {
        Ball(sheep, "Fleece", new Vector3(0, 0.75f, 0), new Vector3(0.8f, 0.65f, 1.1f), Wool);
        Box(sheep, "Head", new Vector3(0, 0.85f, 0.6f), new Vector3(0.28f, 0.3f, 0.32f), Tyre);
        Legs(sheep, hipHeight: 0.5f, length: 0.5f, thickness: 0.1f, halfTrack: 0.2f, halfBase: 0.32f, Tyre);
        return sheep;
    }

    /// <summary>Two ducks pacing the pond path between two posts, turning at each.</summary>
    private static void Ducks(SceneObject world)
    {
        var path = Holder("DuckPath", world, new Vector3(305, 0, 352));
        foreach (float x in new[] { -9f, 9f })
        {
            var post = Round(path, "TurnPost", new Vector3(x, 0.5f, 0), new Vector3(0.3f, 1, 0.3f), Fence);
            post.Tag = Tags.TurnMarker;
            // Two units deep across the path, so a duck that has drifted up to a unit off the line
            // still meets the post.
            post.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.6f, 1, 2));
        }
        for (int i = 0; i < 2; i++)
        {
            // The ducks start at x -4 and 1, both between the posts at -9 and 9 and both facing
            // the same way.
            var duck = Holder("Duck", path, new Vector3(-4 + i * 5, 0, 0));
            duck.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            Ball(duck, "Body", new Vector3(0, 0.25f, 0), new Vector3(0.3f, 0.25f, 0.45f), Duck);
            Ball(duck, "Head", new Vector3(0, 0.45f, 0.2f), new Vector3(0.16f, 0.16f, 0.16f), Duck);
            Box(duck, "Beak", new Vector3(0, 0.43f, 0.32f), new Vector3(0.08f, 0.04f, 0.1f), Beak);
            duck.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.25f, 0); c.Size = new Vector3(0.3f, 0.5f, 0.5f); });
            duck.AddComponent<RigidBody>(b => { b.Mass = 3f; b.Constraints = BodyConstraints.FreezeRotation; });
            duck.AddComponent<animalmov1>(m => { m.Y = duck; m.k = 0.8f; });
        }
    }

    // ---- The random animal and the turntable ----

    /// <summary>A small pen by the paddock with a cow, a horse or a sheep in it, drawn afresh at each load.</summary>
    private static void RandomAnimal(SceneObject world)
    {
        // The pen's centre is 24 from the paddock's; with half-widths of 3 and 15, that leaves a
        // gap of 6 between the fences.
        var pen = Holder("RandomPen", world, PaddockCentre + new Vector3(24, 0, 0));
        foreach (float side in new[] { -1f, 1f })
        {
            Box(pen, "Fence", new Vector3(side * 3, 0.5f, 0), new Vector3(0.15f, 1, 6), Fence);
            Box(pen, "Fence", new Vector3(0, 0.5f, side * 3), new Vector3(6, 1, 0.15f), Fence);
        }
        // All three stand on the same spot, so they start inactive and would overlap if shown
        // together. They get no Walks or Walker call, so they have no movement script from here.
        var cow = Cow(pen, "PenCow", Vector3.Zero, active: false);
        var horse = Horse(Holder("PenHorse", pen, Vector3.Zero, active: false));
        var sheep = Sheep(Holder("PenSheep", pen, Vector3.Zero, active: false));
        pen.AddComponent<randomanimal>(r => { r.a = cow; r.a1 = horse; r.a2 = sheep; });
        pen.AddComponent<random>();
    }

    /// <summary>Gives the holder a horse's look: body, neck, head, mane and four legs.</summary>
    public static SceneObject Horse(SceneObject horse)
    {
        Box(horse, "Body", new Vector3(0, 1.35f, 0), new Vector3(0.7f, 0.8f, 2f), HorseBrown);
        Box(horse, "Neck", new Vector3(0, 1.85f, 0.95f), new Vector3(0.35f, 0.9f, 0.4f), HorseBrown).Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        Box(horse, "Head", new Vector3(0, 2.25f, 1.35f), new Vector3(0.3f, 0.35f, 0.65f), HorseBrown);
        Box(horse, "Mane", new Vector3(0, 2.05f, 0.85f), new Vector3(0.1f, 0.7f, 0.2f), Tyre).Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        // Hips at 1.0 lie just above the body's underside at 0.95, so no gap shows at the top of
        // the legs.
        Legs(horse, hipHeight: 1f, length: 1f, thickness: 0.16f, halfTrack: 0.22f, halfBase: 0.75f, HorseBrown.Scaled(0.8f));
        return horse;
    }

    /// <summary>A round platform with a hay bale on it that turns as the player drags across the screen.</summary>
    private static void Turntable(SceneObject world)
    {
        var stand = Holder("Turntable", world, TurntableSpot);
        Round(stand, "Base", new Vector3(0, 0.15f, 0), new Vector3(4.4f, 0.3f, 4.4f), Steel);
        // The table starts at the base's top, 0.3. It alone carries the spin script, so deck, bale
        // and stripe turn while the base stays still.
        var table = Holder("Table", stand, new Vector3(0, 0.3f, 0));
        Round(table, "Deck", new Vector3(0, 0.05f, 0), new Vector3(4, 0.1f, 4), Fence);
        // Turned 90 degrees, the cylinder lies on its side; its radius of 0.7 below a centre at
        // 0.8 meets the deck's top at 0.1.
        Round(table, "Bale", new Vector3(0, 0.8f, 0), new Vector3(1.4f, 1.4f, 1.4f), Wheat).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // Set off-centre, the stripe makes the turning visible on an otherwise round deck.
        Box(table, "Stripe", new Vector3(0, 0.11f, 1.6f), new Vector3(0.4f, 0.02f, 0.8f), Implement);
        table.AddComponent<spinlogic>();
    }

    /// <summary>Four legs hung from the hips, named as the walking clips expect.</summary>
    private static void Legs(SceneObject animal, float hipHeight, float length, float thickness, float halfTrack, float halfBase, Rgba colour)
    {
        // Left is negative x and front is positive z.
        foreach (var (name, x, z) in new[] { ("LegFL", -halfTrack, halfBase), ("LegFR", halfTrack, halfBase), ("LegBL", -halfTrack, -halfBase), ("LegBR", halfTrack, -halfBase) })
        {
            var hip = Holder(name, animal, new Vector3(x, hipHeight, z));
            // The box hangs half its length below the hip, so turning the hip swings the leg from
            // its top. For the horse, a hip at 1 and a length of 1 put the foot at 0.
            Box(hip, "Leg", new Vector3(0, -length / 2, 0), new Vector3(thickness, length, thickness), colour);
        }
    }
}
