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

    /// <summary>Puts the setting on the listener: its volume, and paused exactly when nothing is heard.</summary>
    public static void Apply()
    {
        AudioListener.Volume = Heard;
        AudioListener.Paused = Heard == 0f;
    }
}
