using Furrow.Engine;
using Furrow.Engine.Input;
using Furrow.Engine.Scene;

namespace Furrow.Game.PublisherServices;

/// <summary>The back key (Escape on the desktop) of the scene that carries it: opens the quit dialog.</summary>
public sealed class RateMoreGame : Component
{
    protected override void OnFrame()
    {
        // An ad on screen keeps the key to itself.
        if (Controls.BackPressed && Runtime.Current.Ads.Showing is null) OnQuit();
    }

    public void OnQuit() => KestraSdk.Instance?.OnQuitGame();

    public void RateUs() => KestraSdk.Instance?.RateApp();

    public void OpenMoreGame() => KestraSdk.Instance?.OpenMoreGame();
}
