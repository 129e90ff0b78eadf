using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Turns its object to face the player's body when called.</summary>
public sealed class face2player : Component
{
    /// <summary>The body tagged "Player", looked up once at the first frame.</summary>
    public SceneObject? player;

    protected override void OnFirstFrame() => player = Find.WithTag(Tags.Player);

    /// <summary>Looks at the player's body.</summary>
    public void call()
    {
        if (player.IsAlive()) Transform.LookAt(player.Transform.Position);
    }
}
