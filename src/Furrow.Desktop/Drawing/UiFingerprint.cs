using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>The kinds of primitive the interface painter draws.</summary>
public enum Primitive { Rectangle, Rounded, Circle, Ring, Sector, Text, Icon, Gradient }

/// <summary>
/// What one pass over the interface would draw, without drawing it: a 64-bit fingerprint of every primitive
/// and its arguments, in order (equal fingerprints draw the same picture), and the tiles of the window the
/// primitives reach.
/// </summary>
public sealed class UiFingerprint
{
    /// <summary>Side of a tile in pixels.</summary>
    public const int TileSize = 16;

    /// <summary>How far past its box a primitive may paint: smoothed edges, a shadow's offset, an icon's knob.</summary>
    private const float Reach = 4f;

    private const ulong Seed = 14695981039346656037UL, Prime = 1099511628211UL;
    private ulong _hash;
    private bool[] _touched = [];

    /// <summary>Tiles across and down the window.</summary>
    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>The fingerprint of what was noted since <see cref="Begin"/>.</summary>
    public ulong Value => _hash;

    /// <summary>True when at least one primitive was noted since <see cref="Begin"/>.</summary>
    public bool Any { get; private set; }

    /// <summary>Starts a pass over a window of the given size (the size is part of the fingerprint).</summary>
    public void Begin(int width, int height)
    {
        Columns = (width + TileSize - 1) / TileSize;
        Rows = (height + TileSize - 1) / TileSize;
        if (_touched.Length != Columns * Rows) _touched = new bool[Columns * Rows];
        else Array.Clear(_touched);
        _hash = Seed;
        Any = false;
        Mix(width);
        Mix(height);
    }

    /// <summary>Notes one primitive: its kind, where it reaches, its colour, and what else shapes it.</summary>
    public void Note(Primitive kind, Rectangle bounds, Color colour, float detail = 0f, string? text = null)
    {
        Any = true;
        Mix((int)kind);
        Mix(bounds.X);
        Mix(bounds.Y);
        Mix(bounds.Width);
        Mix(bounds.Height);
        Mix(colour.R << 24 | colour.G << 16 | colour.B << 8 | colour.A);
        Mix(detail);
        if (text is not null)
        {
            Mix(text.Length);
            foreach (char c in text) Mix(c);
        }
        Touch(bounds);
    }

    /// <summary>Whether any primitive reached the tile.</summary>
    public bool Touched(int column, int row) => _touched[row * Columns + column];

    /// <summary>A block of tiles: its first column and row, and how many columns and rows it spans.</summary>
    public readonly record struct Patch(int Column, int Row, int Columns, int Rows);

    private readonly List<Patch> _patches = new();
    private readonly List<Patch> _open = new();
    private readonly List<(int First, int End)> _runs = new();

    /// <summary>
    /// The touched tiles as few blocks as a row-by-row sweep finds: runs of neighbouring tiles in a row, each
    /// grown downward while the rows below have the very same run. Every touched tile is in exactly one block.
    /// </summary>
    public IReadOnlyList<Patch> Patches()
    {
        _patches.Clear();
        _open.Clear();
        for (int row = 0; row <= Rows; row++)
        {
            _runs.Clear();
            for (int column = 0; row < Rows && column < Columns; column++)
            {
                if (!Touched(column, row)) continue;
                int first = column;
                while (column + 1 < Columns && Touched(column + 1, row)) column++;
                _runs.Add((first, column + 1));
            }
            for (int i = _open.Count - 1; i >= 0; i--)
            {
                var open = _open[i];
                int match = _runs.IndexOf((open.Column, open.Column + open.Columns));
                if (match >= 0)
                {
                    _open[i] = open with { Rows = open.Rows + 1 };
                    _runs.RemoveAt(match);
                    continue;
                }
                _patches.Add(open);
                _open.RemoveAt(i);
            }
            foreach (var (first, end) in _runs) _open.Add(new Patch(first, row, end - first, 1));
        }
        return _patches;
    }

    private void Touch(Rectangle r)
    {
        int left = Math.Max(0, (int)MathF.Floor((r.X - Reach) / TileSize));
        int top = Math.Max(0, (int)MathF.Floor((r.Y - Reach) / TileSize));
        int right = Math.Min(Columns - 1, (int)MathF.Floor((r.X + r.Width + Reach) / TileSize));
        int bottom = Math.Min(Rows - 1, (int)MathF.Floor((r.Y + r.Height + Reach) / TileSize));
        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                _touched[row * Columns + column] = true;
    }

    private void Mix(float value) => Mix(BitConverter.SingleToInt32Bits(value));

    private void Mix(int value)
    {
        _hash = (_hash ^ (uint)value) * Prime;
    }
}
