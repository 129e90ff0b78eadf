using Furrow.Engine.Input;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;

namespace Furrow.Game.PublisherServices;

/// <summary>The back key (Escape on the desktop) of the scene that carries it: opens the quit dialog.</summary>
public sealed class RateMoreGame : Component
{
    protected override void OnFrame()
    {
        // An ad on screen keeps the key to itself.
        if (Controls.BackPressed && Device.Ads.Showing is null) OnQuit();
    }

    /// <summary>The back key's handler (not the application-quit hook of the same name, which it hides).</summary>
    public new void OnQuit() => KestraSdk.Instance?.OnQuitGame();

    public void RateUs() => KestraSdk.Instance?.RateApp();

    public void OpenMoreGame() => KestraSdk.Instance?.OpenMoreGame();
}
