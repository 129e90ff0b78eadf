namespace Furrow.Engine.Scene;

/// <summary>Look-ups over the active scene and the persistent roots: active objects only, depth first in declaration order.</summary>
public static class Find
{
    public static SceneObject? WithTag(string tag) => ActiveObjects().FirstOrDefault(o => o.Tag == tag);
    public static SceneObject[] AllWithTag(string tag) => ActiveObjects().Where(o => o.Tag == tag).ToArray();
    public static SceneObject? Named(string name) => ActiveObjects().FirstOrDefault(o => o.Name == name);

    public static T? Component<T>() where T : class =>
        ActiveObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null && (c is not Scene.Component sc || sc.Enabled));

    public static T[] Components<T>() where T : class =>
        ActiveObjects().SelectMany(o => o.GetComponents<T>()).Where(c => c is not Scene.Component sc || sc.Enabled).ToArray();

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
        if (!root.ActiveInHierarchy || root.IsDestroyed) yield break;
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            yield return obj;
            var children = obj.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--)
                if (children[i].Owner.ActiveInHierarchy) stack.Push(children[i].Owner);
        }
    }
}
