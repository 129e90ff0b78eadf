/*
 * Maps each scene name to its build index and builder, with a second map from index to name; Add
 * keeps the two in step.
 */
namespace Furrow.Engine.Scene;

/// <summary>The scenes the game can load: a builder per name and build index.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, (int Index, Action Build)> _byName = new();
    private readonly SortedDictionary<int, string> _byIndex = new();

    public void Add(string name, int buildIndex, Action build)
    {
        // Both checks come before either write, so a rejected registration leaves the maps
        // unchanged.
        if (_byName.ContainsKey(name)) throw new ArgumentException($"Scene \"{name}\" is already registered.");
        if (_byIndex.ContainsKey(buildIndex)) throw new ArgumentException($"Build index {buildIndex} is already taken by \"{_byIndex[buildIndex]}\".");
        _byName[name] = (buildIndex, build);
        _byIndex[buildIndex] = name;
    }

    public bool Contains(string name) => _byName.ContainsKey(name);
    /// <summary>
    /// Gives null for an index nobody registered.
    /// </summary>
    public string? NameAt(int buildIndex) => _byIndex.GetValueOrDefault(buildIndex);
    /// <summary>
    /// Runs in ascending build index, not in order of registration.
    /// </summary>
    public IEnumerable<string> Names => _byIndex.Values;

    internal bool TryGet(string name, out int buildIndex, out Action build)
    {
        if (_byName.TryGetValue(name, out var entry))
        {
            buildIndex = entry.Index;
            build = entry.Build;
            return true;
        }
        // On failure the builder is an empty action, never null.
        buildIndex = -1;
        build = () => { };
        return false;
    }
}
