using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Furrow.Desktop.Audio;

/// <summary>
/// The sound card, when there is one: each synthesised sound loaded once, one-shots as sounds, loops as
/// streams (whose pitch can follow an engine). Without a device every call is a quiet no-op; the engine's
/// own audio layer keeps the playing state either way.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    private readonly Dictionary<SoundKind, Sound> _shots = new();
    private readonly Dictionary<SoundKind, LoopVoice> _loops = new();

    private sealed class LoopVoice(Music music, IntPtr wavData)
    {
        public readonly Music Music = music;
        public readonly IntPtr WavData = wavData; // the stream reads from it for as long as it lives
        public bool Playing;
    }

    private SoundDevice(bool ready) => IsReady = ready;

    public bool IsReady { get; }

    public static SoundDevice Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("furrow: no sound device, playing silently");
            return new SoundDevice(false);
        }
        var device = new SoundDevice(true);
        foreach (var kind in Enum.GetValues<SoundKind>()) device.Load(kind);
        return device;
    }

    public void SetMasterVolume(float volume)
    {
        if (IsReady) Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
    }

    public void PlayOnce(SoundKind kind, float volume)
    {
        if (!IsReady || !_shots.TryGetValue(kind, out var sound)) return;
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
    }

    /// <summary>Keeps a loop running (or stopped) at the given volume and pitch; call every frame.</summary>
    public void HoldLoop(SoundKind kind, bool playing, float volume, float pitch)
    {
        if (!IsReady || !_loops.TryGetValue(kind, out var voice)) return;
        if (playing != voice.Playing)
        {
            if (playing) Raylib.PlayMusicStream(voice.Music);
            else Raylib.StopMusicStream(voice.Music);
            voice.Playing = playing;
        }
        if (!playing) return;
        Raylib.SetMusicVolume(voice.Music, Math.Clamp(volume, 0f, 1f));
        Raylib.SetMusicPitch(voice.Music, Math.Clamp(pitch, 0.25f, 4f));
    }

    /// <summary>Feeds the running loops; call once a frame.</summary>
    public void Update()
    {
        foreach (var voice in _loops.Values)
            if (voice.Playing) Raylib.UpdateMusicStream(voice.Music);
    }

    public void Dispose()
    {
        if (!IsReady) return;
        foreach (var sound in _shots.Values) Raylib.UnloadSound(sound);
        foreach (var voice in _loops.Values)
        {
            Raylib.UnloadMusicStream(voice.Music);
            Marshal.FreeHGlobal(voice.WavData);
        }
        Raylib.CloseAudioDevice();
    }

    private unsafe void Load(SoundKind kind)
    {
        byte[] wav = WavBytes(ToneSynth.Render(kind));
        IntPtr data = Marshal.AllocHGlobal(wav.Length);
        Marshal.Copy(wav, 0, data, wav.Length);
        if (ToneSynth.IsLoop(kind))
        {
            Music music;
            fixed (byte* type = ".wav\0"u8)
                music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, wav.Length);
            music.Looping = true;
            _loops[kind] = new LoopVoice(music, data);
            return;
        }
        fixed (byte* type = ".wav\0"u8)
        {
            var wave = Raylib.LoadWaveFromMemory((sbyte*)type, (byte*)data, wav.Length);
            _shots[kind] = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        Marshal.FreeHGlobal(data);
    }

    /// <summary>A minimal RIFF/WAVE file around 16-bit mono samples.</summary>
    private static byte[] WavBytes(short[] samples)
    {
        int dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], ToneSynth.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], ToneSynth.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], samples[i]);
        return bytes;
    }
}
