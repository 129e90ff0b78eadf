using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The water sprayer: once switched on it sprays for the rest of the level.</summary>
public sealed class watermachine : Component
{
    /// <summary>The spray shown while spraying.</summary>
    public SceneObject? waterfal;

    /// <summary>Spraying.</summary>
    public bool water;

    /// <summary>The on-screen button: the spray comes on.</summary>
    public void btnwater() => water = SprayerSwitch.On(waterfal);
}
