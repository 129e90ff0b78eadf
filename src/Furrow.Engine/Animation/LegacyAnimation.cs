using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Animation;

/// <summary>
/// Plays clips by name on its object. Asking for the clip that already plays changes nothing, so a clip
/// can be asked for every frame without starting over.
/// </summary>
public sealed class LegacyAnimation : Component
{
    private List<AnimationClip> _clips = new();
    private AnimationClip? _playing;
    private float _time;

    public IList<AnimationClip> Clips => _clips;

    /// <summary>The clip playing now, or null.</summary>
    public string? CurrentClip => _playing?.Name;

    public float ClipTime => _time;

    public bool IsPlaying(string name) => _playing?.Name == name;

    /// <summary>Plays the named clip from its start unless it already plays; false when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (_playing?.Name == name) return true;
        var clip = _clips.FirstOrDefault(c => c.Name == name);
        if (clip is null) return false;
        _playing = clip;
        _time = 0f;
        clip.Sample(Transform, 0f);
        return true;
    }

    public void Stop() => _playing = null;

    protected override void OnDisable() => _playing = null;

    protected override void OnFrame()
    {
        if (_playing is not { } clip) return;
        _time += Time.Delta;
        clip.Sample(Transform, clip.LocalTime(_time));
        if (!clip.Loop && _time >= clip.Length) _playing = null;
    }

    protected override void AfterCopy() => _clips = new List<AnimationClip>(_clips);
}
