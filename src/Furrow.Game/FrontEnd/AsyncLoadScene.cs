using System.Collections;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

/// <summary>
/// The loading screen's loader: starts loading the next scene with activation held back and lets it in
/// once the bar, which counts frames rather than the load's own progress, is full.
/// </summary>
public sealed class AsyncLoadScene : Component
{
    public const int Full = 100;

    public Image? progressBar;
    /// <summary>The loader only starts while this scene is the active one.</summary>
    public string nowSceneName = "";
    public string nextSceneName = "";
    /// <summary>Shown progress in hundredths.</summary>
    public int curProgressValue;
    public LoadOperation? operation;

    protected override void OnFirstFrame()
    {
        if (Scenes.ActiveName == nowSceneName) StartRoutine(AsyncLoading());
    }

    public IEnumerator AsyncLoading()
    {
        operation = Scenes.LoadAsync(nextSceneName);
        if (operation is null) yield break;
        operation.AllowActivation = false;
        yield return operation;
    }

    protected override void OnFrame()
    {
        if (curProgressValue < Full) curProgressValue++;
        if (progressBar.IsAlive()) progressBar.FillAmount = curProgressValue / (float)Full;
        if (curProgressValue == Full && operation is not null) operation.AllowActivation = true;
    }
}
