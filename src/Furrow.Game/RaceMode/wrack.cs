using Furrow.Engine.Scene;

namespace Furrow.Game.RaceMode;

#pragma warning disable CS8981 // the class keeps the lower-case name the race scene knows it by

/// <summary>On the wrecks by the track; hitting one changes nothing in the race.</summary>
public sealed class wrack : Component
{
}
