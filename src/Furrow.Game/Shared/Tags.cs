namespace Furrow.Game.Shared;

/// <summary>Tags the game's code compares contacts and look-ups against.</summary>
public static class Tags
{
    /// <summary>The body the player drives.</summary>
    public const string Player = "Player";

    /// <summary>Given to a handled object so that it fires no more.</summary>
    public const string Handled = ".";

    /// <summary>The working collider of a lowered implement.</summary>
    public const string Fire = "Fire";

    public const string CropCell = "weat";
    public const string TreeCutter = "cutter";
    public const string Injection = "injection";
    public const string Bath = "bath";
    public const string PickCow = "pickcow";
    public const string EndCube = "endcube";

    /// <summary>The guide-arrow holder; its children are the successive arrows.</summary>
    public const string Arrows = "arrows";

    public const string Aim = "aim";
    public const string Aim1 = "aim1";

    /// <summary>Boarding points of the vehicles.</summary>
    public const string Ride = "RIDE";
    public const string Ride1 = "ride1";
}
