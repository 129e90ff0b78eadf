namespace Furrow.Content.Scenes.Menu;

public static class LevelSelectContent
{
    public static void Build(MenuParts parts) { }
}
