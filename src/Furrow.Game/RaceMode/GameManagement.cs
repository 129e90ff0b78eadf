using Furrow.Engine.Scene;

namespace Furrow.Game.RaceMode;

/// <summary>The race scene's manager object; the race needs nothing of it yet.</summary>
public sealed class GameManagement : Component
{
}
