/*
 * Follows when an AudioSource counts as playing, using host time in place of a sound device. Scene
 * builds one speaker with a one-second clip and 0.1 s frames, so the tests step to just before or
 * just after the clip's end. The last test checks that the listener's static settings outlive a
 * scene.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

public class AudioTests
{
    private static (Furrow.Engine.Hosting.HeadlessHost Host, AudioSource Source) Scene(bool loop = false, bool wake = false, bool active = true)
    {
        // Assigned inside the build callback, so it may be read only after Host has returned.
        AudioSource source = null!;
        var host = TestScenes.Host(() =>
            source = new SceneObject("speaker", active: active).AddComponent<AudioSource>(s =>
            {
                s.Clip = new SoundClip("beep", SynthSound.Buzzer, 1f);
                s.Loop = loop;
                s.PlayWhenWoken = wake;
            }));
        host.FrameDelta = 0.1;
        return (host, source);
    }

    [Fact]
    public void With_no_device_a_source_plays_until_its_clip_has_run_out_and_keeps_playing_while_paused()
    {
        var (host, source) = Scene();
        source.Play();
        host.StepSeconds(0.5);
        Assert.True(source.IsPlaying);
        AudioListener.Paused = true;
        // Five paused seconds would outlast the clip many times over, so still playing shows that
        // paused time is not counted.
        host.StepSeconds(5);
        Assert.True(source.IsPlaying);
        AudioListener.Paused = false;
        // Played time is now 0.5 + 0.4 = 0.9 s, short of the end; the next 0.2 s makes 1.1 and
        // stops it.
        host.StepSeconds(0.4);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_plays_on_and_one_that_is_switched_off_stops_and_cannot_start()
    {
        var (host, source) = Scene(loop: true);
        source.Play();
        host.StepSeconds(3);
        Assert.True(source.IsPlaying);
        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
        // Play on a switched-off object is ignored and does not throw.
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_when_woken_starts_the_source_each_time_its_object_is_switched_on()
    {
        var (host, source) = Scene(wake: true, active: false);
        Assert.False(source.IsPlaying);
        source.Owner.SetActive(true);
        Assert.True(source.IsPlaying);
        // Longer than the clip, so the source has run out by itself before the object is switched
        // again.
        host.StepSeconds(1.5);
        Assert.False(source.IsPlaying);
        source.Owner.SetActive(false);
        source.Owner.SetActive(true);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void The_listener_keeps_its_volume_and_pause_across_scene_loads()
    {
        var host = TestScenes.Host(() => new SceneObject("a"), ("other", 1, () => new SceneObject("b")));
        AudioListener.Volume = 0.3f;
        AudioListener.Paused = true;
        Scenes.Load("other");
        // The step comes before the checks so that the requested load has taken place.
        host.Step();
        Assert.Equal("other", host.ActiveScene);
        Assert.Equal(0.3f, AudioListener.Volume);
        Assert.True(AudioListener.Paused);
    }
}
