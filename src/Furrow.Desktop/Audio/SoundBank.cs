using System.Runtime.InteropServices;
using Furrow.Engine.Audio;
using Raylib_cs;

namespace Furrow.Desktop.Audio;

/// <summary>
/// Every synthesised sound, rendered once when the device opens: as a sound for one-shot plays and as an
/// in-memory WAV that looping streams read from (kept for as long as the bank lives).
/// </summary>
public sealed class SoundBank : IDisposable
{
    private readonly Dictionary<SynthSound, Sound> _sounds = new();
    private readonly Dictionary<SynthSound, (IntPtr Data, int Length)> _wavs = new();

    public SoundBank()
    {
        foreach (var sound in Enum.GetValues<SynthSound>()) Load(sound);
    }

    /// <summary>A voice of its own for a one-shot play, sharing the sound's samples.</summary>
    public Sound Alias(SynthSound sound) => Raylib.LoadSoundAlias(_sounds[sound]);

    /// <summary>A looping stream of its own over the sound's samples.</summary>
    public unsafe Music LoopStream(SynthSound sound)
    {
        var (data, length) = _wavs[sound];
        Music music;
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, length);
        music.Looping = true;
        return music;
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        foreach (var (data, _) in _wavs.Values) Marshal.FreeHGlobal(data);
        _sounds.Clear();
        _wavs.Clear();
    }

    private unsafe void Load(SynthSound sound)
    {
        byte[] wav = WavFile.FromMono16(ToneSynth.Render(sound), ToneSynth.SampleRate);
        IntPtr data = Marshal.AllocHGlobal(wav.Length);
        Marshal.Copy(wav, 0, data, wav.Length);
        _wavs[sound] = (data, wav.Length);
        fixed (byte* type = ".wav\0"u8)
        {
            var wave = Raylib.LoadWaveFromMemory((sbyte*)type, (byte*)data, wav.Length);
            _sounds[sound] = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
    }
}
