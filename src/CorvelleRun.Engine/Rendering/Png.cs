/*
 * Turns RGBA pixels into the bytes of a PNG file and back, optionally carrying a source text along
 * in a chunk of its own. Encode compresses the rows first and then frames header, text and pixels
 * through WriteChunk. Decode goes the other way: ReadChunk cuts one checked chunk at a time off
 * the front of the file, and Unpack inflates the joined pixel data and undoes the row filters with
 * Predict. The only shared state is a fixed checksum table, so calls do not depend on one another.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace CorvelleRun.Engine;

/// <summary>PNG files of 8-bit RGB or RGBA without interlacing. Pixels are RGBA bytes, top row first.</summary>
public static class Png
{
    /// <summary>
    /// The overhead is four bytes each for length, kind and checksum. The side limit keeps the
    /// buffer's size within an int: 16384 * 16384 * 4 is 1,073,741,824.
    /// </summary>
    const int HeaderLength = 13, ChunkOverhead = 12, MaxSide = 16384;
    const byte Rgb = 2, Rgba = 6;

    /// <summary>A private chunk, which other programs skip, for the SVG source that the pixels were made from.</summary>
    const string DrawingChunk = "svGs";

    /// <summary>
    /// One entry per byte value, worked out by eight single-bit steps, so that Checksum needs one
    /// lookup per byte.
    /// </summary>
    static readonly uint[] crcTable = [.. Enumerable.Range(0, 256).Select(value =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc & 1) != 0 ? 0xEDB88320 ^ crc >> 1 : crc >> 1))];

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> pixels, string? drawing = null)
    {
        byte[] header = new byte[HeaderLength];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = Rgba;

        using MemoryStream packed = new(), file = new();
        // Disposing the compressor writes out its tail, so the block must end before the packed
        // bytes are taken.
        using (var rows = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // The extra first byte stays 0, which marks the row as unfiltered.
            byte[] row = new byte[1 + width * 4];
            for (int y = 0; y < height; y++)
            {
                pixels.Slice(y * width * 4, width * 4).CopyTo(row.AsSpan(1));
                rows.Write(row);
            }
        }
        file.Write(Signature);
        WriteChunk(file, "IHDR", header);
        if (drawing is not null) WriteChunk(file, DrawingChunk, Encoding.UTF8.GetBytes(drawing));
        WriteChunk(file, "IDAT", packed.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    public static (int Width, int Height, byte[] Pixels, string? Drawing) Decode(ReadOnlySpan<byte> file)
    {
        Require(file.StartsWith(Signature), "it is no PNG file");
        file = file[Signature.Length..];
        var header = ReadChunk(ref file, out string kind);
        Require(kind == "IHDR" && header.Length == HeaderLength, "its header is missing");
        int width = BinaryPrimitives.ReadInt32BigEndian(header), height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        Require(width is > 0 and <= MaxSide && height is > 0 and <= MaxSide, "its size is out of range");
        Require(header[8] == 8 && header[9] is Rgb or Rgba && header[12] == 0, "its pixel format is not supported");

        using var packed = new MemoryStream();
        string? drawing = null;
        // Pixel data may be split over several chunks, so they are joined before inflating.
        // Without an end chunk the file runs out and ReadChunk throws.
        while (kind != "IEND")
        {
            var data = ReadChunk(ref file, out kind);
            if (kind == "IDAT") packed.Write(data);
            if (kind == DrawingChunk) drawing = Encoding.UTF8.GetString(data);
        }
        packed.Position = 0;
        return (width, height, Unpack(packed, width, height, channels: header[9] == Rgba ? 4 : 3), drawing);
    }

    static byte[] Unpack(Stream packed, int width, int height, int channels)
    {
        using var rows = new ZLibStream(packed, CompressionMode.Decompress);
        byte[] pixels = new byte[width * height * 4], row = new byte[width * channels], above = new byte[row.Length];
        // Opacity starts at 255 because RGB rows fill in only three bytes of each pixel.
        pixels.AsSpan().Fill(byte.MaxValue);
        for (int y = 0; y < height; y++)
        {
            // At the end of the data this is -1, which the range check below refuses.
            int filter = rows.ReadByte();
            int read = rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false);
            Require(filter is >= 0 and <= 4 && read == row.Length, "a row is damaged");
            // Runs left to right, since a byte builds on its restored neighbour one pixel back.
            // Sums wrap at 256: 200 + 100 gives 44. Above the first row everything counts as 0.
            for (int i = 0; i < row.Length && filter != 0; i++)
                row[i] += i < channels
                    ? Predict(filter, 0, above[i], 0)
                    : Predict(filter, row[i - channels], above[i], above[i - channels]);
            if (channels == 4) row.CopyTo(pixels, y * row.Length);
            else for (int x = 0; x < width; x++) Array.Copy(row, x * 3, pixels, (y * width + x) * 4, 3);
            (row, above) = (above, row);
        }
        return pixels;
    }

    static byte Predict(int filter, byte left, byte up, byte corner)
    {
        // The distances of left + up - corner from each neighbour. With left 100, up 60 and corner
        // 90 they are 30, 10 and 20, so filter 4 picks up; ties favour left, then up.
        int fromLeft = Math.Abs(up - corner), fromUp = Math.Abs(left - corner), fromCorner = Math.Abs(left + up - 2 * corner);
        return filter switch
        {
            1 => left,
            2 => up,
            3 => (byte)((left + up) / 2),
            _ => fromLeft <= fromUp && fromLeft <= fromCorner ? left : fromUp <= fromCorner ? up : corner,
        };
    }

    static void WriteChunk(Stream file, string kind, ReadOnlySpan<byte> data)
    {
        byte[] chunk = [0, 0, 0, 0, .. Encoding.ASCII.GetBytes(kind), .. data, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), Checksum(chunk.AsSpan(4..^4)));
        file.Write(chunk);
    }

    static ReadOnlySpan<byte> ReadChunk(scoped ref ReadOnlySpan<byte> file, out string kind)
    {
        // The length is compared unsigned, so one too big for an int is refused here and the
        // signed read below cannot be negative.
        Require(file.Length >= ChunkOverhead && BinaryPrimitives.ReadUInt32BigEndian(file) <= file.Length - ChunkOverhead,
            "it is cut short");
        var chunk = file[..(BinaryPrimitives.ReadInt32BigEndian(file) + ChunkOverhead)];
        Require(BinaryPrimitives.ReadUInt32BigEndian(chunk[^4..]) == Checksum(chunk[4..^4]), "a checksum is wrong");
        kind = Encoding.ASCII.GetString(chunk[4..8]);
        // Moves the caller's span on to the next chunk; the returned data is a view into the file,
        // not a copy.
        file = file[chunk.Length..];
        return chunk[8..^4];
    }

    /// <summary>
    /// Covers a chunk's kind and data but not its length, when writing and reading alike.
    /// </summary>
    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in bytes) crc = crcTable[(byte)crc ^ value] ^ crc >> 8;
        return ~crc;
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new InvalidDataException($"The picture cannot be read: {otherwise}.");
    }
}
