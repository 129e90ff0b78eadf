using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;

namespace Furrow.Game.PublisherServices;

/// <summary>The in-window toast: a short message low on the screen that goes by itself.</summary>
public sealed class ToastView : Component
{
    public Canvas? canvas;
    public Label? message;

    protected override void OnLateFrame()
    {
        string? text = Device.Toasts.Text;
        if (canvas.IsAlive()) canvas.Enabled = text is not null;
        if (text is not null && message.IsAlive()) message.Text = text;
    }
}
