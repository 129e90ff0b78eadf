using System.Numerics;

namespace Furrow.Game.RaceMode;

/// <summary>The starting grid of each track: where the player and each opponent stand, all facing one way.</summary>
public static class RaceGrid
{
    /// <summary>One track's grid.</summary>
    public sealed record Row(Vector3 Player, float Yaw, Vector3 Harrier, Vector3 Falcon, Vector3 Osprey, Vector3 Condor, Vector3 Raven);

    /// <summary>The grid of track 1..3, or none.</summary>
    public static Row? Of(int track) => track switch
    {
        1 => new(new(540, 0.2f, 545), 275, new(520, 0.2f, 542), new(538, 0.2f, 538), new(520, 0.2f, 546), new(530, 0.2f, 545), new(530, 0.2f, 540)),
        2 => new(new(480, 0.2f, 740), 262, new(460, 0.2f, 731), new(480, 0.2f, 735), new(465, 0.2f, 737), new(472, 0.2f, 738), new(472, 0.2f, 732)),
        3 => new(new(685, 0.5f, 1090), 180, new(690, 0.5f, 1070), new(691, 0.5f, 1088), new(685, 0.5f, 1070), new(685, 0.5f, 1080), new(690, 0.5f, 1080)),
        _ => null,
    };

    /// <summary>The one opponent left in a One Versus One level, by the car's name, or none for another level.</summary>
    public static string? LoneOpponent(int level) => level switch
    {
        10 => "Condor",
        11 => "Harrier",
        12 => "Raven",
        _ => null,
    };
}
