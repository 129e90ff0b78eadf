namespace Furrow.Engine;

/// <summary>A part of the engine that the frame loop drives (physics, audio, animation...).</summary>
public interface IEngineSystem
{
    /// <summary>One fixed physics step of <see cref="Timing.Clock.FixedStep"/> scaled seconds.</summary>
    void FixedStep(float step) { }

    /// <summary>After the per-frame calls, before the late ones.</summary>
    void Frame(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>The old scene is gone and the new one is about to be built.</summary>
    void SceneReplaced() { }
}
