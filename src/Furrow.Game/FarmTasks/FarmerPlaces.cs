using System.Numerics;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

/// <summary>Where the cow tasks put the farmer (world pose).</summary>
public static class FarmerPlaces
{
    /// <summary>By the bath, after the first bath and after milking.</summary>
    public static readonly Placement Bath = new(Body.F, new Vector3(176.36f, -292.77f, 159.1f), new Vector3(0, 175, 0));

    /// <summary>In the pen, for milking and the first pen step.</summary>
    public static readonly Placement Pen = new(Body.F, new Vector3(184.8f, -292.9f, 193.1f), new Vector3(0, -90, 0));

    /// <summary>Where he takes the cow up.</summary>
    public static readonly Placement Pick = new(Body.F, new Vector3(-120.9494f, -295.0371f, 263.4295f), new Vector3(0, 84, 0));
}
