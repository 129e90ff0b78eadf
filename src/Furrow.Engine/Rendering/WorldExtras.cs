namespace Furrow.Engine.Rendering;

/// <summary>The sprites and particle emitters of a runtime, for the window to draw beside the looks.</summary>
public sealed class WorldExtras : IEngineSystem
{
    public HashSet<SpriteRenderer> Sprites { get; } = new();
    public HashSet<ParticleEmitter> Emitters { get; } = new();

    public static WorldExtras Of(Runtime runtime)
    {
        var extras = runtime.System<WorldExtras>();
        if (extras is not null) return extras;
        extras = new WorldExtras();
        runtime.AddSystem(extras);
        return extras;
    }
}
