namespace Furrow.Engine.Services;

/// <summary>The in-window toast: one short message at a time, shown for a few real seconds.</summary>
public sealed class ToastBoard : IEngineSystem
{
    /// <summary>How long a long toast stays, in real seconds.</summary>
    public const double LongSeconds = 3.5;

    private double _left;

    /// <summary>The message on screen, or null.</summary>
    public string? Text { get; private set; }

    /// <summary>Replaces whatever toast is showing.</summary>
    public void Show(string text, double seconds = LongSeconds)
    {
        Text = text;
        _left = seconds;
    }

    void IEngineSystem.Frame(float deltaTime, float unscaledDeltaTime)
    {
        if (Text is null) return;
        _left -= unscaledDeltaTime;
        if (_left <= 0) Text = null;
    }
}
