using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.UI;

/// <summary>A button: its handlers run in order on a click released over it while it is interactable.</summary>
public sealed class Button : Widget, IPointerHandler
{
    private List<Action> _handlers = new();

    public bool Interactable { get; set; } = true;
    public Rgba Color { get; set; } = Rgba.Hex("#4CAF50");
    public string Sprite { get; set; } = "";

    /// <summary>Label drawn on the button itself (a child Label works too).</summary>
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 26;

    /// <summary>A key that clicks this button while it is shown.</summary>
    public Key? Shortcut { get; set; }

    public bool Hovered { get; internal set; }
    public bool Pressed { get; private set; }

    public IReadOnlyList<Action> Handlers => _handlers;

    public Button OnClick(Action handler)
    {
        _handlers.Add(handler);
        return this;
    }

    public void ClearHandlers() => _handlers.Clear();

    /// <summary>Runs the handlers if the button is interactable and shown.</summary>
    public bool Click()
    {
        if (!Interactable || !IsShown) return false;
        foreach (var handler in _handlers.ToArray()) Owner.Runtime.Guard(_ => handler(), this);
        return true;
    }

    bool IPointerHandler.AcceptsPointer => Interactable;
    void IPointerHandler.PointerDown(Vector2 screenPoint) => Pressed = true;
    void IPointerHandler.PointerDrag(Vector2 screenPoint) { }

    void IPointerHandler.PointerUp(Vector2 screenPoint, bool stillOver)
    {
        Pressed = false;
        if (stillOver) Click();
    }

    protected override void AfterCopy() => _handlers = new List<Action>(_handlers);
}
