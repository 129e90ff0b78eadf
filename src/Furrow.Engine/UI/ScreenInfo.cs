namespace Furrow.Engine.UI;

/// <summary>The window's size in pixels and the UI scale that maps 1280x720 onto it.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;

    /// <summary>
    /// The smaller of the width and height ratios, so the 1280x720 layout always fits whole: a wider or taller
    /// window only adds room at the anchored edges, it never pushes widgets off screen or onto each other.
    /// </summary>
    public float UiScale => MathF.Min(Width / Canvas.ReferenceWidth, Height / Canvas.ReferenceHeight);

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
