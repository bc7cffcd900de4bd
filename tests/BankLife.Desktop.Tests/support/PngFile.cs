/*
 * Encodes row-major pixels as a truecolour PNG, dropping alpha. Write compresses all rows in
 * memory first, since a chunk's length precedes its data, then sends the signature and the IHDR,
 * IDAT and IEND chunks through Chunk, which seals each with Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Tests.Support;

/// <summary>Writes an RGB screenshot as a PNG file (one IDAT chunk, no filtering).</summary>
public static class PngFile
{
    public static void Write(string path, Color[] pixels, int width, int height)
    {
        using var raw = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so this must end before
        // raw is read; leaveOpen keeps raw usable afterwards.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            // One filter byte, then three per pixel: a width of 2 gives 7 bytes.
            var row = new byte[1 + (width * 3)];
            for (var y = 0; y < height; y++)
            {
                row[0] = 0;
                for (var x = 0; x < width; x++)
                {
                    var color = pixels[(y * width) + x];
                    row[1 + (x * 3)] = color.R;
                    row[2 + (x * 3)] = color.G;
                    row[3 + (x * 3)] = color.B;
                }

                zlib.Write(row);
            }
        }

        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 to 12 stay zero: deflate compression, the standard filter method, no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream stream, string type, byte[] data)
    {
        // The length counts the data alone, so IEND writes 0.
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        stream.Write(length);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        stream.Write(typeBytes);
        stream.Write(data);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typeBytes, data));
        stream.Write(crc);
    }

    /// <summary>
    /// The checksum covers type and data but not the length, low bit first.
    /// </summary>
    private static uint Crc32(byte[] type, byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in type.Concat(data))
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }
}
