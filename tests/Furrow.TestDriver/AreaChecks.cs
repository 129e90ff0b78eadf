using Furrow.Engine.UI;

namespace Furrow.TestDriver;

/// <summary>How two resolved screen areas lie to each other, for the layout tests.</summary>
public static class AreaChecks
{
    /// <summary>The areas share some of their inside; touching edges do not count.</summary>
    public static bool Overlap(Area a, Area b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
