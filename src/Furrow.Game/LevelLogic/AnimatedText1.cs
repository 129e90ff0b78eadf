using System.Collections;
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// The typewriter: types the mission statement part by part, letter by letter, with a voice for each part,
/// and clears each part a second after it is shown in full.
/// </summary>
/// <remarks>
/// One typing routine and one clearing at a time: a new routine every second would type ever faster, and a
/// second clearing started before the first has run would skip a part. Once the last part is cleared the
/// panel goes.
/// </remarks>
public sealed class AnimatedText1 : Component
{
    public const float LetterSeconds = 0.1f;
    public const float ClearSeconds = 1f;
    public const float TypingCheckSeconds = 1f;
    public const float PartCheckSeconds = 0.5f;

    /// <summary>Shows the part being typed.</summary>
    public Label? TextArea;

    /// <summary>The parts of the mission statement, in order.</summary>
    public string[] MissionStateMent = [];

    /// <summary>The current part.</summary>
    public int stringIndex;

    /// <summary>How many characters of the current part the next typing step shows.</summary>
    public int CharterIndex;

    /// <summary>Seconds from the first frame to the start of typing.</summary>
    public float timedelay;

    /// <summary>The panel behind the text: hidden until typing starts.</summary>
    public Image? im;

    /// <summary>One voice per part, in the order of the parts; a part without one is typed silently.</summary>
    public AudioSource[] aud = [];

    /// <summary>The current part's voice has been started.</summary>
    public bool audio1;

    /// <summary>Switched off each time a part is cleared.</summary>
    public SceneObject? this1;

    /// <summary>Switched on each time a part is cleared.</summary>
    public SceneObject? other;

    private bool _typing, _clearing;

    protected override void OnFirstFrame()
    {
        if (im.IsAlive()) im.Enabled = false;
        Invoke(nameof(wait), timedelay);
    }

    /// <summary>Routines end when the object leaves the hierarchy, so they may start afresh when it comes back.</summary>
    protected override void OnDisable() => _typing = _clearing = false;

    public void wait()
    {
        InvokeRepeating(nameof(textcall), 0, TypingCheckSeconds);
        InvokeRepeating(nameof(stri), TypingCheckSeconds, PartCheckSeconds);
    }

    public void textcall()
    {
        if (!Owner.ActiveInHierarchy || _typing || !HasPart) return;
        _typing = true;
        StartRoutine(WaitForNextLetter());
    }

    /// <summary>The part check: a part shown in full is cleared, once.</summary>
    public void stri()
    {
        if (!HasPart || CharterIndex <= CurrentPart.Length || !Owner.ActiveInHierarchy || _clearing) return;
        _clearing = true;
        StartRoutine(ClearingScreen());
    }

    private bool HasPart => stringIndex < MissionStateMent.Length;

    private string CurrentPart => MissionStateMent[stringIndex];

    public IEnumerator WaitForNextLetter()
    {
        if (im.IsAlive()) im.Enabled = true;
        while (true)
        {
            yield return new WaitSeconds(LetterSeconds);
            if (!HasPart) break;
            if (CharterIndex <= CurrentPart.Length)
            {
                if (TextArea.IsAlive()) TextArea.Text = CurrentPart[..CharterIndex];
                CharterIndex += 1;
            }
            if (!audio1 && stringIndex < aud.Length && aud[stringIndex] is { } voice && voice.IsAlive() && !voice.IsPlaying)
            {
                voice.Play();
                audio1 = true;
            }
        }
        // The whole statement has been said: no empty panel is left on screen.
        if (im.IsAlive()) im.Enabled = false;
    }

    public IEnumerator ClearingScreen()
    {
        yield return new WaitSeconds(ClearSeconds);
        Log.Line("waitttt");
        if (TextArea.IsAlive()) TextArea.Text = "";
        this1.Switch(false);
        other.Switch(true);
        audio1 = false;
        stringIndex += 1;
        CharterIndex = 0;
        _clearing = false;
    }
}
