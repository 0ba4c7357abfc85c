using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace com.kelvo.platform;

/// <summary>
/// What the practice till and the house adverts vouch to the game's server with: "nonce.signature", signed over the player, the
/// product or advert unit and the nonce with a key that they share with the server.
/// </summary>
internal static class SignedReceipt
{
    /// <summary>Without a key only the nonce, which the server refuses.</summary>
    public static string Make(string? key, string keySetting, string playerId, string subject, string nonce)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error($"There is no key to sign with: set {keySetting} as the server has it.");
            return nonce;
        }

        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes($"{playerId}\n{subject}\n{nonce}"));
        return $"{nonce}.{Base64Url.EncodeToString(signature)}";
    }
}
