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

    public static ObscuredInt ReadInt(ClassRecord number, string owner) =>
        ObscuredInt.FromStored(number.RequireInt32(MaskMember, owner), number.RequireInt32(EncodedMember, owner));

    public static ObscuredLong ReadLong(ClassRecord number, string owner) =>
        ObscuredLong.FromStored(number.RequireInt64(MaskMember, owner), number.RequireInt64(EncodedMember, owner));
}
