using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.RaceMode;

/// <summary>
/// The knockout gate: counts the cars through it, and the car that completes the count of all cars still
/// racing (the last of them through) is out. The player knocked out sees the panel and goes back to the race
/// level screen.
/// </summary>
public sealed class CheckKnock : Component
{
    /// <summary>Game seconds from the player's knockout to the race level screen.</summary>
    public const float ReturnSeconds = 3f;

    /// <summary>The cycle counter shown on the gate.</summary>
    public Label? knock;

    /// <summary>Cars through the gate in this cycle.</summary>
    public int i;

    /// <summary>Cars in the race: the opponents still racing and the player.</summary>
    public int j;

    /// <summary>The opponents of the race.</summary>
    public SceneObject[] AICars = [];

    /// <summary>The knocked-out panel.</summary>
    public SceneObject? WinorFail;

    /// <summary>The text on it.</summary>
    public Label? WFText;

    /// <summary>Colliders of each car inside the gate now: a car with several boxes counts once as it passes.</summary>
    private readonly Dictionary<SceneObject, int> _inside = new();

    /// <summary>The player has been knocked out.</summary>
    public bool PlayerOut { get; private set; }

    protected override void OnFirstFrame()
    {
        AICars = Find.AllWithTag(RaceTags.Vehicle);
        CountCars();
    }

    protected override void OnFrame() => CountCars();

    /// <summary>A knocked-out opponent is switched off, so counting the active ones is enough each frame.</summary>
    private void CountCars()
    {
        int racing = 0;
        foreach (var car in AICars)
            if (car.ActiveInHierarchy) racing++;
        j = racing + 1;
    }

    protected override void OnTriggerEnter(Component other)
    {
        if (CarOf(other) is not { } car) return;
        _inside.TryGetValue(car, out int colliders);
        _inside[car] = colliders + 1;
        if (colliders == 0) Count(car);
    }

    protected override void OnTriggerExit(Component other)
    {
        if (CarOf(other) is not { } car || !_inside.TryGetValue(car, out int colliders)) return;
        if (colliders <= 1) _inside.Remove(car);
        else _inside[car] = colliders - 1;
    }

    /// <summary>The car a collider belongs to: its own object or the nearest one above it tagged as a car.</summary>
    private static SceneObject? CarOf(Component collider)
    {
        for (var o = collider.Owner; o is not null; o = o.Parent)
            if (o.CompareTag(RaceTags.Vehicle) || o.CompareTag(Tags.Player)) return o;
        return null;
    }

    /// <summary>One car through the gate: the one that completes the count is out.</summary>
    private void Count(SceneObject car)
    {
        i++;
        if (i != j) return;
        if (knock is not null) knock.Text = i + " One ";
        if (car.CompareTag(RaceTags.Vehicle))
        {
            // Switched off it leaves the gate with no exit report.
            _inside.Remove(car);
            car.SetActive(false);
        }
        else
        {
            PlayerOut = true;
            WinorFail?.SetActive(true);
            // The last of the cars still racing: the panel would otherwise name a place nothing ever stored.
            Store.SetInt(RaceKeys.PlayerPos, j);
            if (WFText is not null) WFText.Text = Store.GetInt(RaceKeys.PlayerPos) + "  Position";
            Invoke(nameof(func), ReturnSeconds);
        }
        i = 0;
    }

    /// <summary>After the knockout: back to the race level screen, where another race can be picked.</summary>
    public void func()
    {
        Scenes.Load(GameScenes.RaceLevels);
        Store.SetInt(RaceKeys.Winning, 1);
    }
}
