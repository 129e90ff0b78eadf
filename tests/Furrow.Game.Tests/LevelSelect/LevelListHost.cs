using Furrow.Content.Scenes.Menu;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelSelect;

/// <summary>
/// The real menu scene with a stored record, driven to the level list of a story. The level scene is an
/// empty stand-in, so these tests see which level the menu starts without depending on the level's set-up.
/// </summary>
internal sealed class LevelListHost
{
    public HeadlessHost Host { get; } = new(RegisterScenes, resetStaticsOf: typeof(Keys).Assembly);

    private static void RegisterScenes(SceneRegistry registry)
    {
        registry.Add(MenuScene.Name, MenuScene.BuildIndex, MenuScene.Build);
        registry.Add(GameScenes.Level, 2, () => _ = new SceneObject("LevelStandIn"));
    }

    public static LevelListHost WithRecord(params (string Key, int Value)[] record)
    {
        var fixture = new LevelListHost();
        foreach (var (key, value) in record) fixture.Host.Store.SetInt(key, value);
        return fixture;
    }

    /// <summary>Starts the menu, leaves the title and picks the story on the story screen.</summary>
    public LevelListHost OpenStory(int story)
    {
        Host.Start(GameScenes.Menu);
        Host.Step();
        Host.Component<PlayScreen>().play();
        ChooseStory(story);
        return this;
    }

    public void ChooseStory(int story)
    {
        var menu = Host.Component<Bus_Selection>();
        Action choose = story switch { 1 => menu.story1, 2 => menu.story2, _ => menu.story3 };
        choose();
        Host.Step();
    }

    public Levels Levels => Host.Component<Levels>();
    public int Get(string key) => Host.Store.GetInt(key, 0);
    public bool IsShown(string screen) => Host.Object(screen).GetComponent<Canvas>()!.IsShown;
    public bool IsActive(string name) => Host.Object(name).ActiveInHierarchy;

    /// <summary>The levels whose buttons take a click (levels beyond the viewport are scrolled to first).</summary>
    public IEnumerable<int> PlayableLevels() => Enumerable.Range(1, 22).Where(n =>
        Host.Object($"Level{n}").GetComponent<Button>() is { Interactable: true, IsShown: true });

    public void Pick(int level)
    {
        Host.Click($"Level{level}");
        Host.Step();
    }

    /// <summary>Runs a level button's handlers wherever the list is scrolled; false when it is locked or hidden.</summary>
    public bool Press(int level) => Host.Object($"Level{level}").GetComponent<Button>()!.Click();

    public string ShopCoinLabel => Host.Component<Bus_Selection>().ak[btnoffscmain.CountedLabel]!.Text;
}
