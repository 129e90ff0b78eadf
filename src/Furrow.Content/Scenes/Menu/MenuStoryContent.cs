using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The story screen's three story cards, and the way back from the level list to it.</summary>
public static class MenuStoryContent
{
    private sealed record Story(string Title, string Blurb, Rgba Color);

    private static readonly Story[] Cards =
    {
        new("The Home Farm", "Harvest, plough and sow the family fields.", Rgba.Hex("#3E8E41")),
        new("The Dairy", "Cows, calves and milk: a farm full of animals.", Rgba.Hex("#2E5EAA")),
        new("The Big Estate", "Trees, grain and the long haul to the silo.", Rgba.Hex("#C8342B")),
    };

    /// <summary>A story's levels as the player counts them: story 3's extra level only pays coins, so it is named apart.</summary>
    public static string LevelCount(int story) =>
        Stories.LastListedLevel(story) > Stories.LastLevel(story) ? $"{Stories.LastLevel(story)} levels + a bonus level" : $"{Stories.LastLevel(story)} levels";

    public static void Build(SceneObject storyScreen, SceneObject levelScreen, SceneObject titleScreen, Bus_Selection bus)
    {
        // Under the screen's coin pill, so the balance stays bright.
        Widgets.Backdrop(storyScreen, Rgba.Hex("#1E2A1E99")).Owner.Transform.SetSiblingIndex(0);
        Widgets.Text(storyScreen, "Heading", "Choose your story", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(700, 60),
            Widgets.TitleSize, Rgba.White, bold: true);
        var choices = new Action[] { bus.story1, bus.story2, bus.story3 };
        for (int i = 0; i < Cards.Length; i++)
        {
            int story = i + 1;
            var card = Widgets.TitledPanel(storyScreen, $"StoryCard{story}", $"Story {story}", new Vector2(0.5f, 0.5f),
                new Vector2((i - 1) * 400, 20), new Vector2(360, 400), Cards[i].Color);
            Widgets.Text(card, "Name", Cards[i].Title, new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(320, 44),
                Widgets.ButtonSize, bold: true);
            Widgets.Text(card, "Blurb", Cards[i].Blurb, new Vector2(0.5f, 0f), new Vector2(0, 145), new Vector2(320, 90));
            Widgets.Text(card, "Levels", LevelCount(story), new Vector2(0.5f, 0f), new Vector2(0, 245),
                new Vector2(320, 36), Widgets.BodySize, Widgets.Ink, bold: true);
            Widgets.Button(card, $"Story{story}Button", "Play", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(240, 66),
                choices[i]);
        }
        // The title may still be up behind the stories after a level; the showroom must not open under it.
        var titleCanvas = titleScreen.GetComponent<Canvas>()!;
        Widgets.Button(storyScreen, "StoryBackButton", "Back", Widgets.Quit, new Vector2(0f, 0f), new Vector2(24, 24), new Vector2(160, 56),
            bus.back2tractorselection, () => titleCanvas.Enabled = false);
        Widgets.Button(levelScreen, "LevelBackButton", "Back", Widgets.Quit, new Vector2(0f, 0f), new Vector2(24, 24), new Vector2(160, 56),
            bus.back);
    }
}
