using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The plough blade: while it works, the cells it passes are ploughed and its drag shows.</summary>
public sealed class hall12 : Component
{
    /// <summary>The plough blade works.</summary>
    public bool hall99;

    /// <summary>Shown once the blade has been lowered; it stays when the blade stops.</summary>
    public SceneObject? drag;

    protected override void OnFirstFrame()
    {
        ImplementSwitch.Animate(this, false);
        hall99 = false;
    }

    /// <summary>The on-screen button: the blade is lowered and works.</summary>
    public void bladeover()
    {
        ImplementSwitch.Animate(this, true);
        hall99 = true;
        if (drag.IsAlive()) drag.SetActive(true);
    }

    public void bladestop()
    {
        ImplementSwitch.Animate(this, false);
        hall99 = false;
    }
}
