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

    /// <summary>Marks a part that lies on the ground (or is it): it takes shadows but casts none.</summary>
    public static SceneObject Flat(SceneObject part)
    {
        part.GetComponent<Look>()!.CastsShadow = false;
        return part;
    }
}
