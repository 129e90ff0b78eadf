using Furrow.Engine.Scene;

namespace Furrow.Engine.Audio;

/// <summary>
/// Plays a clip. Whether it plays is our own model: a source plays from <see cref="Play"/> until its clip's
/// length has run out (never, when it loops) or it is stopped; time runs in real seconds and stands still
/// while the listener is paused.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;

    public SoundClip? Clip { get; set; }

    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }

    /// <summary>Playback rate; the engine hum follows the revolutions with it.</summary>
    public float Pitch { get => _pitch; set => _pitch = Math.Clamp(value, 0.1f, 3f); }

    public bool Loop { get; set; }

    /// <summary>Starts playing whenever the source wakes (its object or the source itself is switched on).</summary>
    public bool PlayWhenWoken { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Starts the clip from its beginning; a source that is switched off or has no clip stays silent.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || Clip is null) return;
        IsPlaying = true;
        PlaybackTime = 0f;
        AudioOutput.Backend?.Started(this);
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        PlaybackTime = 0f;
        AudioOutput.Backend?.Stopped(this);
    }

    protected override void OnEnable()
    {
        if (PlayWhenWoken) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || AudioListener.Paused || Clip is null) return;
        PlaybackTime += Timing.Time.UnscaledDelta * _pitch;
        if (PlaybackTime < Clip.Length) return;
        if (Loop && Clip.Length > 0f) PlaybackTime %= Clip.Length;
        else Stop();
    }
}
