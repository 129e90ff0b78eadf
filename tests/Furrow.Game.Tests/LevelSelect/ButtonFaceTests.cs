/*
 * Compares two components that choose a button's sprite from the visibility of a canvas and the
 * active state of two lock objects. The Faces fixture builds a tiny scene with one button for each
 * component, both watching the same canvas and locks. The tests change that shared state, step a
 * frame and read the sprites, since the components act only when frames run.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelSelect;

/// <summary>A list canvas with one button and its two state objects, with each kind of face component.</summary>
public class ButtonFaceTests
{
    private sealed class Faces
    {
        public readonly HeadlessHost Host = new(r => r.Add("faces", 0, Build), resetStaticsOf: typeof(Keys).Assembly);
        public Canvas List => Host.Object("List").GetComponent<Canvas>()!;
        public Button Once => Host.Object("OnceButton").GetComponent<Button>()!;
        public Button Every => Host.Object("EveryButton").GetComponent<Button>()!;

        /// <summary>
        /// The canvas starts hidden, Lock1 inactive and Lock2 active, so the conditions for both
        /// the open and the second face hold from the start.
        /// </summary>
        private static void Build()
        {
            var list = new SceneObject("List");
            var canvas = list.AddComponent<Canvas>(c => c.Enabled = false);
            var lock1 = new SceneObject("Lock1", list, active: false);
            var lock2 = new SceneObject("Lock2", list);
            var once = new SceneObject("OnceButton", list).AddComponent<Button>();
            var every = new SceneObject("EveryButton", list).AddComponent<Button>();
            once.Owner.AddComponent<SPRITECHANGE>(s =>
            {
                (s.currentButton, s.LVL, s.lock1, s.lock2) = (once, canvas, lock1, lock2);
                (s.newSprite, s.newSprite1, s.locksprite) = ("open", "second", "padlock");
            });
            // This component is given no lock sprite, which is why its button stays empty before
            // the first showing and keeps its last face when the list is hidden.
            every.Owner.AddComponent<spritechnagead>(s =>
            {
                (s.currentButton, s.LVL, s.lock1, s.lock2) = (every, canvas, lock1, lock2);
                (s.newSprite, s.newSprite1) = ("open", "second");
            });
        }
    }

    [Fact]
    public void The_second_face_wins_when_both_states_hold_and_the_lock_face_returns_while_hidden()
    {
        var faces = new Faces();
        faces.Host.Start("faces");
        faces.Host.Step();
        Assert.Equal("padlock", faces.Once.Sprite);
        Assert.Equal("", faces.Every.Sprite);

        // Both faces apply now, and the result must be the second one, so the order in which the
        // components test the locks matters.
        faces.List.Enabled = true;
        faces.Host.Step();
        Assert.Equal("second", faces.Once.Sprite);
        Assert.Equal("second", faces.Every.Sprite);

        faces.List.Enabled = false;
        faces.Host.Step();
        Assert.Equal("padlock", faces.Once.Sprite);
        Assert.Equal("second", faces.Every.Sprite);
    }

    [Fact]
    public void One_face_sets_itself_once_per_showing_the_other_every_frame()
    {
        var faces = new Faces();
        faces.Host.Start("faces");
        faces.List.Enabled = true;
        faces.Host.Step();

        // With Lock2 inactive only the open face still applies. Blanking both sprites shows who
        // writes again: SPRITECHANGE has already acted in this showing and leaves the blank, while
        // spritechnagead sets its face on the next frame.
        faces.Host.Object("Lock2").SetActive(false);
        faces.Once.Sprite = faces.Every.Sprite = "";
        faces.Host.Step();
        Assert.Equal("", faces.Once.Sprite);
        Assert.Equal("open", faces.Every.Sprite);
    }
}
