namespace Furrow.Game.Shared;

/// <summary>Keys of the persisted record that more than one part of the game reads or writes.</summary>
public static class Keys
{
    /// <summary>The chosen story 1, 2 or 3; 0 before the first choice.</summary>
    public const string Story = "story";

    /// <summary>The level to play next in story 1, 2 and 3.</summary>
    public const string LevelNumber = "LevelNumber";
    public const string LevelNumber1 = "LevelNumber1";
    public const string LevelNumber2 = "LevelNumber2";

    /// <summary>The highest unlocked level of story 1, 2 and 3.</summary>
    public const string LockNumb = "lockNumb";
    public const string LockNumb1 = "lockNumb1";
    public const string LockNumb2 = "lockNumb2";

    /// <summary>The coin balance.</summary>
    public const string Score = "score";

    /// <summary>The balance just before a win's award, written by the win; nothing reads it back.</summary>
    public const string Score1 = "score1";

    /// <summary>The tractor model chosen in the showroom: 0, 1 or 2.</summary>
    public const string Tractor = "tractor";

    /// <summary>The level number last picked in the level select, for analytics.</summary>
    public const string LevelCompletCounter = "LevelCompletCounter";

    /// <summary>0 sound on (the default), 1 off.</summary>
    public const string SoundOnOff = "SoundOnOff";

    /// <summary>Master volume 0..1; a missing key counts as 1.</summary>
    public const string Volume = "volume112";

    /// <summary>Total seconds of game time played, grown at every application quit.</summary>
    public const string UserTime = "user_time";

    /// <summary>Story 2 level 2: 0 the cow is not bought yet, anything else bought.</summary>
    public const string CowPurchase = "cowpurchase";

    /// <summary>A float that only the light button logs.</summary>
    public const string Light = "light";
}
