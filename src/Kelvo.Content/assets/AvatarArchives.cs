using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json;
using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.content;

/// <summary>The flat zips of layers that the client stacks into a figure. Each is null for a variant that does not exist.</summary>
internal sealed class AvatarArchives(Catalogue catalogue, Studio studio)
{
    /// <summary>More than the local and central headers of an uncompressed entry take, with room for their extra fields.</summary>
    private const int EntryOverhead = 160;

    /// <summary>More than the archive's closing records take.</summary>
    private const int TrailerOverhead = 256;

    /// <summary>
    /// A garment or a hair style has three layers at most; a model's bodies and face, at the largest size, would otherwise hold a
    /// canvas of sixteen megabytes on every core at once.
    /// </summary>
    private static readonly int LayersAtOnce = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public Func<byte[]> Model(Item model, AssetRequest request)
    {
        Entry Layer(string name, ModelPart part, BodyType body = BodyType.Classic) =>
            new($"{model.Id}_{name}.png", () => studio.Model(model.Art, part, body, request.Size));

        return () => Zip(
        [
            .. catalogue.Variations.Bodies.Select(body => Layer($"body_b{body.Id}", ModelPart.Body, body.Type)),
            Layer("head", ModelPart.Head),
            Layer("ears", ModelPart.Ears),
            Layer("brows", ModelPart.Brows),
            Layer("lashes", ModelPart.Lashes),
            Layer("hand_c", ModelPart.Hand),
        ]);
    }

    public Func<byte[]>? Hair(Item hair, AssetRequest request)
    {
        var colorId = request.Number("color");
        if (!hair.HairColors.Contains(colorId))
        {
            return null;
        }

        var art = catalogue.HairArt(hair, colorId);
        return () => Zip(Enum.GetValues<HairPart>().Select(part => new Entry(
            $"{hair.Id}_hair_{part.ToString().ToLowerInvariant()}{request.CloseUpTag}.png",
            () => studio.Hair(art, part, request.Size))));
    }

    public Func<byte[]>? Garment(Item garment, AssetRequest request)
    {
        var tag = request.Text("tag");
        var variation = catalogue.VariationsOf(garment).FirstOrDefault(variation => variation.Tag == tag);
        if (catalogue.FindBody(request.Number("body")) is not { } body || (variation is null && tag != ""))
        {
            return null;
        }

        var name = Path.GetFileNameWithoutExtension(request.FileName);
        var layerIndex = catalogue.ZOf(garment, variation);
        var config = new { item_name = garment.Name, variation_name = variation?.Name ?? "", layerIndex };
        return () => Zip(
        [
            new("config.json", () => SKData.CreateCopy(JsonSerializer.SerializeToUtf8Bytes(config))),
            new($"{name}.png", () => studio.Garment(garment.Art, body.Type, request.Size, variation?.Style)),
            new($"{name}_mask.png", () => studio.Mask(garment.Art, body.Type, request.Size, variation?.Style)),
        ]);
    }

    public Func<byte[]>? Makeup(Item makeup, AssetRequest request) =>
        catalogue.Find(request.Number("model")) is { } model && catalogue.KindOf(model) == ItemKind.Model
            ? () => Zip([new($"{makeup.Id}.png", () => studio.Makeup(makeup.Art, model.Art, request.Size))])
            : null;

    /// <summary>
    /// The layers and the archive are put together in native memory, freed as soon as the archive is copied out: only that copy
    /// is left for the collector. A model's archive at the largest size is a few megabytes.
    /// </summary>
    private static unsafe byte[] Zip(IEnumerable<Entry> entries)
    {
        var files = entries.AsParallel().AsOrdered().WithDegreeOfParallelism(LayersAtOnce)
            .Select(entry => (entry.Name, Data: entry.Render())).ToList();
        long room = files.Sum(file => (file.Data?.Size ?? 0) + EntryOverhead + (2 * file.Name.Length)) + TrailerOverhead;
        byte* archive = (byte*)NativeMemory.Alloc((nuint)room);
        try
        {
            using var stream = new UnmanagedMemoryStream(archive, 0, room, FileAccess.ReadWrite);
            using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
            {
                foreach (var (name, data) in files.Where(file => file.Data is not null))
                {
                    var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                    entry.LastWriteTime = Calendar.Always;
                    using var content = entry.Open();
                    content.Write(data!.AsSpan());
                }
            }

            return new ReadOnlySpan<byte>(archive, checked((int)stream.Length)).ToArray();
        }
        finally
        {
            NativeMemory.Free(archive);
            files.ForEach(file => file.Data?.Dispose());
        }
    }

    /// <summary>A file of an archive, left out when there is nothing to draw.</summary>
    private sealed record Entry(string Name, Func<SKData?> Render);
}
