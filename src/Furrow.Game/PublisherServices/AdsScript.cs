using Furrow.Engine.Scene;
using Furrow.Engine.Timing;
using Furrow.Game.Shared;

namespace Furrow.Game.PublisherServices;

/// <summary>The boot scene's loader: normal speed, then the menu scene two seconds later.</summary>
public sealed class AdsScript : Component
{
    public const float MenuDelay = 2f;

    protected override void OnFirstFrame()
    {
        // Whatever speed the last run left, the delay below counts in real seconds.
        Time.Scale = GameSpeed.Play;
        Invoke(nameof(LoadMenuScene), MenuDelay);
    }

    public void LoadMenuScene() => Scenes.Load(GameScenes.MenuIndex);
}
