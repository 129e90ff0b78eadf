/*
 * Copies a template in two passes that share one map from each source object, transform and
 * component to its copy. CopyTree builds the tree and fills the map; RemapFields then redirects
 * the cloned components' fields. The second pass waits for the whole tree because a field may
 * point at something copied later. References to things outside the template are kept.
 */
using System.Numerics;
using System.Reflection;

namespace Furrow.Engine.Scene;

/// <summary>Deep copies of template objects; references inside the template point at the copies.</summary>
internal static class Cloning
{
    public static SceneObject Clone(SceneObject template, SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        // Keyed by identity, so a type's own Equals cannot make two sources share an entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, parent, map, isRoot: true);
        foreach (var (original, clone) in map)
            if (original is Component) RemapFields((Component)clone, map);
        // Placed while still inactive, so hooks run by the activation below see the final position
        // and rotation.
        if (position is { } p) copy.Transform.Position = p;
        if (rotation is { } r) copy.Transform.Rotation = r;
        copy.SetActive(template.ActiveSelf);
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, SceneObject? parent, Dictionary<object, object> map, bool isRoot)
    {
        // The root is built inactive so no call runs before the whole tree and its references are in place.
        var copy = new SceneObject(source.Name, parent, active: !isRoot && source.ActiveSelf) { Tag = source.Tag };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        if (source.HasRect) copy.Rect.CopyFrom(source.Rect);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var clone = component.CopyForClone();
            copy.AddComponent(clone);
            map[component] = clone;
        }
        foreach (var child in source.Transform.Children) CopyTree(child.Owner, copy, map, isRoot: false);
        return copy;
    }

    private static void RemapFields(Component clone, Dictionary<object, object> map)
    {
        // Private fields of a base class are not returned for the derived type, so each level is
        // read in turn, stopping short of Component's own state.
        for (var type = clone.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(clone);
                if (value is null) continue;
                // A delegate copied from the template would still call its subscribers, so the
                // copy starts with none. Lists match no branch here; AfterCopy is where a
                // component replaces them.
                if (map.TryGetValue(value, out var mapped)) field.SetValue(clone, mapped);
                else if (value is Array array && IsReferenceArray(array)) field.SetValue(clone, RemapArray(array, map));
                else if (value is Delegate) field.SetValue(clone, null);
            }
        }
    }

    private static bool IsReferenceArray(Array array)
    {
        var element = array.GetType().GetElementType()!;
        return element == typeof(SceneObject) || element == typeof(Transform) || typeof(Component).IsAssignableFrom(element);
    }

    private static Array RemapArray(Array array, Dictionary<object, object> map)
    {
        // The field-by-field copy still shares the template's array, so writing into it would
        // change the template.
        var copy = (Array)array.Clone();
        for (int i = 0; i < copy.Length; i++)
        {
            var item = copy.GetValue(i);
            if (item is not null && map.TryGetValue(item, out var mapped)) copy.SetValue(mapped, i);
        }
        return copy;
    }
}
