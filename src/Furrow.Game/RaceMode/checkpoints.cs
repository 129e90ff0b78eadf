using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.RaceMode;

#pragma warning disable CS8981 // the class keeps the lower-case name the race scene knows it by

/// <summary>A checkpoint gate: the player passing it in turn makes the next one current and lit.</summary>
public class checkpoints : Component
{
    protected override void OnTriggerEnter(Component other)
    {
        var gates = CarCheckpoint.checkPointArray;
        if (!other.CompareTag(Tags.Player)) return;
        int current = CarCheckpoint.currentCheckpoint;
        if (current < 0 || current >= gates.Length || gates[current] != Owner) return;
        if (current + 1 < gates.Length) CarCheckpoint.currentCheckpoint = current + 1;
        else
        {
            CarCheckpoint.currentCheckpoint = 0;
            CarCheckpoint.laps++;
        }
        visualAid();
    }

    /// <summary>Every gate dim, the one to pass next lit.</summary>
    public virtual void visualAid()
    {
        var gates = CarCheckpoint.checkPointArray;
        foreach (var gate in gates) CarCheckpoint.SetAlpha(gate, CarCheckpoint.DimAlpha);
        if (CarCheckpoint.currentCheckpoint < gates.Length) CarCheckpoint.SetAlpha(gates[CarCheckpoint.currentCheckpoint], CarCheckpoint.LitAlpha);
    }

    public virtual void Main() { }
}
