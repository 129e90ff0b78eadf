using Furrow.Engine.Scene;
using Furrow.Engine.Services;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// A reward promised to one rewarded-video request: it pays at most once, and only into the scene that asked
/// for it, so a late or repeated report cannot pay twice or reach a scene the player has left.
/// </summary>
public sealed class RewardTicket
{
    private readonly Action? _reward;
    private readonly LoadedScene _scene;
    private bool _spent;

    private RewardTicket(Action? reward, LoadedScene scene)
    {
        _reward = reward;
        _scene = scene;
    }

    /// <summary>The show of the first ad service this ticket waits for (0 for the placement service).</summary>
    public int Show { get; set; }

    public static RewardTicket For(Action? reward) => new(reward, Scenes.Active);

    public void Redeem()
    {
        if (_spent) return;
        _spent = true;
        if (_reward is null) return;
        if (Scenes.Active != _scene)
        {
            Log.Line("A video reward came after its scene was left; it is dropped");
            return;
        }
        _reward();
    }
}
