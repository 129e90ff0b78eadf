using Furrow.Engine.Audio;
using Furrow.Engine.Storage;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

/// <summary>
/// The player's sound: the on/off switch ("SoundOnOff") and the master level ("volume112") are one setting.
/// What is heard is the level while the switch is on and silence while it is off.
/// </summary>
public static class SoundSetting
{
    /// <summary>The switch reads on, as it does before the player ever touched it.</summary>
    public static bool IsOn => Store.GetInt(Keys.SoundOnOff, PlayScreen.SoundOnValue) != PlayScreen.SoundOffValue;

    /// <summary>The master level the player chose, 1 before any choice.</summary>
    public static float Level => Store.GetFloat(Keys.Volume, 1f);

    /// <summary>What the listener plays at: the chosen level, or nothing with the switch off.</summary>
    public static float Heard => IsOn ? Level : 0f;

    /// <summary>The switch off: silence, with the chosen level kept for switching on again.</summary>
    public static void SwitchOff()
    {
        Store.SetInt(Keys.SoundOnOff, PlayScreen.SoundOffValue);
        AudioListener.Volume = 0f;
    }

    /// <summary>The switch on: the chosen level again, or full volume when the level was taken down to nothing.</summary>
    public static void SwitchOn()
    {
        Store.SetInt(Keys.SoundOnOff, PlayScreen.SoundOnValue);
        Store.SetFloat(Keys.Volume, Level > 0f ? Level : 1f);
        AudioListener.Volume = Level;
    }

    /// <summary>The master slider: a level above nothing is heard, so it switches the sound on; nothing switches it off.</summary>
    public static void SetLevel(float level)
    {
        Store.SetFloat(Keys.Volume, level);
        if (level > 0f && !IsOn) Store.SetInt(Keys.SoundOnOff, PlayScreen.SoundOnValue);
        else if (level <= 0f && IsOn) Store.SetInt(Keys.SoundOnOff, PlayScreen.SoundOffValue);
        AudioListener.Volume = Heard;
    }

    /// <summary>Puts the setting on the listener: its volume, and paused exactly when nothing is heard.</summary>
    public static void Apply()
    {
        AudioListener.Volume = Heard;
        AudioListener.Paused = Heard == 0f;
    }
}
