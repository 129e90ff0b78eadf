namespace Furrow.Engine.Scene;

/// <summary>
/// The objects of each tag, kept as tags change, so a look-up by tag reads the few objects that carry it
/// instead of walking every object of the scene. Destroyed objects are dropped when a look-up meets them.
/// Objects keeping the default tag are not listed: a look-up for it walks the scene.
/// </summary>
internal sealed class TagIndex
{
    public const string DefaultTag = "Untagged";

    private readonly Dictionary<string, List<SceneObject>> _byTag = new();

    public void Retag(SceneObject obj, string from, string to)
    {
        if (from != DefaultTag && _byTag.TryGetValue(from, out var old)) old.Remove(obj);
        if (to == DefaultTag) return;
        if (!_byTag.TryGetValue(to, out var list)) _byTag[to] = list = new List<SceneObject>();
        list.Add(obj);
    }

    /// <summary>The live objects listed under a tag (active or not), in no particular order.</summary>
    public List<SceneObject>? Tagged(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return null;
        list.RemoveAll(o => o.IsDestroyed);
        return list;
    }
}
