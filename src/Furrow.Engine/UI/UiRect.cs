using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.UI;

/// <summary>A screen rectangle in reference units (top-left origin, y down).</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
    public Area Scaled(float s) => new(X * s, Y * s, Width * s, Height * s);
}

/// <summary>
/// Anchored layout of a UI object relative to its parent's rectangle: anchors are fractions of the parent,
/// the pivot is a fraction of this rectangle, the position moves the pivot, the size is added to the anchor span.
/// </summary>
public sealed class UiRect
{
    private readonly SceneObject _owner;

    internal UiRect(SceneObject owner) => _owner = owner;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>A fixed-size box anchored at a point of the parent (the pivot at the same fraction).</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Position = position;
        Size = size;
        return this;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public UiRect Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = new Vector2((left - right) / 2, (top - bottom) / 2);
        Size = new Vector2(-(left + right), -(top + bottom));
        return this;
    }

    internal void CopyFrom(UiRect other)
    {
        AnchorMin = other.AnchorMin;
        AnchorMax = other.AnchorMax;
        Pivot = other.Pivot;
        Position = other.Position;
        Size = other.Size;
    }

    /// <summary>This rectangle in reference units, from the canvas down.</summary>
    public Area Resolve()
    {
        var canvas = _owner.GetComponent<Canvas>();
        if (canvas is not null) return canvas.ReferenceArea;
        var parent = _owner.Parent;
        var p = parent is null ? new Area(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight) : parent.Rect.Resolve();
        var aMin = p.Min + AnchorMin * p.Size;
        var aMax = p.Min + AnchorMax * p.Size;
        var span = aMax - aMin;
        var size = span + Size;
        var pivotPoint = aMin + span * Pivot + Position;
        var topLeft = pivotPoint - size * Pivot;
        return new Area(topLeft.X, topLeft.Y, size.X, size.Y);
    }
}
