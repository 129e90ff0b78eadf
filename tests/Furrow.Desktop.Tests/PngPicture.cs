/*
 * Decodes a PNG screenshot into plain channel bytes so that tests can check its colours. Read
 * gathers the size and compressed data from the file's chunks, inflates the data and has Unfilter
 * rebuild the rows from top to bottom. The sampling methods then look at grid points through the
 * indexer, which leaves out alpha. A wrong signature, bit depth, colour type, interlacing or row
 * filter throws InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Furrow.Desktop.Tests;

/// <summary>Just enough of a PNG reader for the program's screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngPicture
{
    /// <summary>
    /// Rows from the top down with no padding or filter bytes, _channels bytes to a pixel.
    /// </summary>
    private readonly byte[] _pixels;
    private readonly int _channels;

    private PngPicture(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        _channels = channels;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // x must stay below Width, since a larger x lands in a later row instead of failing at
            // once.
            int i = (y * Width + x) * _channels;
            return (_pixels[i], _pixels[i + 1], _pixels[i + 2]);
        }
    }

    public static PngPicture Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (!bytes.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 })) throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        for (int at = 8; at < bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bytes 8, 9 and 12 of the header are bit depth, colour type and interlace method.
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced PNGs");
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {data[9]}") };
            }
            else if (type == "IDAT") compressed.Write(data);
            // The length counts the data alone; the 12 covers the length, type and checksum
            // fields, so a 13-byte IHDR advances 25 bytes.
            at += 12 + length;
        }
        // The IDAT chunks are pieces of one zlib stream, so they are joined before inflating, and
        // without the rewind the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngPicture(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>The number of distinct colours on a coarse grid of sample points.</summary>
    public int DistinctColoursSampled(int step)
    {
        var seen = new HashSet<(byte, byte, byte)>();
        for (int y = 0; y < Height; y += step)
            for (int x = 0; x < Width; x += step)
                seen.Add(this[x, y]);
        return seen.Count;
    }

    /// <summary>How many points of a grid with the given step, over the rectangle left..right by top..bottom, match.</summary>
    public int CountSampled(Func<(byte R, byte G, byte B), bool> match, int left, int top, int right, int bottom, int step = 2) =>
        Sampled(match, left, top, right, bottom, step).Hits;

    /// <summary>The share of the points of that grid that match.</summary>
    public double ShareSampled(Func<(byte R, byte G, byte B), bool> match, int left, int top, int right, int bottom, int step = 2)
    {
        var (hits, all) = Sampled(match, left, top, right, bottom, step);
        // The cast avoids integer division; an empty rectangle gives NaN, which fails any
        // greater-than or less-than check.
        return (double)hits / all;
    }

    /// <summary>
    /// Right and bottom are exclusive: 216..746 by 102..150 at step 2 gives 265 x 24 = 6360 points.
    /// </summary>
    private (int Hits, int All) Sampled(Func<(byte R, byte G, byte B), bool> match, int left, int top, int right, int bottom, int step)
    {
        int hits = 0, all = 0;
        for (int y = top; y < bottom; y += step)
            for (int x = left; x < right; x += step, all++)
                if (match(this[x, y])) hits++;
        return (hits, all);
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Each raw row has its filter number in front, hence stride + 1.
            byte filter = raw[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                // Left, above and above-left bytes of the same channel, already rebuilt;
                // neighbours outside the picture count as 0.
                int a = i >= channels ? pixels[y * stride + i - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = y > 0 && i >= channels ? pixels[(y - 1) * stride + i - channels] : 0;
                int value = raw[y * (stride + 1) + 1 + i];
                // The cast keeps the sum modulo 256, as the format requires: 250 + 10 becomes 4.
                pixels[y * stride + i] = (byte)(filter switch
                {
                    0 => value,
                    1 => value + a,
                    2 => value + b,
                    3 => value + (a + b) / 2,
                    4 => value + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter {filter}"),
                });
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20, 12 the
    /// estimate is 18, so b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
