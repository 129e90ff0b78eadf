using Furrow.Engine.Scene;

namespace Furrow.Game.PublisherServices;

/// <summary>Shows the backdrop mask while any of the publisher's three panels is switched on.</summary>
public sealed class PanelMask : Component
{
    public SceneObject? popad, moreGame, quitGame;
    /// <summary>The backdrop.</summary>
    public SceneObject? mask;

    protected override void OnFrame()
    {
        if (!mask.IsAlive()) return;
        mask.SetActive(IsOn(popad) || IsOn(moreGame) || IsOn(quitGame));
    }

    private static bool IsOn(SceneObject? panel) => panel.IsAlive() && panel.ActiveSelf;
}
