namespace Furrow.Desktop.Drawing;

/// <summary>
/// What each graphics quality level changes in the window: the share of the window's pixels the world is
/// drawn at, fog, clouds, ground mottling and how many particles an emitter may show. The frame loop is the same at every level.
/// </summary>
public readonly record struct QualityProfile(float RenderScale, float FogDistance, int Clouds, float Mottle, float ParticleShare)
{
    private static readonly QualityProfile[] Levels =
    {
        new(0.5f, 110f, 0, 0f, 0.25f),
        new(0.6f, 120f, 3, 0.05f, 0.4f),
        new(0.75f, 130f, 4, 0.07f, 0.55f),
        new(0.85f, 140f, 5, 0.08f, 0.7f),
        new(1f, 150f, 6, 0.09f, 0.85f),
        new(1f, 160f, 7, 0.1f, 1f),
        new(1f, 170f, 8, 0.1f, 1f),
    };

    public const int LevelCount = 7;

    /// <summary>The profile of a level; out-of-range levels take the nearest one.</summary>
    public static QualityProfile ForLevel(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
