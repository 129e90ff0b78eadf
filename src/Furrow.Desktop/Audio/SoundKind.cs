namespace Furrow.Desktop.Audio;

/// <summary>The game's sounds. Everything is synthesised: the game ships no recordings.</summary>
public enum SoundKind
{
    Click,
    Buzzer,
    Chime,
    EngineHum,
    Harvester,
    Music,
}
