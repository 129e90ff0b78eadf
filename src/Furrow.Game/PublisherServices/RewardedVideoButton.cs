using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.PublisherServices;

/// <summary>The fail screen's offer: watch a video to carry on with the level where it stood.</summary>
public sealed class RewardedVideoButton : Component
{
    /// <summary>The current level scene's offer, published at its first frame.</summary>
    public static RewardedVideoButton? ur;

    /// <summary>The panel that offers the video.</summary>
    public SceneObject? AdPan;
    /// <summary>The video message on that panel.</summary>
    public Label? VideoMsg;
    /// <summary>The fail panel shown when the offer is declined.</summary>
    public SceneObject? imageFailed;

    protected override void OnFirstFrame() => ur = this;

    public void AdVidShow() => KestraSdk.PlayVideo(WatchVideo);

    /// <summary>A video watched to its end: the level revives.</summary>
    public void WatchVideo()
    {
        if (GamePoint.game.IsAlive()) GamePoint.game.reward();
    }

    public void Adback()
    {
        AdPan.Switch(false);
        HideNow();
        imageFailed.Switch(true);
    }

    public void HideNow()
    {
        if (VideoMsg.IsAlive()) VideoMsg.Owner.SetActive(false);
    }

    /// <summary>Told of a crash into a pedestrian or an animal; it changes nothing.</summary>
    public void checkcall() { }
}
