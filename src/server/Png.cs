/*
 * Writes an RGB image as the PNG signature and three chunks: header, compressed pixels and end
 * mark. Encode asks pixelAt for the pixels row by row from the top, and Chunk frames each part
 * with its length and checksum.
 */
using System.IO.Compression;
using System.Numerics;

namespace Plumeline.Server;

/// <summary>Just enough PNG to write a square, opaque picture.</summary>
internal static class Png
{
    /// <summary>Encodes the pixels, whose red, green and blue run from 0 to 255.</summary>
    public static byte[] Encode(int size, Func<int, int, Vector3> pixelAt)
    {
        const byte BitDepth = 8;
        const byte TrueColour = 2;
        const byte NoFilter = 0;

        using var pixels = new MemoryStream();
        // Leaving this block flushes the buffer and finishes the zlib stream. Reading the pixels
        // any earlier would give cut-off data; ToArray still works on the closed MemoryStream.
        using (var zlib = new BufferedStream(new ZLibStream(pixels, CompressionLevel.Optimal)))
        {
            for (var y = 0; y < size; y++)
            {
                zlib.WriteByte(NoFilter);
                for (var x = 0; x < size; x++)
                {
                    // The cast to byte cuts fractions off, so without rounding 254.7 would become
                    // 254.
                    var pixel = Vector3.Round(pixelAt(x, y));
                    zlib.Write([(byte)pixel.X, (byte)pixel.Y, (byte)pixel.Z]);
                }
            }
        }

        return
        [
            0x89, .. "PNG\r\n\u001A\n"u8,
            .. Chunk([.. "IHDR"u8, .. BigEndian((uint)size), .. BigEndian((uint)size), BitDepth, TrueColour, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. pixels.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <summary>
    /// The length counts the data without its four type bytes, while the checksum covers both. For
    /// the header, 17 bytes go in and 13 is written.
    /// </summary>
    private static byte[] Chunk(byte[] typeAndData) =>
        [.. BigEndian((uint)typeAndData.Length - 4), .. typeAndData, .. BigEndian(Crc32(typeAndData))];

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
            {
                // The multiplication stands in for a branch: the polynomial is mixed in when the
                // lowest bit is 1, otherwise the value is just shifted.
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
            }
        }

        return ~crc;
    }
}
