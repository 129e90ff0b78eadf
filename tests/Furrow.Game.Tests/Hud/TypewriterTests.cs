/*
 * Checks three pieces of on-screen text and progress: the typewriter that spells out mission
 * parts, the bar that fills during a hold, and the label naming the tree cutter. Each scene is
 * built inside HudBench.Start, which steps frames of 0.01 seconds, fine enough to catch letters
 * that come a tenth of a second apart. The typewriter tests mostly step to just before and just
 * after a moment and compare the two; Watch records the whole run of texts instead.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Hud;

public class TypewriterTests
{
    private const float Delay = 0.5f;

    private static (HeadlessHost Host, AnimatedText1 Writer) Bench(string[] parts, int voices)
    {
        AnimatedText1? writer = null;
        var host = HudBench.Start(() =>
        {
            var panel = new SceneObject("Panel").AddComponent<Image>();
            var text = new SceneObject("Text").AddComponent<Label>();
            // The number of voices is free of the number of parts, so a test can give fewer voices
            // than there are parts to type.
            var sounds = Enumerable.Range(0, voices)
                .Select(i => new SceneObject($"Voice{i}").AddComponent<AudioSource>(a => a.Clip = SoundClip.MusicLoop)).ToArray();
            writer = new SceneObject("Typewriter").AddComponent<AnimatedText1>(w =>
                (w.TextArea, w.im, w.aud, w.MissionStateMent, w.timedelay) = (text, panel, sounds, parts, Delay));
        });
        return (host, writer!);
    }

    /// <summary>Every text the label shows, in order, one entry per change, over the given real seconds.</summary>
    private static List<string> Watch(HeadlessHost host, AnimatedText1 writer, double seconds)
    {
        var shown = new List<string> { writer.TextArea!.Text };
        // The condition never holds, so StepUntil runs for the full time and serves as a hook that
        // looks at the label on each frame.
        host.StepUntil(() =>
        {
            if (writer.TextArea.Text != shown[^1]) shown.Add(writer.TextArea.Text);
            return false;
        }, seconds);
        return shown;
    }

    [Fact]
    public void A_part_is_typed_letter_by_letter_with_its_voice_and_cleared_a_second_after_it_is_whole()
    {
        var (host, writer) = Bench(["Hello", "Go"], voices: 2);
        Assert.False(writer.im!.Enabled);
        // Just after the delay the panel is on but nothing is typed or spoken yet; voice and first
        // letter come about a tenth of a second later.
        host.StepSeconds(Delay + 0.05);
        Assert.True(writer.im.Enabled);
        Assert.False(writer.aud[0].IsPlaying);
        host.StepSeconds(0.1);
        Assert.True(writer.aud[0].IsPlaying);
        // The index moves ahead of the label: it is already 1 while the text is still empty, which
        // is why the list below begins with an empty entry.
        Assert.Equal(1, writer.CharterIndex);

        var shown = Watch(host, writer, 4);

        Assert.Equal(["", "H", "He", "Hel", "Hell", "Hello", "", "G", "Go", ""], shown);
        Assert.Equal(2, writer.stringIndex);
        Assert.True(writer.aud[1].IsPlaying);
    }

    [Fact]
    public void The_part_check_finds_the_first_part_whole_at_one_second_and_the_text_goes_one_second_later()
    {
        var (host, writer) = Bench(["Hi", "There"], voices: 2);
        // The clearing is due at 0.5 + 1 + 1 = 2.5 seconds, so the text is looked at just before,
        // at 2.45, and just after, at 2.55.
        host.StepSeconds(Delay + 1.95);
        Assert.Equal("Hi", writer.TextArea!.Text);
        host.StepSeconds(0.1);
        Assert.Equal("", writer.TextArea.Text);
        Assert.Equal(1, writer.stringIndex);
    }

    [Fact]
    public void Typing_keeps_ten_letters_a_second_however_long_the_typewriter_has_run()
    {
        var (host, writer) = Bench(["Go", new string('x', 40)], voices: 2);
        host.StepUntil(() => writer.stringIndex == 1, 6);
        // Ten letters a second give about 20 in 2.05 seconds, and the lower bound leaves room for
        // a late start. A second typing loop running alongside would go well past 21, which the
        // 40-letter part is long enough to show.
        host.StepSeconds(2.05);
        Assert.InRange(writer.TextArea!.Text.Length, 15, 21);
    }

    [Fact]
    public void Every_part_is_shown_once_in_turn_and_nothing_runs_past_the_last()
    {
        // One voice serves four parts, so running out of voices must not stop the later parts.
        var (host, writer) = Bench(["One", "Two", "Three", "Four"], voices: 1);

        var shown = Watch(host, writer, 14);

        // The half-typed texts are filtered out, leaving the whole parts in the order shown; a
        // repeated part would appear twice.
        Assert.Equal(["One", "Two", "Three", "Four"], shown.Where(s => s.Length > 0 && "One Two Three Four".Split(' ').Contains(s)));
        Assert.Equal(4, writer.stringIndex);
        Assert.Equal(4, host.LogLines.Count(l => l == "waitttt"));
        Assert.False(writer.im!.Enabled);
    }

    [Fact]
    public void Switched_off_mid_part_it_rests_and_goes_on_within_a_second_of_coming_back()
    {
        var (host, writer) = Bench(["Plough the field"], voices: 1);
        // Only a few of the 16 letters are typed by now, so the part is cut off midway and there
        // is more to type on return.
        host.StepSeconds(Delay + 0.45);
        int typed = writer.CharterIndex;
        writer.Owner.SetActive(false);
        host.StepSeconds(2);
        Assert.Equal(typed, writer.CharterIndex);

        writer.Owner.SetActive(true);
        host.StepSeconds(1.15);
        Assert.True(writer.CharterIndex > typed);
    }
}

public class HoldBarTests
{
    [Fact]
    public void The_hold_bar_fills_a_fifth_a_second_while_the_hold_runs_stops_at_full_and_empties_with_the_hold()
    {
        Slider? slider = null;
        GamePoint? rules = null;
        var host = HudBench.Start(() =>
        {
            rules = new SceneObject("Rules").AddComponent<GamePoint>();
            // The bar starts at 0.7 so that the zero after the first frames proves it was emptied
            // with no hold running.
            slider = new SceneObject("HoldBar").AddComponent<Slider>(s => s.Value = 0.7f);
            new SceneObject("Hold").AddComponent<sliderscript1>(h => h.mainSlider = slider);
        });
        Assert.Equal(0, slider!.Value);

        rules!.TimBool = true;
        host.StepSeconds(3);
        Assert.Equal(0.6f, slider.Value, 2);
        // Six seconds at a fifth each would come to 1.2, but filling ends at 1; the upper bound
        // allows for a last frame that steps slightly over.
        host.StepSeconds(3);
        Assert.InRange(slider.Value, 1f, 1.01f);
        rules.TimBool = false;
        host.Step();
        Assert.Equal(0, slider.Value);
    }
}

public class TreeCutterLabelTests
{
    /// <summary>
    /// The stored story is 2 in both cases, so only story 3's key can make the difference. With key
    /// 2 the label keeps the text it was built with.
    /// </summary>
    [Theory]
    [InlineData(1, "Tree Cutter")]
    [InlineData(2, "Cutter")]
    public void The_label_names_the_tree_cutter_while_story_threes_level_key_is_one_in_any_story(int storyThreeLevel, string text)
    {
        Label? label = null;
        HudBench.Start(() =>
        {
            label = new SceneObject("Label").AddComponent<Label>(l => l.Text = "Cutter");
            new SceneObject("Namer").AddComponent<textchange>(t => t.a = label);
        }, story: 2, before: h => h.Store.SetInt(Keys.LevelNumber2, storyThreeLevel));
        Assert.Equal(text, label!.Text);
    }
}
