namespace Furrow.Engine.Audio;

/// <summary>The sounds the game synthesises, since it ships no recordings.</summary>
public enum SynthSound { Click, EngineHum, EngineStart, Harvester, Buzzer, Chime, MusicLoop, Voice }

/// <summary>Names a synthesised sound and says how long one play of it lasts.</summary>
public sealed record SoundClip(string Name, SynthSound Sound, float Length)
{
    public static SoundClip Click => new("click", SynthSound.Click, 0.08f);
    public static SoundClip EngineHum => new("engine", SynthSound.EngineHum, 2f);
    public static SoundClip EngineStart => new("engine start", SynthSound.EngineStart, 1.2f);
    public static SoundClip Harvester => new("harvester", SynthSound.Harvester, 3f);
    public static SoundClip Buzzer => new("buzzer", SynthSound.Buzzer, 0.6f);
    public static SoundClip Chime => new("chime", SynthSound.Chime, 1f);
    public static SoundClip MusicLoop => new("music", SynthSound.MusicLoop, 16f);
    public static SoundClip Voice => new("voice", SynthSound.Voice, 0.5f);
}
