using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;

namespace Furrow.Content.Tests;

/// <summary>Buttons side by side stay apart and dialogs cover the panels they open over, in the menus and in a level.</summary>
public class WidgetLayoutTests
{
    public static TheoryData<string> Scenes() => new() { "boot", "playscreen", "test" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Buttons_that_share_a_parent_do_not_overlap_unless_one_takes_the_others_place(string scene)
    {
        var host = Start(scene);
        var overlaps = (
            from parent in host.AllObjects()
            let buttons = parent.Transform.Children.Select(c => c.Owner.GetComponent<Button>()).OfType<Button>().ToArray()
            from a in buttons
            from b in buttons
            where string.CompareOrdinal(a.Owner.Name, b.Owner.Name) < 0 && a.ReferenceArea != b.ReferenceArea && Overlap(a.ReferenceArea, b.ReferenceArea)
            select $"{parent.Name}: {a.Owner.Name} and {b.Owner.Name}").ToList();
        Assert.True(overlaps.Count == 0, string.Join("; ", overlaps));
    }

    [Theory]
    [InlineData("Offer")]
    [InlineData("Short")]
    public void The_cow_dialogs_hide_the_instruction_panel_they_open_over(string card)
    {
        var host = LevelSceneContractTests.StartLevel(2, 2);
        var dialog = host.AllObjects().Single(o => o.Name == card).Rect.Resolve();
        var instruction = manage.man!.instructions[24].FindChild("Panel")!.Rect.Resolve();
        Assert.True(dialog.X <= instruction.X && dialog.Y <= instruction.Y && dialog.X + dialog.Width >= instruction.X + instruction.Width
            && dialog.Y + dialog.Height >= instruction.Y + instruction.Height, $"the instruction panel shows round the {card} card");
    }

    private static HeadlessHost Start(string scene)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Start(scene);
        return host;
    }

    private static bool Overlap(Area a, Area b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
