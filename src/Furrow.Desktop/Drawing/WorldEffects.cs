namespace Furrow.Desktop.Drawing;

/// <summary>The per-frame look of the world that the rendering settings decide.</summary>
public readonly record struct WorldEffects(float SkyRotation, int Clouds, float FogDistance, float Mottle);
