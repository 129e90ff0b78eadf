using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Does nothing; the scene still carries it.</summary>
public sealed class random : Component
{
}
