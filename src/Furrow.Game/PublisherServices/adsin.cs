using Furrow.Engine.Scene;

namespace Furrow.Game.PublisherServices;

#pragma warning disable CS8981 // the boot scene knows it by this name

/// <summary>An empty marker on a boot scene object.</summary>
public sealed class adsin : Component
{
}
