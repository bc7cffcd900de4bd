using System.Buffers.Binary;
using System.Text;

namespace BankLife.Icons;

/// <summary>The icon files of the three systems, each holding the emblem as PNG pictures of several sizes.</summary>
public static class IconFiles
{
    /// <summary>The sizes a Linux desktop looks for in its icon theme (hicolor), in pixels.</summary>
    public static readonly int[] DesktopSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The sizes of a Windows icon: the shell picks among them for lists, tiles and the taskbar.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The sizes of a macOS icon with the type of each (PNG-compressed types, macOS 10.7 and later).</summary>
    public static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>
    /// A Windows .ico: its header, one directory entry a picture (a width or height of 256 is written as 0), then the
    /// pictures themselves.
    /// </summary>
    public static byte[] Ico(Func<int, byte[]> png, IReadOnlyList<int> sizes)
    {
        var pictures = sizes.Select(png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0); // reserved
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)sizes.Count);
        var offset = 6 + (16 * sizes.Count);
        for (var i = 0; i < sizes.Count; i++)
        {
            writer.Write((byte)(sizes[i] >= 256 ? 0 : sizes[i]));
            writer.Write((byte)(sizes[i] >= 256 ? 0 : sizes[i]));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0); // reserved
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits per pixel
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        foreach (var picture in pictures)
        {
            writer.Write(picture);
        }

        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS .icns: "icns" and the file's length, then each picture as its type, its length and the PNG.</summary>
    public static byte[] Icns(Func<int, byte[]> png, IReadOnlyList<(string Type, int Size)> sizes)
    {
        var entries = sizes.Select(entry => (Type: Encoding.ASCII.GetBytes(entry.Type), Picture: png(entry.Size))).ToList();
        var length = 8 + entries.Sum(entry => 8 + entry.Picture.Length);
        var file = new byte[length];
        Encoding.ASCII.GetBytes("icns").CopyTo(file, 0);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), length);
        var at = 8;
        foreach (var (type, picture) in entries)
        {
            type.CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + picture.Length);
            picture.CopyTo(file, at + 8);
            at += 8 + picture.Length;
        }

        return file;
    }
}
