/*
 * Checks how chapter pictures travel from server to disk to sprite. Downloads are awaited against
 * scripted routes, while the lookups read only what is already saved, so the tests either download
 * first, write the files themselves or expect nulls. Pins, map slices and article sections share
 * the same path scheme, in which id and version appear both as folders and in the file name.
 */
using System.IO.Compression;
using com.kelvo.gamedata;
using com.kelvo.narrative;

namespace com.kelvo.tests.narrative;

public sealed class ChapterPicturesTests : BackendTest
{
    /// <summary>
    /// The same path serves as the address below /assets and as the key under which the saved
    /// sprite is looked up.
    /// </summary>
    private const string PinPath = "/branded_chapter_pins/12/3/bcpi_12_v3_x256.png";

    private readonly BrandedChaptersImageDownloader _downloader = new();

    [Fact]
    public void APictureIsSavedUnderItsServerPathAndOneWithoutAVersionIsNotAskedFor()
    {
        using var pin = Texture.Solid(2, 2, Rgba.White);
        Server.On("GET /assets" + PinPath, pin.EncodePng());

        Await(_downloader.Download(ImageTypes.Pin, 12, 3));
        // Version -1 means there is no picture, so no request may go out.
        Await(_downloader.Download(ImageTypes.Pin, 13, -1));

        Assert.Single(Server.RequestsTo("GET /assets" + PinPath));
        Assert.DoesNotContain(Server.Requests, request => request.Route.Contains("bcpi_13"));
        Assert.True(_downloader.TryGetSpriteFromPath(PinPath, out _));
    }

    [Fact]
    public void AMapIsItsSlicesUpToTheFirstMissingOne()
    {
        var chapter = new ChapterJson { Id = 7, MapImageVersion = 2 };
        using var slice = Texture.Solid(2, 2, Rgba.White);
        // Slice 2 is left out on purpose: the search stops at the gap and returns slices 0 and 1,
        // although slice 3 is on disk.
        foreach (var index in new[] { 0, 1, 3 })
        {
            var path = _downloader.GetFullSavedImagePath($"/branded_chapters/7/2/bcm_7_v2-{index}.png");
            // WriteAllBytes does not create folders, so they have to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, slice.EncodePng());
        }

        Assert.Equal(2, _downloader.GetMapBackgroundSprites(chapter).Count);
    }

    [Fact]
    public void AMapZipIsUnpackedIntoItsSlicesAndNotFetchedAgainOnceItsFirstSliceIsThere()
    {
        const string zipPath = "/branded_chapters/7/2/bcm_7_v2.zip";
        using var slice = Texture.Solid(2, 2, Rgba.White);
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so it must close before
        // zip.ToArray is called; leaveOpen keeps the memory stream open past that point.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var index in new[] { 0, 1 })
            {
                // An archive in Create mode allows one open entry at a time; the using closes each
                // at the end of its loop turn.
                using var entry = archive.CreateEntry($"bcm_7_v2-{index}.png").Open();
                entry.Write(slice.EncodePng());
            }
        }

        Server.On("GET /assets" + zipPath, zip.ToArray());

        Await(_downloader.DownloadBackgroundZip(7, 2));
        // The second call finds slice 0 on disk and sends no request, which is why one request is
        // counted below.
        Await(_downloader.DownloadBackgroundZip(7, 2));

        Assert.Single(Server.RequestsTo("GET /assets" + zipPath));
        // The zip is removed after unpacking, so its presence cannot serve as the sign that a map
        // was fetched.
        Assert.False(File.Exists(_downloader.GetFullSavedImagePath(zipPath)));
        Assert.Equal(2, _downloader.GetMapBackgroundSprites(new ChapterJson { Id = 7, MapImageVersion = 2 }).Count);
    }

    [Fact]
    public void APinsPicturesListEditorialPinsFirstAndAMissingArticlePictureIsReportedButNotAPiecesThumbnail()
    {
        new CmsFile().Add(new ItemStruct { Id = 608, ThumbnailVersion = 2 }).Load();
        var chapter = new ChapterJson
        {
            Id = 7,
            EditorialPins =
            [
                new()
                {
                    Id = 1,
                    Sections =
                    [
                        new() { Id = 5, Type = EditorialType.ITEMS, ItemIds = [608] },
                        new() { Id = 6, Type = EditorialType.PARAGRAPH },
                        new() { Id = 8, Type = EditorialType.IMAGE },
                    ],
                },
                new() { Id = 2 },
            ],
            PrizePins = [new() { Id = 3 }, new() { Id = 4 }, new() { Id = 9 }],
        };

        // Nothing has been downloaded here, yet each pin is still listed, with a null sprite,
        // editorial pins before prize pins and each group in its own order.
        Assert.Equal([1, 2, 3, 4, 9], _downloader.GetPinsSprites(chapter).Select(pin => pin.Id));
        Assert.All(_downloader.GetPinsSprites(chapter), pin => Assert.Null(pin.Sprite));
        var sections = _downloader.GetEditorialSectionsSprites(chapter);
        Assert.Equal([5, 6, 8], sections.Select(section => section.Id));
        // The items section gives one entry for its one piece and the image section one for its
        // picture, both null while nothing is saved. The paragraph has no picture, so its list is
        // empty.
        Assert.Equal([null], sections[0].Sprites);
        Assert.Empty(sections[1].Sprites);
        Assert.Equal([null], sections[2].Sprites);

        // The pieces' tiles fetch their own thumbnails; only the article's own picture is missed.
        Assert.DoesNotContain(Breadcrumbs, line => line.StartsWith("[Branded_Chapters] Section sprite not found for section 5"));
        Assert.Contains(Breadcrumbs, line => line.StartsWith("[Branded_Chapters] Section sprite not found for section 8"));
    }
}
