namespace Furrow.Game.Shared;

/// <summary>The three speeds the game runs at (the global time scale).</summary>
public static class GameSpeed
{
    public const float Play = 1f;

    /// <summary>After a fail cause, and from 2 s after a win until the win screen.</summary>
    public const float SlowMotion = 0.25f;

    /// <summary>Paused, or frozen behind the fail screen.</summary>
    public const float Frozen = 0.000001f;
}
