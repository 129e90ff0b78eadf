namespace Furrow.Engine.Audio;

/// <summary>
/// A sound device. The engine keeps the playing state itself, device or not; a back end only mirrors it,
/// reading each source's clip, volume, pitch and loop flag, and the listener's volume and pause.
/// </summary>
public interface IAudioBackend
{
    /// <summary>The source started (or restarted) its clip from the beginning.</summary>
    void Started(AudioSource source);

    /// <summary>The source stopped, by a call or because its clip ran out.</summary>
    void Stopped(AudioSource source);
}

/// <summary>Where the running program plugs in its device; none in tests and on machines without one.</summary>
public static class AudioOutput
{
    private static IAudioBackend? _backend;

    public static IAudioBackend? Backend { get => _backend; set => _backend = value; }
}
