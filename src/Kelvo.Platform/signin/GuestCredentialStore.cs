using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>The long-lived secret that stands for a guest.</summary>
internal sealed class GuestCredential
{
    public required string UserId { get; init; }

    public required string RefreshToken { get; init; }
}

/// <summary>Keeps the guest's credential in a file that only its owner can read.</summary>
internal sealed class GuestCredentialStore(string path)
{
    public GuestCredential? Load()
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<GuestCredential>(File.ReadAllBytes(path), GuestSignInApi.Json);
        }
        catch (JsonException)
        {
            Log.Warning("The stored guest credential is damaged.");
            SetAside();
            return null;
        }
    }

    public void Save(GuestCredential credential) =>
        AtomicFile.Write(path, file => JsonSerializer.Serialize(file, credential, GuestSignInApi.Json), ownerOnly: true);

    public void Delete()
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Retires the credential without destroying it: it is the only key to its account, which another server may hold.</summary>
    public void SetAside()
    {
        if (File.Exists(path))
        {
            File.Move(path, $"{path}.{Clock.UtcNow:yyyyMMddHHmmss}.rejected", overwrite: true);
        }
    }
}
