using System.Reflection;

// Every file of the client is in its feature's namespace, a rule the architecture tests hold, so the support helpers live
// under the game data's rather than a namespace root of their own.
namespace com.kelvo.gamedata.support;

/// <summary>Random values for filling records with test data.</summary>
/// <remarks>
/// The draws come from the runtime's shared generator rather than from one made here on first use: it is seeded as a new one
/// would be, and it stays whole when tests on several threads draw at once, which a generator of its own would not.
/// </remarks>
public static class RandomGenerator
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int FractionBits = 23;
    private const int SignBit = 31;
    private const int InfiniteExponent = 255;

    public static float IntBitsToFloat(int bits) => BitConverter.Int32BitsToSingle(bits);

    /// <summary>A number from 0 up to, but not including, the size of <paramref name="max"/>; 0 sets no limit.</summary>
    /// <remarks>
    /// Drawn from the non-negative half of the type, which is what the absolute value of a signed draw gives, but for the one
    /// lowest value whose absolute value does not fit the type and would throw.
    /// </remarks>
    public static long RandomLong(long max) => Below(Random.Shared.NextInt64(), max);

    /// <inheritdoc cref="RandomLong"/>
    public static int RandomInt(int max) => Below(Random.Shared.Next(), max);

    /// <inheritdoc cref="RandomLong"/>
    public static short RandomShort(int max) => Below((short)Random.Shared.Next(short.MaxValue + 1), (short)max);

    public static string RandomString(int length) => Random.Shared.GetString(Alphabet, length);

    public static char RandomChar() => (char)Random.Shared.Next('A', 'z' + 1);

    public static byte RandomByte() => (byte)Random.Shared.Next(byte.MaxValue);

    public static string RandomUUID() => Guid.NewGuid().ToString();

    /// <summary>Any finite value, every exponent being as likely as the next.</summary>
    public static float RandomFloat()
    {
        var sign = Random.Shared.Next(2) << SignBit;
        var exponent = Random.Shared.Next(InfiniteExponent) << FractionBits;
        return IntBitsToFloat(sign | exponent | Random.Shared.Next(1 << FractionBits));
    }

    public static bool RandomBool() => Random.Shared.NextDouble() >= 0.5;

    /// <summary>Fills the public fields of simple types that <typeparamref name="T"/> declares; false when one cannot be set.</summary>
    /// <remarks>The record is taken by reference, so that a value-type record is filled itself and not a copy of it.</remarks>
    public static bool SetRandomValueToAllFields<T>(ref T target)
    {
        foreach (var field in typeof(T).GetFields(Reflector.OwnMembers))
        {
            if (ValueFor(field) is { } value && !Reflector.SetFieldValue(ref target, field.Name, value))
            {
                return false;
            }
        }

        return true;
    }

    private static T Below<T>(T value, T max)
        where T : IBinaryInteger<T> =>
        T.IsZero(max) ? value : value % max;

    private static object? ValueFor(FieldInfo field) => Type.GetTypeCode(field.FieldType) switch
    {
        _ when field.Name == "uuid" => RandomUUID(),
        _ when field.FieldType.IsEnum => null,
        TypeCode.Char => RandomChar(),
        TypeCode.Int64 => RandomLong(500),
        TypeCode.Int16 => RandomShort(100),
        TypeCode.String => RandomString(20),
        TypeCode.Int32 => RandomInt(200),
        TypeCode.Byte => RandomByte(),
        TypeCode.Boolean => RandomBool(),
        _ => null,
    };
}
