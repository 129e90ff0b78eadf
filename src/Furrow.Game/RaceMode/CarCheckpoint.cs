using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Game.RaceMode;

/// <summary>
/// The track's checkpoint sequence: the gates tagged "check" in track order, the one to pass next, and the
/// player's laps. The last gate stands on the finish line, so passing it in turn ends a lap.
/// </summary>
public class CarCheckpoint : Component
{
    /// <summary>Alpha of a gate waiting its turn.</summary>
    public const float DimAlpha = 0.2f;

    /// <summary>Alpha of the gate to pass next.</summary>
    public const float LitAlpha = 0.8f;

    /// <summary>The track's gates, in track order.</summary>
    public static SceneObject[] checkPointArray = [];

    /// <summary>Index of the gate to pass next.</summary>
    public static int currentCheckpoint;

    /// <summary>Laps the player has finished in this race.</summary>
    public static int laps;

    protected override void OnFirstFrame()
    {
        checkPointArray = Find.AllWithTag(RaceTags.Checkpoint);
        // A race starts at the first gate with no lap done, whatever the race before it left behind.
        currentCheckpoint = 0;
        laps = 0;
        foreach (var gate in checkPointArray) SetAlpha(gate, DimAlpha);
        if (checkPointArray.Length > 0) SetAlpha(checkPointArray[0], LitAlpha);
    }

    public virtual void Main() { }

    /// <summary>The gate's look keeps its colour and takes the alpha.</summary>
    public static void SetAlpha(SceneObject gate, float alpha)
    {
        if (gate.GetComponent<Look>() is { } look) look.Color = look.Color with { A = alpha };
    }
}
