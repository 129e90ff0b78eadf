using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.RaceMode;

/// <summary>A tyre stack by the track: the player's car hitting it empties the nitro gauge.</summary>
public sealed class NosOff : Component
{
    /// <summary>What the gauge falls to.</summary>
    public const float EmptyGauge = 0.01f;

    /// <summary>The nitro gauge.</summary>
    public Slider? sld;

    protected override void OnCollisionEnter(Component other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        Log.Line("yes");
        if (sld is not null) sld.Value = EmptyGauge;
        if (Find.WithTag(Tags.Player)?.GetComponent<RigidBody>() is { } body) body.Constraints = BodyConstraints.None;
    }
}
