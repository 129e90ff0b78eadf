/*
 * Pairs each scene's name and build index with the static method that builds it. Indexes 0 and 2
 * are written here while the other scenes bring their own, so a new index must be checked against
 * both places.
 */
using Furrow.Content.Scenes.Level;
using Furrow.Content.Scenes.Menu;
using Furrow.Content.Scenes.Race;
using Furrow.Engine.Scene;

namespace Furrow.Content.Scenes;

/// <summary>Every scene of the game, by name and build index.</summary>
public static class ContentScenes
{
    public const string Boot = "boot";

    public static void Register(SceneRegistry registry)
    {
        registry.Add(Boot, 0, BootScene.Build);
        registry.Add(MenuScene.Name, MenuScene.BuildIndex, MenuScene.Build);
        registry.Add(LevelScene.Name, 2, LevelScene.Build);
        registry.Add(RaceScene.Name, RaceScene.BuildIndex, RaceScene.Build);
        registry.Add(RaceLevelScreen.Name, RaceLevelScreen.BuildIndex, RaceLevelScreen.Build);
    }
}
