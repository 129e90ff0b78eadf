using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the class keeps the lower-case name the boot scene knows it by

/// <summary>Boot-scene loader: brings up the menu scene a few seconds after the first frame.</summary>
public sealed class loadingscene : Component
{
    public const float DelaySeconds = 5f;

    protected override void OnFirstFrame()
    {
        if (!IsInvoking(nameof(success))) Invoke(nameof(success), DelaySeconds);
    }

    public void success() => Scenes.Load(GameScenes.MenuIndex);
}
