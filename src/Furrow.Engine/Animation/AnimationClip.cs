using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Animation;

public enum TrackProperty { Position, Rotation, Scale }

/// <summary>A time and the value a track holds then (a position, Euler degrees or a scale).</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);

/// <summary>Keyframes of one local property of the animated object or a child reached by a path "a/b".</summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] _keys;

    public AnimationTrack(string path, TrackProperty property, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one keyframe.", nameof(keys));
        Path = path;
        Property = property;
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>"" for the animated object itself.</summary>
    public string Path { get; }
    public TrackProperty Property { get; }
    public IReadOnlyList<Keyframe> Keys => _keys;
    public float End => _keys[^1].Time;

    /// <summary>The value at <paramref name="time"/>, held before the first and after the last key.</summary>
    public Vector3 ValueAt(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (int i = 1; i < _keys.Length; i++)
        {
            if (time > _keys[i].Time) continue;
            var from = _keys[i - 1];
            var to = _keys[i];
            float span = to.Time - from.Time;
            float t = span <= 0 ? 1f : (time - from.Time) / span;
            return Property == TrackProperty.Rotation ? LerpAngles(from.Value, to.Value, t) : Vector3.Lerp(from.Value, to.Value, t);
        }
        return _keys[^1].Value;
    }

    internal void Apply(Transform root, float time)
    {
        var target = Path.Length == 0 ? root : root.Find(Path);
        if (target is null) return;
        var value = ValueAt(time);
        switch (Property)
        {
            case TrackProperty.Position: target.LocalPosition = value; break;
            case TrackProperty.Rotation: target.LocalEulerAngles = value; break;
            case TrackProperty.Scale: target.LocalScale = value; break;
        }
    }

    private static Vector3 LerpAngles(Vector3 a, Vector3 b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);
}

/// <summary>A named set of tracks with a length; a looping clip starts over at its end.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, params AnimationTrack[] tracks)
    {
        if (length < 0) throw new ArgumentOutOfRangeException(nameof(length), "A clip cannot be shorter than zero.");
        Name = name;
        Length = length;
        Loop = loop;
        Tracks = tracks;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks { get; }

    /// <summary>Poses the object and its children at <paramref name="time"/> seconds into the clip.</summary>
    public void Sample(Transform root, float time)
    {
        foreach (var track in Tracks) track.Apply(root, time);
    }

    /// <summary>The clip-local time after <paramref name="elapsed"/> seconds of play.</summary>
    public float LocalTime(float elapsed)
    {
        if (!Loop || Length <= 0) return Math.Min(elapsed, Length);
        return elapsed % Length;
    }
}
