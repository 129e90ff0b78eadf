/*
 * Turns a list of sign positions into one inactive root object per level, in the same order, so
 * index 0 is level 1. Build numbers the spots and Root makes each object with its signpost.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>A story's level roots: each a holder, off until its level is set up, with a signpost at its start.</summary>
public static class LevelRoots
{
    /// <summary>
    /// ToArray creates the roots now and once; a third spot gives index 2, the prefix followed by
    /// 3, and "Level 3".
    /// </summary>
    public static SceneObject[] Build(SceneObject holder, string prefix, Vector3[] signSpots) =>
        signSpots.Select((spot, i) => Root(holder, $"{prefix}{i + 1}", spot, i + 1)).ToArray();

    private static SceneObject Root(SceneObject holder, string name, Vector3 signSpot, int number)
    {
        var root = new SceneObject(name, holder, active: false);
        var sign = Holder("Sign", root, signSpot);
        Round(sign, "Post", new Vector3(0, 1.2f, 0), new Vector3(0.18f, 2.4f, 0.18f), Fence);
        Box(sign, "Board", new Vector3(0, 2.4f, 0), new Vector3(1.8f, 0.9f, 0.1f), Sack);
        // The board is 0.1 thick, so -0.08 puts the number 0.03 in front of its face.
        var text = Holder("Number", sign, new Vector3(0, 2.4f, -0.08f));
        text.AddComponent<Text3D>(t => { t.Text = $"Level {number}"; t.Color = Rgba.Hex("#2E2A22"); t.Size = 0.4f; });
        return root;
    }
}
