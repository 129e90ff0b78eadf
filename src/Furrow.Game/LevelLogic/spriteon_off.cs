using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Blinks the look of its object: hidden at first, then flipped every half second.</summary>
public sealed class spriteon_off : Component
{
    /// <summary>The look of this object, taken at the first frame.</summary>
    public Look? rend;

    public const float BlinkSeconds = 0.5f;

    protected override void OnFirstFrame()
    {
        rend = GetComponent<Look>();
        if (rend is not null) rend.Visible = false;
        InvokeRepeating(nameof(call), BlinkSeconds, BlinkSeconds);
    }

    /// <summary>Shown becomes hidden and hidden shown.</summary>
    public void call()
    {
        if (rend.IsAlive()) rend.Visible = !rend.Visible;
    }
}
