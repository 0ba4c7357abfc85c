using System.Security.Cryptography;
using System.Text;

namespace com.kelvo.server;

/// <summary>Luck that comes out the same in every run.</summary>
internal static class Chance
{
    public static int Seed(string key) => BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(key))) & int.MaxValue;

    /// <summary>From 0 up to 1.</summary>
    public static double Of(string key) => Seed(key) / (int.MaxValue + 1.0);
}
