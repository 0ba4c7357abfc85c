using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace com.kelvo.server;

/// <summary>
/// Checks the receipts of the game's own services: the practice till, which stands in for the store that takes real money, and
/// the house adverts. Each names what it vouches for "nonce.signature", signed over the player, the product or advert unit and the
/// nonce with a key that it shares with this server, so that a receipt cannot be made up, nor moved to another player or product.
/// </summary>
internal sealed class SignedReceipts(string key)
{
    /// <summary>The environment variable that gives the till's key to the server and the till alike.</summary>
    public const string TillKeySetting = "KELVO_TILL_KEY";

    /// <summary>The environment variable that gives the house adverts' key to the server and the adverts alike.</summary>
    public const string AdvertKeySetting = "KELVO_ADVERT_KEY";

    private const int KeyBytes = 32;

    public string Key => key;

    /// <summary>
    /// The setting's key. Without one, a server that keeps its keys has the one in its data folder, made at the first start; any
    /// other makes one that lasts as long as it runs, and so takes no receipt that it did not issue itself.
    /// </summary>
    public static SignedReceipts Load(string? setting, string path, bool keepsKey)
    {
        if (!string.IsNullOrEmpty(setting))
        {
            return new SignedReceipts(setting);
        }

        if (!keepsKey)
        {
            return new SignedReceipts(MakeKey());
        }

        if (File.Exists(path) && File.ReadAllText(path) is { Length: > 0 } stored)
        {
            return new SignedReceipts(stored);
        }

        var made = MakeKey();
        DiskFile.Write(path, Encoding.ASCII.GetBytes(made));
        return new SignedReceipts(made);
    }

    /// <summary>A receipt as the service makes it.</summary>
    public string Issue(string playerId, string subject, string nonce) => $"{nonce}.{Signature(playerId, subject, nonce)}";

    public bool IsGenuine(string receipt, string playerId, string subject) =>
        receipt.LastIndexOf('.') is > 0 and var dot && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Signature(playerId, subject, receipt[..dot])), Encoding.UTF8.GetBytes(receipt[(dot + 1)..]));

    private static string MakeKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes));

    private string Signature(string playerId, string subject, string nonce) => Base64Url.EncodeToString(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes($"{playerId}\n{subject}\n{nonce}")));
}
