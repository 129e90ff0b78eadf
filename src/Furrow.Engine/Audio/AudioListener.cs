namespace Furrow.Engine.Audio;

/// <summary>The global listener: master volume and pause. Both outlive scene loads.</summary>
public static class AudioListener
{
    private static float _volume = 1f;
    private static bool _paused;

    /// <summary>Master volume, 0..1.</summary>
    public static float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }

    /// <summary>While paused, playing sources hold their place and still count as playing.</summary>
    public static bool Paused { get => _paused; set => _paused = value; }
}
