/*
 * Gives a raylib sound alias and a music stream the same set of calls. The factory used fixes the
 * kind in _loops, which picks the branch in each method; the handle of the other kind stays
 * default and is not passed to raylib. Start begins playback, Follow then has to be called
 * regularly, and Dispose stops and unloads.
 */
using Raylib_cs;

namespace Furrow.Desktop.Audio;

/// <summary>What one playing source sounds through: a one-shot sound, or a looping stream that must be fed.</summary>
public sealed class Voice : IDisposable
{
    private readonly Sound _sound;
    private readonly Music _music;
    private readonly bool _loops;
    private bool _paused;

    private Voice(Sound sound, Music music, bool loops)
    {
        _sound = sound;
        _music = music;
        _loops = loops;
    }

    public static Voice OneShot(Sound alias) => new(alias, default, loops: false);

    public static Voice Looping(Music stream) => new(default, stream, loops: true);

    public bool Loops => _loops;

    public void Start()
    {
        if (_loops) Raylib.PlayMusicStream(_music);
        else Raylib.PlaySound(_sound);
    }

    /// <summary>Follows the source's volume, pitch and the listener's pause; feeds a stream.</summary>
    public void Follow(float volume, float pitch, bool paused)
    {
        // Pause and resume are sent only on a change, while volume and pitch are sent on each
        // call.
        if (paused != _paused)
        {
            _paused = paused;
            if (_loops && paused) Raylib.PauseMusicStream(_music);
            else if (_loops) Raylib.ResumeMusicStream(_music);
            else if (paused) Raylib.PauseSound(_sound);
            else Raylib.ResumeSound(_sound);
        }
        if (_loops)
        {
            Raylib.SetMusicVolume(_music, volume);
            Raylib.SetMusicPitch(_music, pitch);
            // A stream plays only what this call buffers, so long gaps between calls break up the
            // sound.
            if (!paused) Raylib.UpdateMusicStream(_music);
        }
        else
        {
            Raylib.SetSoundVolume(_sound, volume);
            Raylib.SetSoundPitch(_sound, pitch);
        }
    }

    public void Dispose()
    {
        if (_loops)
        {
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
        }
        else
        {
            Raylib.StopSound(_sound);
            // Frees the alias but not the sample data it shares with its source sound, which must
            // outlive it.
            Raylib.UnloadSoundAlias(_sound);
        }
    }
}
