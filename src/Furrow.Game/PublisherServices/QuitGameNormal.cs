using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Timing;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// The quit dialog opened by the back key, one for the whole process and kept across scenes: rate the game,
/// see the developer's other games, or quit. While it is open the game's clock stands still, so a level's
/// clock cannot run out behind it.
/// </summary>
public sealed class QuitGameNormal : Component
{
    private static QuitGameNormal? _instance;

    /// <summary>The dialog panel.</summary>
    public SceneObject? quitgameObj;

    // The speed the dialog found, and the scene it found it in; put back on closing in that scene only.
    private float _speedBefore;
    private LoadedScene? _frozenScene;

    public static QuitGameNormal? Instance => _instance.IsAlive() ? _instance : null;

    public bool IsOpen => quitgameObj.IsAlive() && quitgameObj.ActiveSelf;

    protected override void OnCreate() => OnePerProcess.Claim(ref _instance, this);

    protected override void OnFirstFrame() => _instance = this;

    public void ShowUI()
    {
        if (!quitgameObj.IsAlive() || IsOpen) return;
        _speedBefore = Time.Scale;
        _frozenScene = Scenes.Active;
        Time.Scale = GameSpeed.Frozen;
        quitgameObj.Switch(true);
    }

    public void UnShowUI()
    {
        if (!IsOpen) return;
        quitgameObj.Switch(false);
        // A scene loaded meanwhile has set its own speed.
        if (_frozenScene == Scenes.Active) Time.Scale = _speedBefore;
        _frozenScene = null;
    }

    public void RateApp() => KestraSdk.Instance?.RateApp();

    public void MoreGame() => KestraSdk.Instance?.OpenMoreGame();

    public void QuitGame() => App.Quit();
}
