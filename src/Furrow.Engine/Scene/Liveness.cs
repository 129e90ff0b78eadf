namespace Furrow.Engine.Scene;

/// <summary>Anything the engine can destroy; a destroyed one counts as empty.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>The one check for "is this reference usable": not null and not destroyed.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this IDestroyable? thing) =>
        thing is not null && !thing.IsDestroyed;
}
