/*
 * Checks when CanvasPainter.FillsScreen may say that a picture hides the whole world. Each case
 * builds the same full-window rectangle in a headless scene, lets Dress spoil at most one property
 * of it, and compares the answer with the expected one. A wrong true would leave the world undrawn
 * where it should show.
 */
using Furrow.Desktop.Drawing;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Desktop.Tests;

/// <summary>Which pictures let the window skip drawing the world: only what really hides all of it.</summary>
public sealed class WorldCoverTests
{
    public static TheoryData<string, bool> Pictures => new()
    {
        { "opaque full-screen rectangle", true },
        { "translucent dim", false },
        { "rounded card", false },
        { "rectangle short of the bottom edge", false },
        { "full-screen icon", false },
        { "bar half filled", false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Only_a_plain_opaque_picture_over_the_whole_window_hides_the_world(string picture, bool hides)
    {
        Image image = null!;
        var host = new HeadlessHost(scenes => scenes.Add("menu", 0, () =>
        {
            var screen = new SceneObject("Screen");
            screen.AddComponent<Canvas>();
            var holder = new SceneObject("Picture", screen);
            holder.Rect.Fill();
            image = holder.AddComponent<Image>(i => i.Shape = ImageShape.Rectangle);
            Dress(image, picture);
        })).Start("menu");

        var screen = host.Runtime.Screen;
        Assert.Equal(hides, CanvasPainter.FillsScreen(image, screen.Width, screen.Height));
    }

    private static void Dress(Image image, string picture)
    {
        // The opaque rectangle has no case here: it keeps the picture as built and is the one
        // expected to hide the world. Each other name changes a single property, so a failing case
        // points at the property that was overlooked.
        switch (picture)
        {
            case "translucent dim": image.Color = new Rgba(0, 0, 0, 0.6f); break;
            case "rounded card": image.Shape = ImageShape.Rounded; break;
            case "rectangle short of the bottom edge": image.Owner.Rect.Fill(bottom: 40); break;
            case "full-screen icon": image.Sprite = "coin"; break;
            case "bar half filled": image.FillAmount = 0.5f; break;
        }
    }
}
