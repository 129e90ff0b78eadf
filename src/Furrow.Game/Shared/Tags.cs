namespace Furrow.Game.Shared;

/// <summary>Tags the game's code compares contacts and look-ups against.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Handled = ".";
}
