/*
 * Plays clips on a headless host and reads the outcome from the child "lid", which the clips move.
 * Scene builds the chest with its lid, lets the test add an Animator or a LegacyAnimation, and
 * sets the frame to 0.05 s. Lift makes a one-second clip, so a lid height or clip time follows
 * from the number of frames stepped.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

public class AnimationTests
{
    /// <summary>Moves child "lid" up along y by 2 over one second.</summary>
    private static AnimationClip Lift(string name = "lift", bool loop = false) =>
        new(name, 1f, loop, new AnimationTrack("lid", TrackProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(1, new Vector3(0, 2, 0))));

    private static (Furrow.Engine.Hosting.HeadlessHost Host, SceneObject Obj) Scene(Action<SceneObject> add)
    {
        // Filled in by the build callback, which has run by the time Host returns; the tuple below
        // relies on that.
        SceneObject obj = null!;
        var host = TestScenes.Host(() =>
        {
            obj = new SceneObject("chest");
            new SceneObject("lid", obj);
            add(obj);
        });
        host.FrameDelta = 0.05;
        return (host, obj);
    }

    [Fact]
    public void A_state_plays_to_its_end_and_moves_on_and_an_animator_enabled_again_restarts_at_its_default_state()
    {
        var controller = new AnimatorController(
            [new AnimatorState("fade", Lift()), new AnimatorState(AnimatorState.DefaultName)],
            [AnimatorTransition.AtEnd("fade", AnimatorState.DefaultName)]);
        var (host, chest) = Scene(o => o.AddComponent<Animator>(a => a.Controller = controller));
        var animator = chest.GetComponent<Animator>()!;
        var lid = chest.FindChild("lid")!;
        Assert.Equal("fade", animator.CurrentStateName);
        // Half of the one-second clip, so the lid is halfway to 2, at 1.
        host.StepSeconds(0.5);
        Assert.Equal(1f, lid.Transform.LocalPosition.Y, 1);
        // This brings the total to 1.1 s, past the clip's end, so the AtEnd transition is taken.
        host.StepSeconds(0.6);
        Assert.Equal(AnimatorState.DefaultName, animator.CurrentStateName);
        animator.Enabled = false;
        // No frame runs between here and the checks, so enabling must itself go back to "fade" and
        // put the lid at the clip's start.
        animator.Enabled = true;
        Assert.Equal("fade", animator.CurrentStateName);
        Assert.Equal(0f, lid.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_bool_parameter_moves_between_states_both_ways()
    {
        var controller = new AnimatorController(
            [new AnimatorState("idle"), new AnimatorState("walk", Lift("walk", loop: true))],
            [AnimatorTransition.OnBool("idle", "walk", "move"), AnimatorTransition.OnBool("walk", "idle", "move", false)]);
        var (host, chest) = Scene(o => o.AddComponent<Animator>(a => a.Controller = controller));
        var animator = chest.GetComponent<Animator>()!;
        Assert.False(animator.GetBool("move"));
        animator.SetBool("move", true);
        host.Step();
        Assert.True(animator.IsInState("walk"));
        // Twice the clip's length: a looping clip runs over its end and the state stays until the
        // parameter changes.
        host.StepSeconds(2);
        Assert.True(animator.IsInState("walk"));
        animator.SetBool("move", false);
        host.Step();
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_legacy_clip_asked_for_every_frame_does_not_rewind()
    {
        var (host, chest) = Scene(o => o.AddComponent<LegacyAnimation>(a => { a.Clips.Add(Lift("walk", loop: true)); a.Clips.Add(Lift("idle3")); }));
        var clips = chest.GetComponent<LegacyAnimation>()!;
        // Ten frames of 0.05 s give a clip time of 0.5. If asking for the playing clip rewound it,
        // the time would not get past a single frame.
        for (int i = 0; i < 10; i++)
        {
            Assert.True(clips.Play("walk"));
            host.Step();
        }
        Assert.Equal(0.5f, clips.ClipTime, 3);
        Assert.Equal(1f, chest.FindChild("lid")!.Transform.LocalPosition.Y, 2);
        // Asking for a different clip does start at zero, at once and without a step.
        clips.Play("idle3");
        Assert.True(clips.IsPlaying("idle3"));
        Assert.Equal(0f, clips.ClipTime);
        Assert.False(clips.Play("run"));
    }
}
