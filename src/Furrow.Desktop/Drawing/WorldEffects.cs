using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// How the window draws the world this frame, from the engine's quality level and sky: the share of the
/// window's pixels the world is drawn at, sun shadows (and whether they are fine: a map finer than the window needs, softened edges),
/// fog, how many clouds, and the ground's colour mottling.
/// </summary>
public readonly record struct WorldEffects(float RenderScale, bool Shadows, bool FineShadows, float SkyRotation, int Clouds, float FogDistance, float Mottle)
{
    private const float FogReach = 250f;
    private const float FullMottle = 0.1f;

    public static WorldEffects Current()
    {
        int index = QualityLevels.CurrentIndex;
        var level = QualityLevels.Current;
        int clouds = Math.Min(8, 4 + index);
        float mottle = index == 0 ? 0f : FullMottle * Math.Min(1f, index / 3f);
        return new WorldEffects(level.RenderScale, level.Shadows, level.FineShadows, Sky.Rotation, clouds, level.Fog ? FogReach : 0f, mottle);
    }
}
