using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the scenes know it by this name

/// <summary>Shows the stored player name on the 3D text of its own object.</summary>
public sealed class text2534 : Component
{
    public string goldText = "";

    protected override void OnFirstFrame()
    {
        goldText = PlayerName.Stored();
        if (GetComponent<Text3D>() is { } text) text.Text = goldText;
    }
}
