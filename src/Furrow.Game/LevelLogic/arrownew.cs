using Furrow.Engine.Scene;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Three arrow pieces lit one after another, a second each, round and round.</summary>
public sealed class arrownew : Component
{
    /// <summary>The first arrow piece.</summary>
    public SceneObject? a;

    /// <summary>The second arrow piece.</summary>
    public SceneObject? b;

    /// <summary>The third arrow piece.</summary>
    public SceneObject? c;

    public const float StepSeconds = 1f;

    protected override void OnFirstFrame() => InvokeRepeating(nameof(arrow), StepSeconds, StepSeconds);

    /// <summary>The lit piece goes dark and the next one lights.</summary>
    public void arrow()
    {
        if (Lit(a)) Pass(a!, b);
        else if (Lit(b)) Pass(b!, c);
        else if (Lit(c)) Pass(c!, a);
    }

    private static bool Lit(SceneObject? piece) => piece.IsAlive() && piece.ActiveInHierarchy;

    private static void Pass(SceneObject from, SceneObject? to)
    {
        from.SetActive(false);
        if (to.IsAlive()) to.SetActive(true);
    }
}
