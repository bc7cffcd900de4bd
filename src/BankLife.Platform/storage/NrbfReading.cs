using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace BankLife.Platform.Storage;

/// <summary>A payload that is not the object graph its reader expects: damaged, cut short, foreign or of the wrong shape.</summary>
public sealed class NrbfFormatException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Reads a graph written in the .NET binary format with the safe decoder: records are inspected as data, and no
/// type named by the payload is ever looked up or created. Every way a payload can be wrong comes out as an
/// <see cref="NrbfFormatException"/>.
/// </summary>
public static class NrbfReading
{
    /// <summary>Decodes exactly one graph whose root is a class record, with nothing after its end.</summary>
    public static ClassRecord DecodeClassRecord(byte[] payload)
    {
        using var stream = new MemoryStream(payload, writable: false);
        ClassRecord root;
        try
        {
            root = NrbfDecoder.DecodeClassRecord(stream, options: null, leaveOpen: true);
        }
        catch (Exception error) when (error is SerializationException or NotSupportedException or IOException
                                          or DecoderFallbackException or ArgumentException or InvalidCastException
                                          or InvalidOperationException or OverflowException or KeyNotFoundException)
        {
            throw new NrbfFormatException("not a readable object graph: " + error.Message, error);
        }

        if (stream.Position != stream.Length)
        {
            throw new NrbfFormatException("data after the end of the object graph");
        }

        return root;
    }

    public static string RequireText(this ClassRecord record, string member, string owner) =>
        Require<string>(record, member, owner, "a text");

    public static int RequireInt32(this ClassRecord record, string member, string owner) =>
        Require<int>(record, member, owner, "a 32-bit integer");

    public static bool RequireBoolean(this ClassRecord record, string member, string owner) =>
        Require<bool>(record, member, owner, "a truth value");

    public static DateTime RequireDateTime(this ClassRecord record, string member, string owner) =>
        Require<DateTime>(record, member, owner, "a date-time");

    public static ClassRecord RequireClass(this ClassRecord record, string member, string owner) =>
        Require<ClassRecord>(record, member, owner, "an object");

    /// <summary>
    /// A one-dimensional array of objects (nulls allowed) of at most <paramref name="maxLength"/> elements, as the
    /// element records. The length the payload declares is refused before the array is made: a few bytes can
    /// declare a billion elements.
    /// </summary>
    public static SerializationRecord?[] RequireRecordArray(this ClassRecord record, string member, string owner, int maxLength)
    {
        var array = Require<SZArrayRecord<SerializationRecord>>(record, member, owner, "an array of objects");
        if (array.Length > maxLength)
        {
            throw new NrbfFormatException(owner + "." + member + " declares " + array.Length + " elements, more than " + maxLength);
        }

        try
        {
            return array.GetArray(allowNulls: true);
        }
        catch (Exception error) when (error is SerializationException or InvalidOperationException or NotSupportedException)
        {
            throw new NrbfFormatException(owner + "." + member + " is not a readable array", error);
        }
    }

    public static ObscuredInt RequireObscuredInt(this ClassRecord record, string member, string owner) =>
        ObscuredNumberLayout.TryReadInt(record.RequireClass(member, owner), out var value)
            ? value
            : throw new NrbfFormatException(owner + "." + member + " is not a 32-bit tamper-resistant number");

    public static ObscuredLong RequireObscuredLong(this ClassRecord record, string member, string owner) =>
        ObscuredNumberLayout.TryReadLong(record.RequireClass(member, owner), out var value)
            ? value
            : throw new NrbfFormatException(owner + "." + member + " is not a 64-bit tamper-resistant number");

    private static T Require<T>(ClassRecord record, string member, string owner, string expected)
    {
        object? value;
        try
        {
            value = record.GetRawValue(member);
        }
        catch (KeyNotFoundException error)
        {
            throw new NrbfFormatException(owner + " has no member " + member, error);
        }
        catch (Exception error) when (error is InvalidOperationException or SerializationException)
        {
            throw new NrbfFormatException(owner + "." + member + " cannot be read", error);
        }

        return value is T typed ? typed : throw new NrbfFormatException(owner + "." + member + " is not " + expected);
    }
}
