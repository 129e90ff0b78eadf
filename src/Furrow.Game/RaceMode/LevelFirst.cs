using Furrow.Engine.Scene;

namespace Furrow.Game.RaceMode;

/// <summary>Mode buttons of the race level screen's first panel; pressing them changes nothing.</summary>
public sealed class LevelFirst : Component
{
    public void classic() { }
    public void knockout() { }
    public void timetrial() { }
    public void OneOne() { }
}
