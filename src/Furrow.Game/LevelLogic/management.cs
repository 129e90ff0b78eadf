using Furrow.Engine.Physics;
using Furrow.Engine.Scene;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The boost button: throws its vehicle forward and shows the boost effect for a few seconds.</summary>
public sealed class management : Component
{
    public const float BoostSpeed = 50f;
    public const float BoostShowSeconds = 5f;

    /// <summary>The boost effect, shown for <see cref="BoostShowSeconds"/>.</summary>
    public SceneObject? BoostShow;

    /// <summary>The vehicle's velocity becomes its forward direction times <see cref="BoostSpeed"/> (m/s).</summary>
    public void Boost()
    {
        if (BoostShow.IsAlive()) BoostShow.SetActive(true);
        if (GetComponent<RigidBody>() is { } body) body.Velocity = Transform.Forward * BoostSpeed;
        Invoke(nameof(func), BoostShowSeconds);
    }

    /// <summary>The boost effect goes.</summary>
    public void func()
    {
        if (BoostShow.IsAlive()) BoostShow.SetActive(false);
    }
}
