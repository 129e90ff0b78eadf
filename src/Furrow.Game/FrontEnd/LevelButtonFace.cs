using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

/// <summary>The face rule the level buttons share: open when the first state object is off, the second face when the other is on.</summary>
public static class LevelButtonFace
{
    public static void Apply(Button? button, SceneObject? lock1, SceneObject? lock2, string openSprite, string secondSprite)
    {
        if (!button.IsAlive()) return;
        if (lock1.IsAlive() && !lock1.ActiveInHierarchy) button.Sprite = openSprite;
        if (lock2.IsAlive() && lock2.ActiveInHierarchy) button.Sprite = secondSprite;
    }
}
