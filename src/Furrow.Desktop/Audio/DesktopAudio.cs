using Furrow.Engine.Audio;
using Raylib_cs;

namespace Furrow.Desktop.Audio;

/// <summary>
/// The engine's sound back end on a machine with a sound card: each playing source gets a voice that follows
/// its volume and pitch, scaled by the listener; without a card nothing is opened and the engine's own
/// playing state carries on as everywhere else.
/// </summary>
public sealed class DesktopAudio : IAudioBackend, IDisposable
{
    /// <summary>The game is quiet by default: full volume in the settings plays at this share of the device's.</summary>
    public const float Headroom = 0.6f;

    private readonly SoundBank _bank;
    private readonly Dictionary<AudioSource, Voice> _voices = new();
    private readonly List<AudioSource> _gone = new();

    private DesktopAudio(SoundBank bank) => _bank = bank;

    /// <summary>Opens the sound card and plugs into the engine; null (with a note) when there is none.</summary>
    public static DesktopAudio? Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("furrow: no sound device, playing silently");
            return null;
        }
        var audio = new DesktopAudio(new SoundBank());
        AudioOutput.Backend = audio;
        return audio;
    }

    public void Started(AudioSource source)
    {
        Release(source);
        if (source.Clip is not { } clip) return;
        var voice = source.Loop ? Voice.Looping(_bank.LoopStream(clip.Sound)) : Voice.OneShot(_bank.Alias(clip.Sound));
        _voices[source] = voice;
        voice.Follow(source.Volume, source.Pitch, paused: false);
        voice.Start();
        // Started while the listener is paused: it holds at its first sample, as the engine counts it.
        voice.Follow(source.Volume, source.Pitch, AudioListener.Paused);
    }

    public void Stopped(AudioSource source) => Release(source);

    /// <summary>Once a frame: the listener's volume, and every voice after its source.</summary>
    public void Update()
    {
        Raylib.SetMasterVolume(AudioListener.Volume * Headroom);
        foreach (var (source, voice) in _voices)
        {
            if (source.IsDestroyed || !source.IsPlaying) _gone.Add(source);
            else voice.Follow(source.Volume, source.Pitch, AudioListener.Paused);
        }
        foreach (var source in _gone) Release(source);
        _gone.Clear();
    }

    public void Dispose()
    {
        if (ReferenceEquals(AudioOutput.Backend, this)) AudioOutput.Backend = null;
        foreach (var voice in _voices.Values) voice.Dispose();
        _voices.Clear();
        _bank.Dispose();
        Raylib.CloseAudioDevice();
    }

    private void Release(AudioSource source)
    {
        if (_voices.Remove(source, out var voice)) voice.Dispose();
    }
}
