using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace com.kelvo.server;

/// <summary>
/// Checks the receipts of the practice till, which stands in for the store that takes real money. The till names each sale
/// "nonce.signature", signed over the player, the product and the nonce with a key that it shares with this server, so that a
/// receipt cannot be made up, nor moved to another player or product.
/// </summary>
internal sealed class TillReceipts(string key)
{
    /// <summary>The environment variable that gives the key to the server and the till alike.</summary>
    public const string KeySetting = "KELVO_TILL_KEY";

    private const int KeyBytes = 32;

    public string Key => key;

    /// <summary>The setting's key; without one, the key kept in the data folder, made at the first start.</summary>
    public static TillReceipts Load(string? setting, string path)
    {
        if (!string.IsNullOrEmpty(setting))
        {
            return new TillReceipts(setting);
        }

        if (File.Exists(path) && File.ReadAllText(path) is { Length: > 0 } stored)
        {
            return new TillReceipts(stored);
        }

        var made = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes));
        DiskFile.Write(path, Encoding.ASCII.GetBytes(made));
        return new TillReceipts(made);
    }

    /// <summary>A receipt as the till makes it.</summary>
    public string Issue(string playerId, string productId, string nonce) => $"{nonce}.{Signature(playerId, productId, nonce)}";

    public bool IsGenuine(string receipt, string playerId, string productId) =>
        receipt.LastIndexOf('.') is > 0 and var dot && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Signature(playerId, productId, receipt[..dot])), Encoding.UTF8.GetBytes(receipt[(dot + 1)..]));

    private string Signature(string playerId, string productId, string nonce) => Base64Url.EncodeToString(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes($"{playerId}\n{productId}\n{nonce}")));
}
