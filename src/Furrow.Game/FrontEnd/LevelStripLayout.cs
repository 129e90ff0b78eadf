namespace Furrow.Game.FrontEnd;

/// <summary>
/// How the level list lays its cards out in a row behind its viewport (in layout pixels), so the scroll
/// travel can follow the number of cards a story shows.
/// </summary>
public sealed record LevelStripLayout(float Padding, float CardSpacing, float CardWidth, float ViewportWidth)
{
    /// <summary>How far a row of this many cards scrolls: from its first card at the left to its last at the right.</summary>
    public float Travel(int cards) => Math.Max(0f, 2 * Padding + (cards - 1) * CardSpacing + CardWidth - ViewportWidth);

    /// <summary>The share of the bar the viewport takes for a row of this many cards.</summary>
    public float HandleSize(int cards) => ViewportWidth / (ViewportWidth + Travel(cards));
}
