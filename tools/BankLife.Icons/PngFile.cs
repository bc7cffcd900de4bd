/*
 * Builds a PNG in memory from rows of pixels. Encode writes the signature and then the IHDR, IDAT
 * and IEND chunks, in the order the format demands. Compressed supplies the IDAT data as one zlib
 * stream, and Chunk frames each block with its length and a CRC taken from a table built once.
 * Colours are written as given, so the caller must pass straight alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Microsoft.Xna.Framework;

namespace BankLife.Icons;

/// <summary>A square picture as a PNG file: 8-bit RGBA with straight alpha, no filter, one compressed stream.</summary>
public static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(Color[] pixels, int size)
    {
        if (pixels.Length != size * size)
        {
            throw new ArgumentException("the picture is not " + size + "×" + size, nameof(pixels));
        }

        using var file = new MemoryStream();
        file.Write(Signature);
        // The last three bytes stay 0: the standard compression and filter methods, and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compressed(pixels, size));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Compressed(Color[] pixels, int size)
    {
        using var data = new MemoryStream();
        // The stream must be closed before data is read, since closing writes the last block and
        // the checksum; leaveOpen keeps data usable after that.
        using (var zlib = new ZLibStream(data, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // Reused for every row. Byte 0 is never assigned, so it stays 0, the filter type
            // "none"; 16 pixels make 65 bytes.
            var row = new byte[1 + (size * 4)];
            for (var y = 0; y < size; y++)
            {
                // Each row starts with its filter: none.
                for (var x = 0; x < size; x++)
                {
                    var pixel = pixels[(y * size) + x];
                    row[1 + (x * 4)] = pixel.R;
                    row[2 + (x * 4)] = pixel.G;
                    row[3 + (x * 4)] = pixel.B;
                    row[4 + (x * 4)] = pixel.A;
                }

                zlib.Write(row);
            }
        }

        return data.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        // The CRC covers type and data but not the length. It runs on from one array to the next
        // and is inverted only once, at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        file.Write(number);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
