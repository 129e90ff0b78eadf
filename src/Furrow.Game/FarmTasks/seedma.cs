using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The seeder: while it works, the cells the vehicle leaves are sown.</summary>
public sealed class seedma : Component
{
    /// <summary>The seeder works.</summary>
    public bool seed99;

    protected override void OnFirstFrame()
    {
        ImplementSwitch.Animate(this, false);
        seed99 = false;
    }

    /// <summary>The on-screen button: the seeder starts; nothing stops it again.</summary>
    public void bladeover()
    {
        ImplementSwitch.Animate(this, true);
        seed99 = true;
    }
}
