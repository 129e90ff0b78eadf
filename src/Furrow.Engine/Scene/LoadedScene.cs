namespace Furrow.Engine.Scene;

/// <summary>One loaded scene: its name, build index and root objects in declaration order.</summary>
public sealed class LoadedScene
{
    private readonly List<SceneObject> _roots = new();
    // Every object starts as a root until its parent is set, so membership is asked for each object made.
    private readonly HashSet<SceneObject> _rootSet = new(ReferenceEqualityComparer.Instance);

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
        if (_rootSet.Add(obj)) _roots.Add(obj);
    }

    /// <summary>Drops a root; the one most often dropped is the one just made, so the search starts from the end.</summary>
    internal void RemoveRoot(SceneObject obj)
    {
        if (_rootSet.Remove(obj)) _roots.RemoveAt(_roots.LastIndexOf(obj));
    }

    /// <summary>Every object, depth first in declaration order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        for (int i = 0; i < _roots.Count; i++)
            foreach (var obj in _roots[i].SelfAndDescendants())
                yield return obj;
    }
}
