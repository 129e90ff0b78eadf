namespace Furrow.Engine.Rendering;

/// <summary>
/// One graphics quality level: how sharp the picture is and which effects are drawn. Multisampling smooths
/// edges and is fixed when the window opens; fine shadows draw the sun's map at twice the size the window needs, with softened edges.
/// </summary>
public sealed record QualityLevel(string Name, float RenderScale, bool Shadows, bool Fog, int MaxParticles, bool Multisampling = false, bool FineShadows = false);

/// <summary>
/// The project's list of quality levels, chosen by index. Only the window's picture changes with the level;
/// the game and its frame loop run the same on every one. The choice lasts for the run of the application.
/// </summary>
public static class QualityLevels
{
    private static int _current = 3;

    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new("Very Low", 0.5f, Shadows: false, Fog: false, MaxParticles: 16),
        new("Low", 0.65f, Shadows: false, Fog: true, MaxParticles: 32),
        new("Medium", 0.8f, Shadows: false, Fog: true, MaxParticles: 64),
        new("High", 1f, Shadows: true, Fog: true, MaxParticles: 128),
        new("Very High", 1f, Shadows: true, Fog: true, MaxParticles: 192, Multisampling: true),
        new("Ultra", 1f, Shadows: true, Fog: true, MaxParticles: 256, Multisampling: true, FineShadows: true),
        new("Fantastic", 1f, Shadows: true, Fog: true, MaxParticles: 384, Multisampling: true, FineShadows: true),
    ];

    public static int CurrentIndex => _current;
    public static QualityLevel Current => All[_current];

    public static void Select(int index)
    {
        if (index < 0 || index >= All.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Quality levels run from 0 to {All.Count - 1}.");
        _current = index;
    }
}
