using System.Reflection;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>The slot catalogue names every slot of the table once: no two names share an index, none is left out.</summary>
public class SceneSlotsTests
{
    private static readonly FieldInfo[] Fields = typeof(SceneSlots).GetFields(BindingFlags.Public | BindingFlags.Static);

    [Fact]
    public void Every_slot_has_exactly_one_name_or_belongs_to_one_unnamed_group()
    {
        var named = Fields.Where(f => f.IsLiteral && f.Name != nameof(SceneSlots.Count)).Select(f => (f.Name, Index: (int)f.GetValue(null)!)).ToList();
        var grouped = SceneSlots.HiddenOnWin.Concat(SceneSlots.Untouched).Select(i => (Name: "group", Index: i));
        var all = named.Concat(grouped).ToList();

        var shared = all.GroupBy(s => s.Index).Where(g => g.Count() > 1).Select(g => $"{g.Key}: {string.Join(", ", g.Select(s => s.Name))}");
        Assert.Empty(shared);
        Assert.Equal(Enumerable.Range(0, SceneSlots.Count), all.Select(s => s.Index).Order());
    }
}
