using System.Collections;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Timing;

/// <summary>Wait for scaled seconds inside a routine.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Wait until the frame's drawing is done (after the late per-frame calls).</summary>
public sealed class WaitEndOfFrame
{
    public static readonly WaitEndOfFrame Instance = new();
}

/// <summary>Something a routine can wait on until it reports done (a scene load, for one).</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>A running iterator routine owned by a component.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }
    public bool Finished { get; internal set; }
    internal readonly Stack<IEnumerator> Stack = new();
    internal double WakeAt;
    internal long NotBeforeFrame;
    internal bool AtEndOfFrame;
    internal IAwaitable? Waiting;
}
