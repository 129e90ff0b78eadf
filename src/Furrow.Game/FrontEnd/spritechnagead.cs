using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the class keeps the lower-case name the menu scene knows it by

/// <summary>A level button's face kept up to date every frame while the list is shown.</summary>
public sealed class spritechnagead : Component
{
    public Button? currentButton;
    public Canvas? LVL;
    public SceneObject? lock1;
    public SceneObject? lock2;
    public string newSprite = "";
    public string newSprite1 = "";
    public bool call;

    protected override void OnFrame()
    {
        if (LVL.IsAlive() && LVL.IsShown) LevelButtonFace.Apply(currentButton, lock1, lock2, newSprite, newSprite1);
    }
}
