using Furrow.Engine.Scene;
using Furrow.Game.PublisherServices;

namespace Furrow.Game.FrontEnd;

/// <summary>
/// The result screen's panel holder. The level rules and the pause button switch its panels through
/// <see cref="en"/>, which is published at the first frame, before any button can be pressed.
/// </summary>
public sealed class EndingScreen : Component
{
    /// <summary>The level scene's result screen; keeps pointing at the last one after its scene is gone.</summary>
    public static EndingScreen? en;

    public SceneObject? imageFailed;
    public SceneObject? imageComplete;
    /// <summary>Switched on by the pause button, off by the fail and win screens.</summary>
    public SceneObject? loadImage;

    protected override void OnFirstFrame()
    {
        en = this;
        imageFailed?.SetActive(true);
        imageComplete?.SetActive(false);
        KestraSdk.Instance?.ShowInterstitial();
    }
}
