using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

/// <summary>A level button's face: the lock face while the list is hidden, its state's face once per showing.</summary>
public sealed class SPRITECHANGE : Component
{
    public Button? currentButton;
    public Canvas? LVL;
    public SceneObject? lock1;
    public SceneObject? lock2;
    public string newSprite = "";
    public string newSprite1 = "";
    public string locksprite = "";
    public bool call;

    protected override void OnFrame()
    {
        if (!LVL.IsAlive()) return;
        if (!LVL.IsShown)
        {
            call = false;
            if (currentButton.IsAlive()) currentButton.Sprite = locksprite;
            return;
        }
        if (call) return;
        LevelButtonFace.Apply(currentButton, lock1, lock2, newSprite, newSprite1);
        if (Levels.le.IsAlive()) Levels.le.expectioncae();
        call = true;
    }
}
