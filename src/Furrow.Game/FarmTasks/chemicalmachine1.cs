using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A further sprayer whose button only shows its spray.</summary>
public sealed class chemicalmachine1 : Component
{
    /// <summary>The spray.</summary>
    public SceneObject? chemical;

    public void btnwater()
    {
        if (chemical.IsAlive()) chemical.SetActive(true);
    }
}
