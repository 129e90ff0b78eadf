using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The harvester blade: while it turns, the crop cells cut under the harvester's working edge.</summary>
public sealed class blademove_script : Component
{
    /// <summary>The blade turns.</summary>
    public bool blade;

    protected override void OnFirstFrame()
    {
        ImplementSwitch.Animate(this, false);
        blade = false;
    }

    /// <summary>The on-screen button: the blade starts turning.</summary>
    public void bladeover()
    {
        ImplementSwitch.Animate(this, true);
        blade = true;
    }

    /// <summary>The blade stops and the harvester's blade bars go.</summary>
    public void bladestop()
    {
        ImplementSwitch.Animate(this, false);
        blade = false;
        if (manage.man.IsAlive())
        {
            manage.man.Slot(SceneSlots.HarvesterBladeLeft, false);
            manage.man.Slot(SceneSlots.HarvesterBladeRight, false);
        }
    }
}
