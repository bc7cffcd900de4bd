namespace BankLife.Platform;

/// <summary>
/// A signed 32-bit integer kept encoded in memory (XOR with a per-value random mask), so a memory scanner does not
/// find the player's balances by their plain value. The game reads and writes it as a plain int.
/// The two fields are also its layout in the save file: <c>mask</c> then <c>encoded</c>.
/// </summary>
[Serializable]
public struct ObscuredInt : IEquatable<ObscuredInt>
{
    private int mask;
    private int encoded;

    public ObscuredInt(int value)
    {
        mask = Random.Shared.Next() | 1;
        encoded = value ^ mask;
    }

    /// <summary>Rebuilds a number from its stored form (the save file keeps the mask and the encoded value).</summary>
    public static ObscuredInt FromStored(int mask, int encoded) => new() { mask = mask, encoded = encoded };

    public readonly int Mask => mask;
    public readonly int Encoded => encoded;
    public readonly int Value => encoded ^ mask;

    public static implicit operator int(ObscuredInt number) => number.Value;
    public static implicit operator ObscuredInt(int value) => new(value);
    public static ObscuredInt operator ++(ObscuredInt number) => new(number.Value + 1);
    public static ObscuredInt operator --(ObscuredInt number) => new(number.Value - 1);

    public readonly bool Equals(ObscuredInt other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is ObscuredInt other && Equals(other);

    // Equality is by value, as Equals is (two encodings of one number are equal).
    public static bool operator ==(ObscuredInt left, ObscuredInt right) => left.Value == right.Value;
    public static bool operator !=(ObscuredInt left, ObscuredInt right) => left.Value != right.Value;
    public override readonly int GetHashCode() => Value;
    public override readonly string ToString() => Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The 64-bit twin of <see cref="ObscuredInt"/>, for money.</summary>
[Serializable]
public struct ObscuredLong : IEquatable<ObscuredLong>
{
    private long mask;
    private long encoded;

    public ObscuredLong(long value)
    {
        mask = Random.Shared.NextInt64() | 1;
        encoded = value ^ mask;
    }

    public static ObscuredLong FromStored(long mask, long encoded) => new() { mask = mask, encoded = encoded };

    public readonly long Mask => mask;
    public readonly long Encoded => encoded;
    public readonly long Value => encoded ^ mask;

    public static implicit operator long(ObscuredLong number) => number.Value;
    public static implicit operator ObscuredLong(long value) => new(value);
    public static ObscuredLong operator ++(ObscuredLong number) => new(number.Value + 1);
    public static ObscuredLong operator --(ObscuredLong number) => new(number.Value - 1);

    public readonly bool Equals(ObscuredLong other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is ObscuredLong other && Equals(other);

    // Equality is by value, as Equals is (two encodings of one number are equal).
    public static bool operator ==(ObscuredLong left, ObscuredLong right) => left.Value == right.Value;
    public static bool operator !=(ObscuredLong left, ObscuredLong right) => left.Value != right.Value;
    public override readonly int GetHashCode() => Value.GetHashCode();
    public override readonly string ToString() => Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
