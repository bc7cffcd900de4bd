using System.Buffers.Binary;
using System.Numerics;

namespace BankLife.Platform.Storage;

/// <summary>
/// A file that holds two whole copies of its content, each framed with its format's mark and version, a sequence
/// number, a tag the caller chooses (what the copy belongs to) and a checksum, and written one copy at a time in place:
/// a write overwrites the older copy, so a crash or a full disk part-way leaves the newer one whole. Rewriting a file
/// that is already on the disk allocates nothing, which on a journalling disk is most of what a new file costs at the
/// next flush. The file is made, or made larger, only through an <see cref="AtomicFile"/> (temporary file, flushed,
/// renamed into place), with the newest copy kept beside the new one. A copy written in place is not flushed to the
/// disk by itself (a flush of its own costs as much as half a durable save): the system writes it out within seconds,
/// and a power loss before then leaves the copy before it, which its reader tells apart by its tag.
/// </summary>
public sealed class TwoCopyFile
{
    /// <summary>What tells a copy's owner, at most this long.</summary>
    public const int TagLength = 16;

    // Mark (4), version (2), reserved (2), sequence (8), payload length (4), tag (16); the checksum (4) follows the payload.
    private const int HeaderLength = 36;
    private const int ChecksumLength = 4;

    /// <summary>The least room a copy is given, so a small content grows a few times before it stops growing.</summary>
    private const int MinimumRoom = 16 * 1024;

    private readonly IFileSystem files;
    private readonly AtomicFile whole;
    private readonly uint mark;
    private readonly ushort version;

    // What is known of the file on the disk: its room per copy and which copy is the newer, after a read or a write
    // of this process. Unknown (no room) until then, when the next write reads the file first.
    private long room;
    private byte[] frameBuffer = [];
    private int newerCopy = -1;
    private ulong newerSequence;

    /// <param name="mark">Four bytes that open every copy of this kind of file.</param>
    /// <param name="version">The framing's version: a copy of any other version is not read.</param>
    public TwoCopyFile(IFileSystem files, string path, ReadOnlySpan<byte> mark, ushort version)
    {
        if (mark.Length != 4)
        {
            throw new ArgumentException("a mark is four bytes", nameof(mark));
        }

        this.files = files;
        whole = new AtomicFile(files, path);
        this.mark = BinaryPrimitives.ReadUInt32LittleEndian(mark);
        this.version = version;
    }

    public string Path => whole.Path;

    public bool Exists => whole.Exists;

    /// <summary>A copy read whole and checked: its sequence (higher is newer), its tag and its content.</summary>
    public sealed record Copy(ulong Sequence, byte[] Tag, byte[] Content);

    /// <summary>
    /// The copies that are whole, the newer first: none for a missing file, one when the other was cut off or damaged.
    /// A file longer than <paramref name="maxLength"/> is refused as <see cref="InvalidDataException"/> before it is read.
    /// </summary>
    public IReadOnlyList<Copy> Read(int maxLength)
    {
        room = 0;
        newerCopy = -1;
        if (!whole.Exists)
        {
            return [];
        }

        var content = whole.Read(maxLength);
        var copies = new List<(int Index, Copy Copy)>(2);
        if (content.Length >= 2 * (HeaderLength + ChecksumLength) && content.Length % 2 == 0)
        {
            var half = content.Length / 2;
            for (var index = 0; index < 2; index++)
            {
                if (Unframe(content.AsSpan(index * half, half)) is { } copy)
                {
                    copies.Add((index, copy));
                }
            }

            room = half;
        }

        copies.Sort((a, b) => b.Copy.Sequence.CompareTo(a.Copy.Sequence));
        if (copies.Count > 0)
        {
            newerCopy = copies[0].Index;
            newerSequence = copies[0].Copy.Sequence;
        }

        return [.. copies.Select(entry => entry.Copy)];
    }

    /// <summary>
    /// Writes <paramref name="content"/> as the newest copy, tagged <paramref name="tag"/>, over the older copy; the
    /// newer one stays as it is. A file that is missing, not of this kind or too small for the content is made anew
    /// (atomically), keeping its newest whole copy as the second. Throws what the disk says; the newer copy is then
    /// still whole.
    /// </summary>
    public void Write(ReadOnlySpan<byte> content, ReadOnlySpan<byte> tag)
    {
        if (tag.Length > TagLength)
        {
            throw new ArgumentException("a tag is at most " + TagLength + " bytes", nameof(tag));
        }

        if (newerCopy < 0 && room == 0 && whole.Exists)
        {
            // Nothing known of this file yet: read it, so the newer copy is never the one overwritten.
            try
            {
                Read(int.MaxValue);
            }
            catch (InvalidDataException)
            {
                room = 0;
            }
        }

        var framed = FramedLength(content.Length);
        var sequence = newerCopy < 0 ? 1 : newerSequence + 1;
        if (room < framed || newerCopy < 0 || !whole.Exists)
        {
            MakeAnew(content, tag, sequence);
            return;
        }

        var older = 1 - newerCopy;
        // One buffer for every write: a history is large enough that a new one each day would be a large-object
        // allocation, and the file is written by one thread at a time.
        if (frameBuffer.Length < framed)
        {
            frameBuffer = new byte[framed];
        }

        var frame = frameBuffer.AsSpan(0, framed);
        Frame(frame, content, tag, sequence);
        using (var stream = files.OpenToOverwrite(whole.Path))
        {
            // A file changed behind the game's back (another length) is made anew from what is on the disk now.
            if (stream.Length == 2 * room)
            {
                stream.Position = older * room;
                files.Write(stream, frame);
                newerCopy = older;
                newerSequence = sequence;
                return;
            }
        }

        MakeAnew(content, tag, sequence);
    }

    /// <summary>Deletes the file.</summary>
    public void Delete()
    {
        whole.Delete();
        room = 0;
        newerCopy = -1;
    }

    /// <summary>
    /// A new file with room for the content and more (so it is not made again at the next day's write), the new copy
    /// first and the newest whole copy of the old file second.
    /// </summary>
    private void MakeAnew(ReadOnlySpan<byte> content, ReadOnlySpan<byte> tag, ulong sequence)
    {
        Copy? kept = null;
        if (whole.Exists)
        {
            try
            {
                var copies = Read(int.MaxValue);
                kept = copies.Count > 0 ? copies[0] : null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                // Nothing whole to keep.
            }
        }

        if (kept is not null && kept.Sequence >= sequence)
        {
            sequence = kept.Sequence + 1;
        }

        var needed = Math.Max(FramedLength(content.Length), kept is null ? 0 : FramedLength(kept.Content.Length));
        var newRoom = RoundUp(Math.Max(MinimumRoom, needed + (needed / 4)), 4096);
        var file = new byte[2 * newRoom];
        Frame(file.AsSpan(0, newRoom), content, tag, sequence);
        if (kept is not null)
        {
            Frame(file.AsSpan(newRoom, newRoom), kept.Content, kept.Tag, kept.Sequence);
        }

        whole.Write(file, keepBackup: false);
        room = newRoom;
        newerCopy = 0;
        newerSequence = sequence;
    }

    private static int FramedLength(int contentLength) => HeaderLength + contentLength + ChecksumLength;

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    private void Frame(Span<byte> into, ReadOnlySpan<byte> content, ReadOnlySpan<byte> tag, ulong sequence)
    {
        into.Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(into, mark);
        BinaryPrimitives.WriteUInt16LittleEndian(into[4..], version);
        BinaryPrimitives.WriteUInt64LittleEndian(into[8..], sequence);
        BinaryPrimitives.WriteInt32LittleEndian(into[16..], content.Length);
        tag.CopyTo(into[20..(20 + TagLength)]);
        content.CopyTo(into[HeaderLength..]);
        var end = HeaderLength + content.Length;
        BinaryPrimitives.WriteUInt32LittleEndian(into[end..], Checksum(into[..end]));
    }

    /// <summary>The copy in <paramref name="place"/>, or null when it is not whole: wrong mark or version, a length past its room, a checksum that differs.</summary>
    private Copy? Unframe(ReadOnlySpan<byte> place)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(place) != mark || BinaryPrimitives.ReadUInt16LittleEndian(place[4..]) != version)
        {
            return null;
        }

        var length = BinaryPrimitives.ReadInt32LittleEndian(place[16..]);
        if (length < 0 || length > place.Length - HeaderLength - ChecksumLength)
        {
            return null;
        }

        var end = HeaderLength + length;
        if (BinaryPrimitives.ReadUInt32LittleEndian(place[end..]) != Checksum(place[..end]))
        {
            return null;
        }

        return new Copy(BinaryPrimitives.ReadUInt64LittleEndian(place[8..]), place[20..(20 + TagLength)].ToArray(), place[HeaderLength..end].ToArray());
    }

    /// <summary>CRC-32C (the processor's own instruction where it has one): any damage of up to 32 bits in a row is always found.</summary>
    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        while (bytes.Length >= 8)
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
            bytes = bytes[8..];
        }

        foreach (var b in bytes)
        {
            crc = BitOperations.Crc32C(crc, b);
        }

        return ~crc;
    }
}
