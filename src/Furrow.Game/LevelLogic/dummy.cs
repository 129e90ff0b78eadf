using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The driver in the cab: the story's figure, placed and scaled to sit in the chosen tractor model. Its own
/// object is the figure holder; the scene places it for model 0.
/// </summary>
public sealed class dummy : Component
{
    /// <summary>The driver figure of story 1.</summary>
    public SceneObject? p1;

    /// <summary>The driver figure of story 2.</summary>
    public SceneObject? p2;

    /// <summary>The driver figure of story 3.</summary>
    public SceneObject? p3;

    public static readonly Vector3 Model1Place = new(-0.12f, -1.58f, -1.01f);
    public const float Model1Scale = 1.623f;
    public static readonly Vector3 Model2Place = new(-0.1f, -0.98f, -1.14f);

    protected override void OnFirstFrame()
    {
        var figure = Store.GetInt(Keys.Story, 0) switch { 1 => p1, 2 => p2, 3 => p3, _ => null };
        if (figure.IsAlive()) figure.SetActive(true);
        switch (Store.GetInt(Keys.Tractor, 0))
        {
            case 2:
                Transform.LocalPosition = Model2Place;
                break;
            case 1:
                Transform.LocalPosition = Model1Place;
                Transform.LocalScale = new Vector3(Model1Scale);
                break;
        }
    }
}
