/*
 * Gives each look a picture from one of two sources: a photo uploaded to disk, or one made from
 * its outfit. The owner first asks for an upload address, whose signature covers the entry and the
 * expiry time; the PUT that follows is admitted by that signature, as raw routes get no Call and
 * so no player. Serve looks for the upload first and turns to the Gallery only when there is none
 * that passes as a photo.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace com.kelvo.server;

/// <summary>Takes the photo of a look and serves it at any size. A look without one is photographed here, from its items.</summary>
internal static partial class LookPictures
{
    private const int MaxUploadBytes = 12 << 20;
    private const int SmallestSize = 128;
    private const int LargestSize = 4096;

    private static readonly TimeSpan AddressLifetime = TimeSpan.FromMinutes(15);

    public static void Register(Registry registry)
    {
        registry.Get("/api/v1/challenge-entries/{id}/image-upload-url", call =>
        {
            var entry = Entries.GetOwn(call, call.Route("id"));
            return new { s3Key = $"challenges/{entry.ChallengeId}/{entry.Id}", uploadUrl = UploadAddress(call, entry) };
        });
        registry.Raw(HttpMethods.Put, "/uploads/{id}", TakeUpload);
        registry.Raw(HttpMethods.Get, "/ugc/challenges/{challengeId}/{file}", Serve);
    }

    public static string UploadAddress(Call call, Entry entry)
    {
        var expires = (call.Now + AddressLifetime).ToUnixTimeSeconds();
        return $"{call.Origin}/uploads/{entry.Id}?expires={expires}&signature={call.Backend.Signer.Sign(Grant(entry.Id, expires))}";
    }

    /// <summary>
    /// Call it while the player's entries still exist: the paths come from those rows, which the
    /// cascade removes with the player. Rolling back the turn does not bring the files back.
    /// </summary>
    public static void DeleteUploadsOf(Turn turn, string playerId)
    {
        foreach (var path in turn.Db.Query<Entry>($"SELECT * FROM entries WHERE playerId = {playerId}")
            .Select(entry => UploadPath(turn.Backend, entry)).Where(File.Exists))
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Signing and checking both use this text, so an address altered to name another entry or a
    /// later time fails.
    /// </summary>
    private static string Grant(string entryId, long expires) => $"upload {entryId} {expires}";

    private static string UploadPath(Backend backend, Entry entry) => Path.Combine(backend.Options.DataFolder, "looks", entry.Id);

    private static async Task TakeUpload(Backend backend, HttpContext http)
    {
        var (entryId, query) = (http.Request.Route("id"), http.Request.Query);
        // An address made at 12:00:00 still works at 12:15:00 and is refused a second later.
        if (!long.TryParse(query["expires"], CultureInfo.InvariantCulture, out var expires)
            || expires < backend.Time.GetUtcNow().ToUnixTimeSeconds()
            || !backend.Signer.Verify(Grant(entryId, expires), query["signature"].ToString()))
        {
            throw Refusal.Forbidden("The upload address is not valid, or has expired.");
        }

        // The turn is over before the body is read, so a slow upload does not hold it open.
        var entry = backend.Transact(turn => Entries.Find(turn, entryId)) ?? throw Refusal.NotFound("entry");
        var photo = await http.Request.ReadBody(MaxUploadBytes);
        // The check runs before Write is called, so a refused upload leaves an earlier photo as it
        // was.
        DiskFile.Write(
            UploadPath(backend, entry), Prints.IsPhoto(photo) ? photo : throw Refusal.BadRequest("The upload is not a picture."));
    }

    private static async Task Serve(Backend backend, HttpContext http)
    {
        var name = FileName().Match(http.Request.Route("file"));
        var size = name.Success ? int.Parse(name.Groups["size"].ValueSpan, CultureInfo.InvariantCulture) : 0;
        var entryId = name.Groups["id"].Value;
        // A name that does not match has size 0, so the range test refuses it before any lookup.
        if (size is < SmallestSize or > LargestSize
            || backend.Transact(turn => Entries.Find(turn, entryId) ?? Company.FindLook(turn, entryId)) is not { } entry
            || $"{entry.ChallengeId}" != http.Request.Route("challengeId"))
        {
            throw Refusal.NotFound("picture");
        }

        var type = backend.World.Programme.Find(entry.ChallengeId)?.Type ?? ChallengeType.Photoshoot;
        var (isHeadshot, extension) = (name.Groups["headshot"].Success, name.Groups["extension"].Value);
        var isPng = extension == "png";
        var upload = UploadPath(backend, entry);
        if (File.Exists(upload) && await File.ReadAllBytesAsync(upload) is var photo && Prints.IsPhoto(photo))
        {
            await http.Response.Send(
                Prints.Make(photo, size, isHeadshot && type == ChallengeType.Photoshoot, isPng), isPng ? "image/png" : "image/jpeg");
            return;
        }

        // The outfit's seed is in the key so that a changed outfit asks for a new picture; size,
        // headshot and extension keep the variants apart.
        var key = $"{entry.Id}_{Chance.Seed(JsonSerializer.Serialize(entry.Outfit))}_{size}{name.Groups["headshot"].Value}.{extension}";
        await backend.Gallery.Send(new Asset(key, Photograph), http);

        // Photo has already framed the head, so the change to PNG must not crop again.
        byte[] Photograph()
        {
            var jpeg = backend.Gallery.Photographer.Photo(entry.Outfit, type, size, isHeadshot);
            return isPng ? Prints.Make(jpeg, size, cropToHead: false, asPng: true) : jpeg;
        }
    }

    /// <summary>
    /// At most four digits keep int.Parse in Serve from overflowing, and \z, unlike $, refuses a
    /// trailing newline.
    /// </summary>
    [GeneratedRegex(@"^(?<id>[a-z0-9-]+)_(?<size>[0-9]{1,4})(?<headshot>_headshot)?\.(?<extension>jpg|png)\z")]
    private static partial Regex FileName();
}
