using Furrow.Engine.Scene;

namespace Furrow.Engine.UI;

/// <summary>
/// Root of a UI layer. Hidden by disabling this component; its objects stay active and keep their calls.
/// Laid out at 1280x720 and scaled to the screen.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280;
    public const float ReferenceHeight = 720;

    public int SortOrder { get; set; }

    /// <summary>The canvas in reference units: the screen divided by the scale factor.</summary>
    public Area ReferenceArea
    {
        get
        {
            var screen = Owner.Runtime.Screen;
            return new Area(0, 0, screen.Width / screen.UiScale, screen.Height / screen.UiScale);
        }
    }

    protected override void OnCreate() => Owner.Runtime.Ui.Register(this);
    protected override void OnDestroy() => Owner.Runtime.Ui.Unregister(this);

    /// <summary>Shown: enabled and active in the hierarchy.</summary>
    public bool IsShown => IsActiveAndEnabled;
}
