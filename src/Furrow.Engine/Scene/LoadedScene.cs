namespace Furrow.Engine.Scene;

/// <summary>One loaded scene: its name, build index and root objects in declaration order.</summary>
public sealed class LoadedScene
{
    private readonly List<SceneObject> _roots = new();

    public LoadedScene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject obj)
    {
        if (!_roots.Contains(obj)) _roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    /// <summary>Every object, depth first in declaration order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        for (int i = 0; i < _roots.Count; i++)
            foreach (var obj in _roots[i].SelfAndDescendants())
                yield return obj;
    }
}
