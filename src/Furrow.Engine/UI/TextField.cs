/*
 * Holds one line of text that UiRouter edits on the player's behalf. The router sets Focused on a
 * press, passes typed characters to Type while the field is shown, and calls EndEdit on Enter or
 * when a press lands elsewhere.
 */
using System.Numerics;

namespace Furrow.Engine.UI;

/// <summary>A one-line text input; takes typed text while focused, within its character limit.</summary>
public sealed class TextField : Widget, IPointerHandler
{
    private string _text = "";
    private List<Action<string>> _endEdit = new();

    public string Placeholder { get; set; } = "";
    public int CharacterLimit { get; set; }
    public bool Interactable { get; set; } = true;
    public bool Focused { get; internal set; }

    /// <summary>Characters the field accepts; null accepts any printable character.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get => _text;
        set => _text = Limit(value ?? "");
    }

    public TextField OnEndEdit(Action<string> listener)
    {
        _endEdit.Add(listener);
        return this;
    }

    internal void Type(string typed)
    {
        foreach (char ch in typed)
        {
            // Backspace is itself a control character, so it must be handled before the filter
            // below drops those.
            if (ch == '\b') { if (_text.Length > 0) _text = _text[..^1]; continue; }
            // A line break ends editing and discards the rest of the typed string.
            if (ch is '\n' or '\r') { EndEdit(); return; }
            if (char.IsControl(ch) || (Accepts is not null && !Accepts(ch))) continue;
            // Goes through the setter so the limit applies: at limit 3, typing "cd" after "ab"
            // leaves "abc".
            Text = _text + ch;
        }
    }

    internal void EndEdit()
    {
        // Clearing Focused first makes a repeated call harmless, as when a typed line break and
        // the Enter key arrive in the same frame; listeners run once.
        if (!Focused) return;
        Focused = false;
        foreach (var listener in _endEdit.ToArray()) Owner.Runtime.Guard(_ => listener(_text), this);
    }

    private string Limit(string value) => CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;

    bool IPointerHandler.AcceptsPointer => Interactable;
    void IPointerHandler.PointerDown(Vector2 screenPoint) { }
    void IPointerHandler.PointerDrag(Vector2 screenPoint) { }
    void IPointerHandler.PointerUp(Vector2 screenPoint, bool stillOver) { }

    protected override void AfterCopy() => _endEdit = new List<Action<string>>(_endEdit);
}
