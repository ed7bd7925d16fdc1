/*
 * Decodes a PNG file into raw bytes so that tests can compare single pixels. Read walks the
 * chunks, takes size and format from IHDR, joins the IDAT data, inflates it and hands it to
 * Unfilter, which rebuilds each row from its neighbours. The indexer then turns the bytes at a
 * position into a Color. Unsupported formats and unknown row filters end in InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tests.Backends.RaylibHost;

/// <summary>Reads the pixels of an 8-bit RGB or RGBA PNG without interlacing, which is what screenshots are; refuses anything else.</summary>
public sealed class PngPixels
{
    static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Restored samples, top row first, with Width * channels bytes to a row and no filter bytes
    /// left in.
    /// </summary>
    readonly byte[] rows;
    readonly int channels;

    PngPixels(int width, int height, int channels, byte[] rows)
    {
        Width = width;
        Height = height;
        this.channels = channels;
        this.rows = rows;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at <paramref name="x"/>, <paramref name="y"/> from the top-left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // With a width of 180 and 3 channels, pixel (2, 1) starts at 540 + 6 = 546. x must
            // stay below Width, or the offset runs on into the next row.
            var at = y * Width * channels + x * channels;
            return new Color(rows[at] / 255f, rows[at + 1] / 255f, rows[at + 2] / 255f, channels == 4 ? rows[at + 3] / 255f : 1f);
        }
    }

    public static PngPixels Read(string path)
    {
        var file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new InvalidDataException($"{path} is not a PNG.");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // A chunk is a 4-byte big-endian length, a 4-byte type, the data and a 4-byte CRC. The
        // loop goes on while the 8 bytes of length and type still fit.
        for (var at = Signature.Length; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // In IHDR, byte 8 is the bit depth, byte 9 the colour type and byte 12 the
                // interlace method.
                if (data[8] != 8 || data[12] != 0)
                    throw new InvalidDataException("Only 8-bit PNGs without interlacing are read here.");
                channels = data[9] switch
                {
                    2 => 3,
                    6 => 4,
                    _ => throw new InvalidDataException("Only RGB and RGBA PNGs are read here."),
                };
            }
            else if (type == "IDAT")
            {
                // One zlib stream may be split over several IDAT chunks, so the pieces are joined
                // before anything is inflated.
                compressed.Write(data);
            }
            // 12 is length, type and CRC together; the 13 data bytes of IHDR move the position
            // from 8 to 33.
            at += 12 + length;
        }
        // Writing left the position at the end, where the decompressor would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
            zlib.CopyTo(inflated);
        return new PngPixels(width, height, channels, Unfilter(inflated.ToArray(), width, height, channels));
    }

    static byte[] Unfilter(byte[] filtered, int width, int height, int channels)
    {
        var stride = width * channels;
        var rows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // Each filtered row has one filter byte in front, hence stride + 1 on the input side
            // and plain stride on the output side.
            var filter = filtered[y * (stride + 1)];
            for (var i = 0; i < stride; i++)
            {
                var raw = filtered[y * (stride + 1) + 1 + i];
                // Neighbours come from the restored rows, so the work must go top to bottom and
                // left to right. "Left" is the same channel one pixel back, and neighbours outside
                // the image count as 0.
                int left = i >= channels ? rows[y * stride + i - channels] : 0;
                int up = y > 0 ? rows[(y - 1) * stride + i] : 0;
                int upLeft = y > 0 && i >= channels ? rows[(y - 1) * stride + i - channels] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown PNG row filter {filter}."),
                };
                // The sum wraps at 256, as PNG filters require: 250 + 10 becomes 4.
                rows[y * stride + i] = (byte)(raw + predicted);
            }
        }
        return rows;
    }

    static int Paeth(int left, int up, int upLeft)
    {
        var estimate = left + up - upLeft;
        var toLeft = Math.Abs(estimate - left);
        var toUp = Math.Abs(estimate - up);
        var toUpLeft = Math.Abs(estimate - upLeft);
        // Ties must go to left, then up, then upLeft, or the result differs from the encoder's.
        // For 10, 20 and 15 the estimate is 15, the distances are 5, 5 and 0, and upLeft is
        // chosen.
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
