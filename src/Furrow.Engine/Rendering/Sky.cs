namespace Furrow.Engine.Rendering;

/// <summary>The sky's settings; its rotation turns the clouds and lasts across scene loads.</summary>
public static class Sky
{
    private static float _rotation;

    /// <summary>Degrees about the vertical, kept in 0..360.</summary>
    public static float Rotation { get => _rotation; set => _rotation = Scene.Angles.Wrap360(value); }
}
