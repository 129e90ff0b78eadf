using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

/// <summary>A showroom card's badges: its price until the model is bought, and the mark of the chosen tractor.</summary>
public sealed class TractorBadge : Component
{
    public int model;
    public SceneObject? price;
    public SceneObject? owned;
    public SceneObject? chosen;

    protected override void OnFrame()
    {
        bool usable = Bus_Selection.IsUsable(model);
        MenuSwitch.Set(price, !usable);
        MenuSwitch.Set(owned, usable);
        MenuSwitch.Set(chosen, Store.GetInt(Keys.Tractor, 0) == model);
    }
}
