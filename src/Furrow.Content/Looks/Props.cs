using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Content.Looks;

/// <summary>One shaped, coloured part of a menu prop, placed in its parent.</summary>
public static class Props
{
    public static SceneObject Shaped(SceneObject parent, string name, Shape shape, Vector3 position, Vector3 size, Rgba color)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = position;
        part.AddComponent<Look>(l => { l.Shape = shape; l.Size = size; l.Color = color; });
        return part;
    }
}
