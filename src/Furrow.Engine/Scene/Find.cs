/*
 * Answers look-ups in two ways that must agree on order. Names, component types and the default
 * tag walk the scene trees through ActiveObjects. Other tags start from the runtime's tag index,
 * which FoundTagged filters down to what a walk would reach, and SceneOrder then restores the
 * walk's order. A change to the walk therefore needs a matching change in FoundTagged and
 * SceneOrder.
 */
namespace Furrow.Engine.Scene;

/// <summary>Look-ups over the active scene and the persistent roots: active objects only, depth first in declaration order.</summary>
public static class Find
{
    public static SceneObject? WithTag(string tag)
    {
        if (tag == TagIndex.DefaultTag) return ActiveObjects().FirstOrDefault(o => o.Tag == tag);
        SceneObject? first = null;
        // Keeps the earliest object in one pass, since the index gives no order and only the first
        // is wanted.
        foreach (var obj in FoundTagged(tag))
            if (first is null || SceneOrder.Instance.Compare(obj, first) < 0) first = obj;
        return first;
    }

    public static SceneObject[] AllWithTag(string tag)
    {
        if (tag == TagIndex.DefaultTag) return ActiveObjects().Where(o => o.Tag == tag).ToArray();
        var found = FoundTagged(tag).ToArray();
        if (found.Length > 1) Array.Sort(found, SceneOrder.Instance);
        return found;
    }

    public static SceneObject? Named(string name) => ActiveObjects().FirstOrDefault(o => o.Name == name);

    /// <summary>
    /// The qualified Scene.Component is the base class, not this method. A match that is not a
    /// Component, possible when T is another type, has no enabled flag to test and passes.
    /// </summary>
    public static T? Component<T>() where T : class =>
        ActiveObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null && (c is not Scene.Component sc || sc.Enabled));

    public static T[] Components<T>() where T : class =>
        ActiveObjects().SelectMany(o => o.GetComponents<T>()).Where(c => c is not Scene.Component sc || sc.Enabled).ToArray();

    /// <summary>The tag's objects a walk of the scenes would find, in no particular order.</summary>
    private static IEnumerable<SceneObject> FoundTagged(string tag)
    {
        var runtime = Runtime.Current;
        // A tag without an entry yields nothing, so WithTag returns null and AllWithTag an empty
        // array.
        if (runtime.Tags.Tagged(tag) is not { } tagged) yield break;
        foreach (var obj in tagged)
            if (obj.ActiveInHierarchy && (obj.Scene == runtime.ActiveScene || obj.Scene == runtime.PersistentScene))
                yield return obj;
    }

    private static IEnumerable<SceneObject> ActiveObjects()
    {
        var runtime = Runtime.Current;
        foreach (var scene in new[] { runtime.ActiveScene, runtime.PersistentScene })
            for (int i = 0; i < scene.Roots.Count; i++)
                foreach (var obj in ActiveSubtree(scene.Roots[i]))
                    yield return obj;
    }

    private static IEnumerable<SceneObject> ActiveSubtree(SceneObject root)
    {
        // The loop below tests only children before pushing them, so the root needs its own check.
        if (!root.ActiveInHierarchy || root.IsDestroyed) yield break;
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            yield return obj;
            var children = obj.Transform.Children;
            // Pushed last to first because a stack reverses order: for children A and B, A is
            // popped first and its whole subtree is visited before B.
            for (int i = children.Count - 1; i >= 0; i--)
                if (children[i].Owner.ActiveInHierarchy) stack.Push(children[i].Owner);
        }
    }

    /// <summary>
    /// The order a depth-first walk meets objects in: the active scene before the persistent one, then root by
    /// root, then each level's children in their order.
    /// </summary>
    private sealed class SceneOrder : IComparer<SceneObject>
    {
        public static readonly SceneOrder Instance = new();

        public int Compare(SceneObject? a, SceneObject? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            var pathA = PathOf(a!);
            var pathB = PathOf(b!);
            // The first differing step decides: [0, 2, 1] comes before [0, 2, 3].
            for (int i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
                if (pathA[i] != pathB[i]) return pathA[i].CompareTo(pathB[i]);
            // One holds the other: the parent comes first.
            return pathA.Count.CompareTo(pathB.Count);
        }

        /// <summary>
        /// Steps are gathered from the object upwards, then reversed so the scene counts first. The
        /// second child of the active scene's third root adds 1, 2, 0 and ends as [0, 2, 1].
        /// </summary>
        private static List<int> PathOf(SceneObject obj)
        {
            var path = new List<int>();
            var node = obj;
            for (var parent = node.Parent; parent is not null; node = parent, parent = node.Parent)
                path.Add(IndexAmong(parent.Transform.Children, node.Transform));
            path.Add(IndexAmong(node.Scene.Roots, node));
            // One bit is enough for the scene, as FoundTagged lets through only the active and
            // persistent ones.
            path.Add(node.Scene == node.Runtime.ActiveScene ? 0 : 1);
            path.Reverse();
            return path;
        }

        private static int IndexAmong<T>(IReadOnlyList<T> list, T item) where T : class
        {
            for (int i = 0; i < list.Count; i++)
                if (ReferenceEquals(list[i], item)) return i;
            return -1;
        }
    }
}
