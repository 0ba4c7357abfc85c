using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>The long-lived secret that stands for a guest.</summary>
internal sealed class GuestCredential
{
    public required string UserId { get; init; }

    public required string RefreshToken { get; init; }

    public bool IsSameAs(GuestCredential? other) => other is not null && other.UserId == UserId && other.RefreshToken == RefreshToken;
}

/// <summary>
/// Keeps the guest's credential in two files that only their owner can read, each written whole or not at all. The credential is
/// the only key to its account, and never changes, so either file alone brings the guest back and mends the other.
/// </summary>
internal sealed class GuestCredentialStore(string path)
{
    private readonly string _copyPath = Path.ChangeExtension(path, ".copy" + Path.GetExtension(path));

    private IEnumerable<string> Paths => [path, _copyPath];

    public GuestCredential? Load()
    {
        var (credential, copy) = (Read(path), Read(_copyPath));
        if (credential is null && copy is not null)
        {
            Log.Warning($"The guest credential was restored from its copy, for guest {copy.UserId}.");
            AtomicFile.Write(path, file => JsonSerializer.Serialize(file, copy, GuestSignInApi.Json), ownerOnly: true);
        }
        else if (credential is not null && !credential.IsSameAs(copy))
        {
            if (copy is not null)
            {
                Log.Warning("The copy of the guest credential named another guest and was set aside.");
                AtomicFile.SetAside(_copyPath, "differing");
            }

            AtomicFile.Write(_copyPath, file => JsonSerializer.Serialize(file, credential, GuestSignInApi.Json), ownerOnly: true);
        }

        return credential ?? copy;
    }

    public void Save(GuestCredential credential)
    {
        foreach (var file in Paths)
        {
            AtomicFile.Write(file, stream => JsonSerializer.Serialize(stream, credential, GuestSignInApi.Json), ownerOnly: true);
        }
    }

    public void Delete()
    {
        foreach (var file in Paths.Where(File.Exists))
        {
            File.Delete(file);
        }
    }

    /// <summary>Retires the credential without destroying it: it is the only key to its account, which another server may hold.</summary>
    public void SetAside()
    {
        foreach (var file in Paths.Where(File.Exists))
        {
            AtomicFile.SetAside(file, $"{Clock.UtcNow:yyyyMMddHHmmss}.rejected");
        }
    }

    /// <summary>Null for a file that is missing, or damaged, which is then set aside as it is.</summary>
    private static GuestCredential? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<GuestCredential>(File.ReadAllBytes(file), GuestSignInApi.Json)
                ?? throw new JsonException("The credential is null.");
        }
        catch (JsonException)
        {
            // The reader's message may quote the secret, so it stays out of the log.
            var aside = AtomicFile.SetAside(file, "damaged");
            Log.Warning($"The stored guest credential {Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }
}
