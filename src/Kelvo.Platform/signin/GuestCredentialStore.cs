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

    /// <summary>
    /// What the files hold: nothing, one credential, or, where the two differ, the first file's and then the copy's. Which of two
    /// is right only the server can tell, so neither is written over until one has signed in (<see cref="Confirm"/>).
    /// </summary>
    public IReadOnlyList<GuestCredential> Load()
    {
        var (credential, copy) = (Read(path), Read(_copyPath));
        if (credential is null && copy is not null)
        {
            Log.Warning($"The guest credential was restored from its copy, for guest {copy.UserId}.");
            Mend(path, copy);
        }
        else if (credential is not null && copy is null)
        {
            Mend(_copyPath, credential);
        }
        else if (credential is not null && copy is not null && !credential.IsSameAs(copy))
        {
            Log.Warning("The two files of the guest credential differ: the one that signs in will be kept.");
            return [credential, copy];
        }

        return (credential ?? copy) is { } found ? [found] : [];
    }

    /// <summary>Keeps the credential that signed in, in both files, and sets aside a file that held another.</summary>
    public void Confirm(GuestCredential credential)
    {
        foreach (var file in Paths)
        {
            if (Read(file)?.IsSameAs(credential) != true)
            {
                Mend(file, credential);
            }
        }
    }

    public void Save(GuestCredential credential)
    {
        foreach (var file in Paths)
        {
            Write(file, credential);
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

    private static void Write(string file, GuestCredential credential) =>
        AtomicFile.Write(file, stream => JsonSerializer.Serialize(stream, credential, GuestSignInApi.Json), ownerOnly: true);

    /// <summary>
    /// The guest is known from the other file, or has signed in, so one that cannot be written again is no reason to stop. A file
    /// that held another credential is set aside first, for its key may still open an account.
    /// </summary>
    private static void Mend(string file, GuestCredential credential)
    {
        try
        {
            if (File.Exists(file))
            {
                AtomicFile.SetAside(file, "differing");
                Log.Warning($"The guest credential {Path.GetFileName(file)} named another guest or key and was set aside.");
            }

            Write(file, credential);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The guest credential {Path.GetFileName(file)} could not be written again: {failure.Message}");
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
