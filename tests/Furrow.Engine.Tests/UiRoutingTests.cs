/*
 * Sends clicks, drags, keys and typed text through the UI of a headless host and checks which
 * widget reacts. Scenes are built from the Canvas and Button helpers, where a canvas's sort order
 * decides what lies on top. Presses given to the host take effect when it steps, so tests step
 * between pressing and releasing, while Ui.ClickAt is used without a step of its own. Widget areas
 * are found from ScreenArea, which follows the window size.
 */
using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Engine.Tests;

public class UiRoutingTests
{
    /// <summary>
    /// Gives each canvas its own root object; a higher order lies above a lower one and takes the
    /// pointer first.
    /// </summary>
    private static SceneObject Canvas(string name, int order)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<Canvas>(c => c.SortOrder = order);
        return obj;
    }

    /// <summary>
    /// Centres a 200 by 80 button in its parent and registers two handlers. A single click
    /// therefore adds two entries, such as go1 and go2, and an entry count of 2 means one click.
    /// </summary>
    private static Button Button(SceneObject parent, string name, List<string> clicks)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 80));
        var b = obj.AddComponent<Button>();
        b.OnClick(() => clicks.Add(name + "1")).OnClick(() => clicks.Add(name + "2"));
        return b;
    }

    [Fact]
    public void A_click_runs_the_handlers_in_order()
    {
        var clicks = new List<string>();
        var host = TestScenes.Host(() => Button(Canvas("c", 0), "go", clicks));
        host.Click("go");
        Assert.Equal(new[] { "go1", "go2" }, clicks);
    }

    [Fact]
    public void A_modal_panel_on_a_higher_canvas_blocks_the_button_beneath()
    {
        var clicks = new List<string>();
        SceneObject modal = null!;
        var host = TestScenes.Host(() =>
        {
            Button(Canvas("low", 0), "go", clicks);
            modal = Canvas("modal", 10);
            // The image fills the whole modal canvas, so every point of the button below is
            // covered by order 10 over order 0.
            new SceneObject("dim", modal).AddComponent<Image>().Owner.Rect.Fill();
        });
        // Click by name throws when the button cannot be reached, so a test cannot pass over a
        // covered button unnoticed.
        Assert.Throws<InvalidOperationException>(() => host.Click("go"));
        // Disabling the canvas component is enough to uncover the button; the modal object itself
        // stays active.
        modal.GetComponent<Canvas>()!.Enabled = false;
        host.Click("go");
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_button_not_interactable_or_on_a_hidden_canvas_does_not_click()
    {
        var clicks = new List<string>();
        Button b = null!;
        var host = TestScenes.Host(() => b = Button(Canvas("c", 0), "go", clicks));
        b.Interactable = false;
        Assert.False(host.CanClick("go"));
        // CanClick only answers a question, so a real click is also sent to the button's centre to
        // show that its handlers stay silent.
        host.Runtime.Ui.ClickAt(b.ScreenArea.Centre);
        b.Interactable = true;
        b.Canvas!.Enabled = false;
        Assert.False(host.CanClick("go"));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_released_off_the_button_does_not_click()
    {
        var clicks = new List<string>();
        Button b = null!;
        var host = TestScenes.Host(() => b = Button(Canvas("c", 0), "go", clicks));
        host.PointerDown(b.ScreenArea.Centre);
        // Stepping here lets the press land on the button in a frame of its own before the release
        // arrives near the window's corner.
        host.Step();
        host.PointerUp(new Vector2(5, 5));
        host.Step();
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_slider_notifies_only_when_its_value_changes()
    {
        var values = new List<float>();
        Slider s = null!;
        TestScenes.Host(() => s = new SceneObject("s", Canvas("c", 0)).AddComponent<Slider>());
        s.OnValueChanged(values.Add);
        s.Value = 0.5f;
        // The repeated 0.5 must add nothing. The 3 that follows is limited to 1 and is reported as
        // 1, which leaves exactly two notifications.
        s.Value = 0.5f;
        s.Value = 3f;
        Assert.Equal(new[] { 0.5f, 1f }, values);
    }

    [Fact]
    public void Layout_scales_from_the_reference_resolution_to_the_window()
    {
        Button b = null!;
        var host = TestScenes.Host(() => b = Button(Canvas("c", 0), "go", new List<string>()));
        // This window is twice the 1280 by 720 reference both ways, so the 200 wide button becomes
        // 400 and its centre lands at (1280, 720).
        host.Runtime.Screen.Resize(2560, 1440);
        var area = b.ScreenArea;
        Assert.Equal(new Vector2(1280, 720), area.Centre);
        Assert.Equal(400, area.Width, 3);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1600, 720)]
    [InlineData(320, 180)]
    [InlineData(640, 1080)]
    public void The_reference_layout_fits_whole_in_any_window_shape(int width, int height)
    {
        SceneObject canvas = null!;
        var host = TestScenes.Host(() => canvas = Canvas("c", 0));
        host.Runtime.Screen.Resize(width, height);
        // The canvas area is in layout units, not window pixels. At 1024 by 768 the width ratio
        // 0.8 is the smaller one, so the area is 1280 by 960; at 640 by 1080 the ratio 0.5 gives
        // 1280 by 2160.
        var area = canvas.Rect.Resolve();
        Assert.True(area.Width >= 1279.99f && area.Height >= 719.99f, $"{area.Width}x{area.Height}");
        // At least one side has to match the reference almost exactly; if both had room to spare,
        // the scale would be smaller than the window requires.
        Assert.True(MathF.Min(area.Width - 1280, area.Height - 720) < 0.01f, "the layout is scaled down more than it needs");
    }

    [Fact]
    public void A_text_field_keeps_to_its_limit_and_accepted_characters()
    {
        TextField f = null!;
        var host = TestScenes.Host(() =>
        {
            var obj = new SceneObject("name", Canvas("c", 0));
            obj.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 60));
            f = obj.AddComponent<TextField>(t => { t.CharacterLimit = 5; t.Accepts = char.IsLetter; });
        });
        // A press and release on the field gives it focus, without which the typed text would not
        // arrive.
        host.PointerDown(f.ScreenArea.Centre);
        host.PointerUp(f.ScreenArea.Centre);
        host.Step();
        // The digit is refused and does not use up the limit: a, b, c, d and e fill the five
        // places, and f and g are dropped.
        host.Runtime.Input.Type("ab1cdefg");
        host.Step();
        Assert.Equal("abcde", f.Text);
    }

    [Fact]
    public void Typing_reaches_a_text_field_only_while_it_is_focused_and_shown()
    {
        TextField f = null!;
        Canvas canvas = null!;
        var host = TestScenes.Host(() =>
        {
            var c = Canvas("c", 0);
            canvas = c.GetComponent<Canvas>()!;
            var obj = new SceneObject("name", c);
            obj.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 60));
            f = obj.AddComponent<TextField>();
        });
        // The letters a, b and c are typed while the field has focus, and each x while it must not
        // listen: after Enter, after a click elsewhere, and with its canvas hidden. Any x in the
        // result shows that one of these failed to stop the typing.
        void Focus() => host.Runtime.Ui.ClickAt(f.ScreenArea.Centre);
        void TypeText(string text)
        {
            host.Runtime.Input.Type(text);
            host.Step();
        }
        Focus();
        TypeText("a");
        host.PressKey(Input.Key.Enter);
        TypeText("x");
        Focus();
        TypeText("b");
        host.Runtime.Ui.ClickAt(new Vector2(5, 5));
        TypeText("x");
        Focus();
        TypeText("c");
        // The field still had focus when c was typed, so hiding the canvas alone has to keep the
        // last x out.
        canvas.Enabled = false;
        TypeText("x");
        Assert.Equal("abc", f.Text);
    }

    [Fact]
    public void A_key_held_area_lets_go_when_its_canvas_is_hidden_and_holds_again_when_shown()
    {
        PointerArea pedal = null!;
        var host = TestScenes.Host(() =>
        {
            var obj = new SceneObject("pedal", Canvas("hud", 0));
            obj.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
            // HoldKey lets the key hold the area as a pointer press would, raising the same Down
            // and Up events.
            pedal = obj.AddComponent<PointerArea>(p => p.HoldKey = Input.Key.Up);
        });
        var events = new List<string>();
        pedal.Down += _ => events.Add("down");
        pedal.Up += _ => events.Add("up");
        var canvas = pedal.Owner.Parent!.GetComponent<Canvas>()!;
        host.HoldKey(Input.Key.Up);
        host.Step();
        Assert.True(pedal.IsHeld);
        // The key stays down throughout. Hiding the canvas must raise Up by itself, and showing it
        // again must raise a fresh Down without a new key press.
        canvas.Enabled = false;
        host.Step();
        Assert.False(pedal.IsHeld);
        canvas.Enabled = true;
        host.Step();
        Assert.True(pedal.IsHeld);
        Assert.Equal(new[] { "down", "up", "down" }, events);
        pedal.Owner.SetActive(false);
        // Switching the object off lets go at once, before any step. It raises no Up event, so the
        // count stays at three even after the key is released and two more steps run.
        Assert.False(pedal.IsHeld);
        host.ReleaseKey(Input.Key.Up);
        host.Step(2);
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void A_drag_that_starts_on_a_dialog_does_not_turn_the_camera_beneath_it()
    {
        Vehicles.OrbitCamera orbit = null!;
        Canvas dialog = null!;
        var host = TestScenes.Host(() =>
        {
            orbit = new SceneObject("view").AddComponent<Vehicles.OrbitCamera>();
            var screen = Canvas("pause", 40);
            dialog = screen.GetComponent<Canvas>()!;
            new SceneObject("dim", screen).AddComponent<Image>().Owner.Rect.Fill();
        });
        // Drags 100 pixels to the right and returns the change in yaw. The pointer is first moved
        // to the start and stepped there, so that the jump to it is not part of the drag, and each
        // later action gets its own step.
        float Drag()
        {
            float before = orbit.Yaw;
            host.Runtime.Input.MovePointer(new Vector2(600, 300));
            host.Step();
            host.PointerDown(new Vector2(600, 300));
            host.Step();
            host.Runtime.Input.MovePointer(new Vector2(700, 300));
            host.Step();
            host.PointerUp(new Vector2(700, 300));
            host.Step();
            return orbit.Yaw - before;
        }
        // The image fills the dialog's canvas and so lies under the start of the drag; the yaw
        // must not move at all. With the canvas disabled, the same drag has to turn the camera.
        Assert.Equal(0f, Drag());
        dialog.Enabled = false;
        Assert.NotEqual(0f, Drag());
    }

    private sealed class HideOnFrame : Component
    {
        public Canvas? Target;
        /// <summary>
        /// Hides the canvas from within a frame, so the change comes after that frame has begun.
        /// </summary>
        protected override void OnFrame() => Target!.Enabled = false;
    }

    [Fact]
    public void The_draw_list_after_a_frame_leaves_out_a_canvas_the_frame_hid()
    {
        var clicks = new List<string>();
        var host = TestScenes.Host(() =>
        {
            var canvas = Canvas("menu", 0);
            Button(canvas, "go", clicks);
            // Created inactive so its OnFrame cannot run in the first step, which has to draw the
            // menu normally.
            new SceneObject("hider", active: false).AddComponent<HideOnFrame>(h => h.Target = canvas.GetComponent<Canvas>());
        });
        host.Step();
        Assert.Contains(host.Runtime.Ui.DrawList(), w => w.Name == "go");
        host.Object("hider").SetActive(true);
        host.Step();
        // The list has to reflect the canvas as the components left it in that same frame, not as
        // it stood when the frame began.
        Assert.DoesNotContain(host.Runtime.Ui.DrawList(), w => w.Name == "go");
    }
}
