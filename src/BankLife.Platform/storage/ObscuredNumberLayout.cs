using System.Formats.Nrbf;

namespace BankLife.Platform.Storage;

/// <summary>
/// How a tamper-resistant number sits in a save file: a value-type class record ("ObscuredInt" or "ObscuredLong")
/// written in place inside its owner, with two members of the number's own width, "mask" and then "encoded" —
/// the number exactly as it is held in memory, so the plain value never appears in the file either.
/// </summary>
public static class ObscuredNumberLayout
{
    public const string IntClassName = "ObscuredInt";
    public const string LongClassName = "ObscuredLong";
    public const string MaskMember = "mask";
    public const string EncodedMember = "encoded";

    public static readonly NrbfMember[] IntMembers =
    [
        new(MaskMember, NrbfMemberType.Of(NrbfPrimitiveType.Int32)),
        new(EncodedMember, NrbfMemberType.Of(NrbfPrimitiveType.Int32)),
    ];

    public static readonly NrbfMember[] LongMembers =
    [
        new(MaskMember, NrbfMemberType.Of(NrbfPrimitiveType.Int64)),
        new(EncodedMember, NrbfMemberType.Of(NrbfPrimitiveType.Int64)),
    ];

    /// <summary>Reads a number laid out as above; false when <paramref name="number"/> is not one of 32 bits.</summary>
    public static bool TryReadInt(ClassRecord number, out ObscuredInt value)
    {
        if (TryRead(number, MaskMember) is int mask && TryRead(number, EncodedMember) is int encoded)
        {
            value = ObscuredInt.FromStored(mask, encoded);
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>Reads a number laid out as above; false when <paramref name="number"/> is not one of 64 bits.</summary>
    public static bool TryReadLong(ClassRecord number, out ObscuredLong value)
    {
        if (TryRead(number, MaskMember) is long mask && TryRead(number, EncodedMember) is long encoded)
        {
            value = ObscuredLong.FromStored(mask, encoded);
            return true;
        }

        value = default;
        return false;
    }

    private static object? TryRead(ClassRecord number, string member)
    {
        try
        {
            return number.GetRawValue(member);
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}
