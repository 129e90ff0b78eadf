using System.Globalization;
using System.Numerics;
using Furrow.Engine;
using Furrow.Engine.Input;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Input played by frame number for unattended runs, one step a line: "FRAME click X Y" (a point of the
/// 1280x720 layout), "FRAME hold KEY", "FRAME release KEY"; "#" starts a comment.
/// </summary>
public sealed class InputScript
{
    /// <summary>Far more than any hand-written script; a bigger file is refused rather than read.</summary>
    public const long MaxFileBytes = 1 << 20;
    /// <summary>The last frame a step may name: about two days of frames at 60 a second.</summary>
    public const int LastFrame = 10_000_000;
    private readonly List<Step> _steps;
    /// <summary>The game time each frame of a scripted run takes, whatever the frame really took.</summary>
    public const float FrameSeconds = 1f / 60f;

    private readonly HashSet<Key> _held = new();
    private int _next;

    private InputScript(List<Step> steps) => _steps = steps;

    private sealed record Step(int Frame, string Action, Key Key, Vector2 Point);

    /// <summary>Keys the script holds down at the moment.</summary>
    public IReadOnlySet<Key> Held => _held;

    public static (InputScript? Script, string? Error) Load(string path)
    {
        var file = BoundedFile.ReadText(path, MaxFileBytes);
        if (file.Outcome != FileReadOutcome.Read) return (null, $"cannot read the input script '{path}': {file.Reason}");
        var lines = file.Text.Split('\n');
        var steps = new List<Step>();
        for (int i = 0; i < lines.Length; i++)
        {
            var text = lines[i].Split('#')[0].Trim();
            if (text.Length == 0) continue;
            var (step, problem) = ParseStep(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            if (step is null) return (null, $"input script line {i + 1}: {problem}: '{text}'");
            steps.Add(step);
        }
        return (new InputScript(steps.OrderBy(s => s.Frame).ToList()), null);
    }

    /// <summary>Applies the steps due by this frame: holds and releases now, clicks through the UI routing.</summary>
    public void Advance(int frame, Runtime runtime)
    {
        for (; _next < _steps.Count && _steps[_next].Frame <= frame; _next++)
        {
            var step = _steps[_next];
            switch (step.Action)
            {
                case "hold": _held.Add(step.Key); break;
                case "release": _held.Remove(step.Key); break;
                default: runtime.Ui.ClickAt(step.Point * runtime.Screen.UiScale); break;
            }
        }
    }

    private const string Forms = "not 'FRAME click X Y', 'FRAME hold KEY' or 'FRAME release KEY'";

    private static (Step? Step, string Problem) ParseStep(string[] words)
    {
        if (words.Length < 2 || !int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame))
            return (null, Forms);
        if (frame > LastFrame) return (null, $"frame {words[0]} is past the last frame a script may name ({LastFrame})");
        switch (words[1])
        {
            case "click" when words.Length == 4:
                if (!TryNumber(words[2], out float x) || !TryNumber(words[3], out float y)) return (null, Forms);
                if (x < 0 || x > Layout.X || y < 0 || y > Layout.Y) return (null, $"the point ({words[2]}, {words[3]}) lies outside the {Layout.X}x{Layout.Y} layout");
                return (new Step(frame, "click", default, new Vector2(x, y)), "");
            case "hold" or "release" when words.Length == 3:
                // Names only: a number would parse as a key that does not exist.
                if (!char.IsLetter(words[2][0]) || !Enum.TryParse<Key>(words[2], ignoreCase: true, out var key) || !Enum.IsDefined(key))
                    return (null, $"'{words[2]}' is not a key; the keys are {string.Join(", ", Enum.GetNames<Key>())}");
                return (new Step(frame, words[1], key, Vector2.Zero), "");
            default:
                return (null, Forms);
        }
    }

    private static readonly Vector2 Layout = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
