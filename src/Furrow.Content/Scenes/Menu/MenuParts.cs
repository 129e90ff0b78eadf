using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Content.Scenes.Menu;

/// <summary>
/// The pieces of the menu scene that the level list and the attachment shop are built into and wired to.
/// Each screen is a root object with its own canvas, hidden by disabling that canvas.
/// </summary>
public sealed class MenuParts
{
    /// <summary>The level list screen; its contents are built by the level list content.</summary>
    public required SceneObject LevelScreen { get; init; }

    /// <summary>The attachment shop screen, built likewise.</summary>
    public required SceneObject ShopScreen { get; init; }

    /// <summary>The coins panel shown when coins run short (also the main menu's coin store).</summary>
    public required SceneObject CoinsPanel { get; init; }

    /// <summary>The story screen (shown instead of the list after a story's last level).</summary>
    public required SceneObject StoryScreen { get; init; }

    /// <summary>The loading screen; it carries the loader of the level scene.</summary>
    public required SceneObject LoadingScreen { get; init; }

    /// <summary>Every coin label of the menu, in order; the shop counts down <see cref="ShopCoinLabel"/>.</summary>
    public required IReadOnlyList<Label> CoinLabels { get; init; }

    /// <summary>The coin label on the shop screen (entry 4 of the coin labels).</summary>
    public Label ShopCoinLabel => CoinLabels[MenuScene.ShopCoinLabelIndex];

    public Canvas LevelCanvas => LevelScreen.GetComponent<Canvas>()!;
    public Canvas ShopCanvas => ShopScreen.GetComponent<Canvas>()!;
    public Canvas CoinsCanvas => CoinsPanel.GetComponent<Canvas>()!;
    public Canvas LoadingCanvas => LoadingScreen.GetComponent<Canvas>()!;
}
