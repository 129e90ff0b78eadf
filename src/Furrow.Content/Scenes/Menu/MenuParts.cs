using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Content.Scenes.Menu;

/// <summary>
/// The pieces of the menu scene that the level list and the attachment shop are built into and wired to.
/// Each screen is a root object with its own canvas, hidden by disabling that canvas. The menu builds each
/// screen's coin pill and the level list's back button itself.
/// </summary>
public sealed class MenuParts
{
    /// <summary>The level list screen; its contents are built by the level list content.</summary>
    public required SceneObject LevelScreen { get; init; }

    /// <summary>The attachment shop screen, built likewise.</summary>
    public required SceneObject ShopScreen { get; init; }

    /// <summary>The coins panel the shop shows when coins run short; <see cref="CoinsPanelClose"/> closes it.</summary>
    public required SceneObject CoinsPanel { get; init; }

    /// <summary>The coins panel's close button; the shop wires its handler.</summary>
    public required Button CoinsPanelClose { get; init; }

    /// <summary>The story screen (shown instead of the list after a story's last level).</summary>
    public required SceneObject StoryScreen { get; init; }

    /// <summary>The loading screen; it carries the level scene's loader, switched off until a level starts.</summary>
    public required SceneObject LoadingScreen { get; init; }

    /// <summary>The menus' click sound.</summary>
    public required AudioSource ClickSound { get; init; }

    /// <summary>Every coin label of the menu, in order; the shop counts down <see cref="ShopCoinLabel"/>.</summary>
    public required IReadOnlyList<Label> CoinLabels { get; init; }

    /// <summary>The coin label on the shop screen.</summary>
    public Label ShopCoinLabel => CoinLabels[MenuScene.ShopCoinLabelIndex];

    public Canvas LevelCanvas => LevelScreen.GetComponent<Canvas>()!;
    public Canvas ShopCanvas => ShopScreen.GetComponent<Canvas>()!;
    public Canvas CoinsCanvas => CoinsPanel.GetComponent<Canvas>()!;
    public Canvas LoadingCanvas => LoadingScreen.GetComponent<Canvas>()!;

    // Objects of the level list that the story buttons switch per story; set them while building the list.
    // Story 1 shows only Stor3; story 2 adds the three LevelsOff; story 3 shows everything.

    /// <summary>Shown in story 3 only.</summary>
    public SceneObject? Stor1 { get; set; }

    /// <summary>Shown in story 3 only.</summary>
    public SceneObject? Stor2 { get; set; }

    /// <summary>Shown in every story.</summary>
    public SceneObject? Stor3 { get; set; }

    /// <summary>Hidden in story 2, shown in story 3, left alone in story 1.</summary>
    public SceneObject? SelectButton { get; set; }

    /// <summary>Up to three objects shown in stories 2 and 3, hidden in story 1.</summary>
    public List<SceneObject> LevelsOff { get; } = new();
}
