using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Scene;

namespace Furrow.Engine.UI;

/// <summary>
/// Orders the shown canvases and their widgets for drawing, and routes the pointer: a press reaches the
/// topmost hit widget's handler; whatever lies above blocks what lies beneath.
/// </summary>
public sealed class UiRouter
{
    private readonly Runtime _runtime;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Widget> _drawList = new();
    private readonly List<Canvas> _shown = new();
    private readonly List<PointerArea> _keyHeld = new();
    private long _drawListFrame = -1;
    private IPointerHandler? _pressed;
    private TextField? _focused;

    internal UiRouter(Runtime runtime) => _runtime = runtime;

    internal void Register(Canvas canvas) => _canvases.Add(canvas);
    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Shown canvases, lowest sort order first (drawn first).</summary>
    public IEnumerable<Canvas> ShownCanvases
    {
        get
        {
            var shown = new List<Canvas>();
            FillShownCanvases(shown);
            return shown;
        }
    }

    /// <summary>Every shown widget in drawing order: canvases by sort order, then depth first.</summary>
    public IReadOnlyList<Widget> DrawList()
    {
        if (_drawListFrame == _runtime.Clock.FrameCount) return _drawList;
        _drawListFrame = _runtime.Clock.FrameCount;
        _drawList.Clear();
        FillShownCanvases(_shown);
        foreach (var canvas in _shown) Collect(canvas.Owner, canvas, _drawList);
        return _drawList;
    }

    private void FillShownCanvases(List<Canvas> into)
    {
        into.Clear();
        foreach (var canvas in _canvases)
            if (canvas.IsShown && !canvas.IsDestroyed) into.Add(canvas);
        into.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Order.CompareTo(b.Order));
    }

    internal void Invalidate() => _drawListFrame = -1;

    // Index loops: this walk runs every frame over every shown object, and enumerating the read-only lists would box.
    private static void Collect(SceneObject obj, Canvas root, List<Widget> into)
    {
        if (!obj.ActiveInHierarchy) return;
        var nested = obj.GetComponent<Canvas>();
        if (nested is not null && nested != root && !nested.IsShown) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Widget w && w.IsActiveAndEnabled) into.Add(w);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].Owner, root, into);
    }

    /// <summary>The topmost widget that takes the pointer at a screen point.</summary>
    public Widget? HitAt(Vector2 screenPoint)
    {
        var list = DrawList();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var w = list[i];
            if (w.RaycastTarget && w.ScreenArea.Contains(screenPoint)) return w;
        }
        return null;
    }

    /// <summary>The handler that a press at this point would reach (the hit widget or its nearest handling parent).</summary>
    public IPointerHandler? HandlerAt(Vector2 screenPoint)
    {
        var hit = HitAt(screenPoint);
        for (var obj = hit?.Owner; obj is not null; obj = obj.Parent)
        {
            foreach (var c in obj.Components)
                if (c is IPointerHandler h && c.IsActiveAndEnabled) return h;
            if (obj.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    internal void Process(InputState input)
    {
        Invalidate();
        foreach (var w in DrawList().ToArray())
        {
            if (w is PointerArea area) area.FollowKey(input);
            if (w is Button { Shortcut: { } key } button && input.WasPressed(key) && button.IsShown) button.Click();
        }
        ReleaseHiddenAreas(input);
        UpdateHover(input.PointerPosition);
        if (input.PointerPressed) Press(input.PointerPosition);
        if (input.PointerHeld && _pressed is not null) _pressed.PointerDrag(input.PointerPosition);
        if (input.PointerReleased) Release(input.PointerPosition);
        if (_focused is { Focused: true, IsShown: true }) RouteTyping(_focused, input);
    }

    /// <summary>Keys go to the field being edited only while the player can see it.</summary>
    private void RouteTyping(TextField field, InputState input)
    {
        if (input.TypedText.Length > 0) field.Type(input.TypedText);
        if (input.WasPressed(Key.Backspace)) field.Type("\b");
        if (input.WasPressed(Key.Enter)) EndFocus();
    }

    private void EndFocus()
    {
        _focused?.EndEdit();
        _focused = null;
    }

    /// <summary>A whole click at a point between frames (tests, and the host's synthetic clicks).</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        Invalidate();
        Press(screenPoint);
        Release(screenPoint);
        Invalidate();
    }

    internal void KeyHoldChanged(PointerArea area, bool held)
    {
        if (held) _keyHeld.Add(area);
        else _keyHeld.Remove(area);
    }

    /// <summary>A key-held area that is no longer shown lets go (its canvas was hidden under the key).</summary>
    private void ReleaseHiddenAreas(InputState input)
    {
        if (_keyHeld.Count == 0) return;
        foreach (var area in _keyHeld.ToArray())
            if (!area.IsShown) area.FollowKey(input);
    }

    private void UpdateHover(Vector2 point)
    {
        var over = HandlerAt(point);
        foreach (var w in DrawList())
            if (w is Button b) b.Hovered = ReferenceEquals(b, over);
    }

    private void Press(Vector2 point)
    {
        var handler = HandlerAt(point);
        if (!ReferenceEquals(handler, _focused)) EndFocus();
        _pressed = handler is { AcceptsPointer: true } ? handler : null;
        if (_pressed is TextField field) { _focused = field; field.Focused = true; }
        _pressed?.PointerDown(point);
    }

    private void Release(Vector2 point)
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.PointerUp(point, ReferenceEquals(HandlerAt(point), pressed));
    }
}
