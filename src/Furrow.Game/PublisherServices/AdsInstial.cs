using Furrow.Engine.Scene;

namespace Furrow.Game.PublisherServices;

/// <summary>A marker on the boot scene's ad objects; it does nothing anyone can observe.</summary>
public sealed class AdsInstial : Component
{
}
