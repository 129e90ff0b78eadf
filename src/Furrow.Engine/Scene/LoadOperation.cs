using Furrow.Engine.Timing;

namespace Furrow.Engine.Scene;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 while loading; with activation held back it waits
/// there until <see cref="AllowActivation"/> is set, then the scene replaces the old one at the end of a frame.
/// </summary>
public sealed class LoadOperation : IAwaitable
{
    internal LoadOperation(string sceneName, double loadSeconds)
    {
        SceneName = sceneName;
        LoadSeconds = loadSeconds;
    }

    public string SceneName { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool IsCancelled { get; internal set; }
    internal double LoadSeconds { get; }
    internal double Elapsed;

    internal bool ReadyToActivate => Elapsed >= LoadSeconds && AllowActivation && !IsCancelled;

    internal void Advance(double realDelta)
    {
        Elapsed += realDelta;
        Progress = LoadSeconds <= 0 ? 0.9f : (float)Math.Min(0.9, 0.9 * Elapsed / LoadSeconds);
    }
}
