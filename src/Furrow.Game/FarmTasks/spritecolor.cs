using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A sprayed patch: once a spraying vehicle has left it, its crop stands up and it turns green.</summary>
public sealed class spritecolor : Component
{
    public const float GrowHeight = 0.95f;
    public const float ColourDelay = 0.3f;

    /// <summary>The colour the patch turns.</summary>
    public Rgba var = new(0f, 1f, 75f / 255f, 1f);

    /// <summary>The patch has been handled.</summary>
    public bool wh;

    /// <summary>The water sprayer whose spraying this patch reads.</summary>
    public watermachine? a;

    /// <summary>The chemical sprayer whose spraying this patch reads.</summary>
    public chemical? b;

    /// <summary>The crop model that stands up.</summary>
    public Transform? wheat;

    private bool _reportedMissing;

    protected override void OnTriggerExit(Component other)
    {
        if (wh || !CropCell.HasImplements(this, ref _reportedMissing, (a, "water sprayer"), (b, "chemical sprayer"))) return;
        if (!(a!.water || b!.water) || other.Tag != Tags.Player) return;
        Invoke(nameof(colorchange), ColourDelay);
        CropCell.RaiseInWorld(wheat, GrowHeight);
        wh = true;
    }

    public void colorchange()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = var;
    }
}
