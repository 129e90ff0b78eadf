using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The registry's animators. Each is off until its task switches it on: the cut-scene camera's pan, the
/// animal drop, the water field's sprinkler, the crusher, and story 1 level 6's four field sprinklers.
/// </summary>
public static class LevelAnimations
{
    public static void Build(manage man, SceneObject world)
    {
        var cutSceneCamera = man.extra[SceneSlots.CutSceneCamera];
        man.ani = Animate(cutSceneCamera, Pan(cutSceneCamera.Transform.LocalEulerAngles));
        var penAnimals = man.extra[SceneSlots.Story2Level8Animals];
        man.ani2 = Animate(penAnimals, Bob(penAnimals, "", 0.6f, 1.5f));
        man.ani3 = Animate(Sprinkler(world, "WaterFieldSprinkler", LevelFarmer.GardenSpot), Spin("Head", 2f));
        var crusher = man.levels[7].FindChild("Crusher")!;
        man.ani4 = Animate(crusher, Bob(crusher, "Hopper", 0.25f, 0.4f));
        man.animati = [.. Enumerable.Range(0, 4).Select(i =>
            Animate(Sprinkler(world, $"FieldSprinkler{i}", new Vector3(35 + i * 16, 0, 120)), Spin("Head", 2.5f)))];
    }

    private static Animator Animate(SceneObject obj, AnimationClip clip) =>
        obj.AddComponent<Animator>(a =>
        {
            a.Controller = new AnimatorController([new AnimatorState(clip.Name, clip)]);
            a.Enabled = false;
        });

    private static SceneObject Sprinkler(SceneObject world, string name, Vector3 spot)
    {
        var sprinkler = Holder(name, world, spot);
        Round(sprinkler, "Pipe", new Vector3(0, 0.8f, 0), new Vector3(0.12f, 1.6f, 0.12f), Steel);
        var head = Holder("Head", sprinkler, new Vector3(0, 1.7f, 0));
        Box(head, "Arm", Vector3.Zero, new Vector3(1.6f, 0.1f, 0.1f), WaterRim);
        return sprinkler;
    }

    private static AnimationClip Spin(string path, float seconds) =>
        new("spin", seconds, loop: true, new AnimationTrack(path, TrackProperty.Rotation,
            new Keyframe(0, Vector3.Zero), new Keyframe(seconds, new Vector3(0, 360, 0))));

    /// <summary>Up and down from where the part stands: the keys are local positions, so they start from its own.</summary>
    private static AnimationClip Bob(SceneObject owner, string path, float height, float seconds)
    {
        var rest = (path.Length == 0 ? owner : owner.FindChild(path)!).Transform.LocalPosition;
        return new("bob", seconds, loop: true, new AnimationTrack(path, TrackProperty.Position,
            new Keyframe(0, rest), new Keyframe(seconds / 2, rest + new Vector3(0, height, 0)), new Keyframe(seconds, rest)));
    }

    /// <summary>A slow look round from where the camera stands.</summary>
    private static AnimationClip Pan(Vector3 angles) =>
        new("pan", 8f, loop: true, new AnimationTrack("", TrackProperty.Rotation,
            new Keyframe(0, angles), new Keyframe(4, angles + new Vector3(0, 40, 0)), new Keyframe(8, angles)));
}
