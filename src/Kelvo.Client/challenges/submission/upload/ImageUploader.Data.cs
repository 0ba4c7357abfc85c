using System.Globalization;
using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.challenges;

// The queued pictures, and the queue as its file holds it.
public sealed partial class ImageUploader
{
    /// <summary>The queue as its file holds it.</summary>
    public sealed class ImageUploadDataList
    {
        public List<ImageUploadData?> imageUploadDatas = [];

        public ImageUploadDataList()
        {
        }

        public ImageUploadDataList(List<ImageUploadData?> imageUploadDatas) => this.imageUploadDatas = imageUploadDatas;
    }

    /// <summary>One look picture waiting for its upload. Its files carry the challenge's id until the entry's id is known.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ImageUploadData : IDisposable
    {
        private const int _defaultSize = 2048;
        private const int MediumSize = 1024;
        private const int SmallSize = 512;

        private Texture? _texture2D;

        public ImageUploadData(Texture texture2D, int challengeId)
        {
            _texture2D = texture2D;
            this.challengeId = challengeId;
            IsAwaitingSubmission = true;
        }

        [JsonConstructor]
        private ImageUploadData()
        {
        }

        // Properties in place of open fields, written to the file under their own names and in this order: the entry id and
        // the rename flag change only through SetChallengeValues and RenameTextures, which keep them in step with the files.
        [JsonProperty]
        public string imageUploadURL { get; internal set; } = "";

        [JsonProperty]
        public string challengeEntryId { get; private set; } = "";

        [JsonProperty]
        public int challengeId { get; private set; }

        [JsonProperty]
        public bool hasTexturesRenamed { get; private set; }

        public bool HasEntryId => challengeEntryId.Length > 0;

        /// <summary>The full-size picture, read from its file after a restart; null when that is gone.</summary>
        public Texture? TextureToUpload => _texture2D ??= LoadTexture2D();

        /// <summary>While its submission is under way the server may not list the entry yet, so it must not be looked up.</summary>
        internal bool IsAwaitingSubmission { get; set; }

        private string ChallengeIdText => challengeId.ToString(CultureInfo.InvariantCulture);

        /// <summary>The folder of the player's own look pictures.</summary>
        public static string GetPlayerImageSavePath() =>
            FileLoader.GetRequestSavePath(FilenameHelper.GetChallengeEntryPath(isPlayer: true));

        /// <exception cref="IOException">The id leads out of the folder.</exception>
        public static string GetPlayerImageSavePath(string id, int size) =>
            FileLoader.GetRequestSavePath(FilenameHelper.GetChallengeEntryPath(isPlayer: true, id, size));

        /// <summary>The full-size file; empty when the entry's id leads out of the folder.</summary>
        /// <remarks>
        /// The file carries the entry's id only once the renaming has been done: a renaming that the disk refused leaves it under
        /// the challenge's id, and looking for it under the entry's would drop the picture after a restart.
        /// </remarks>
        public string GetTexturePath()
        {
            var id = hasTexturesRenamed ? challengeEntryId : ChallengeIdText;
            var savePath = FilenameHelper.GetChallengeEntryPath(isPlayer: true, id, _defaultSize);
            return SavePaths.TryLocate(FileManager.instance.PersistentAssetsPath, savePath, out var file) ? file : "";
        }

        /// <summary>Writes the picture in three sizes. Only the full size is needed for the upload, so only its failure counts.</summary>
        public async Task<bool> TrySaveTextureInMultipleFormats()
        {
            var (full, medium, small) = (PathOf(_defaultSize), PathOf(MediumSize), PathOf(SmallSize));
            var texture = _texture2D ?? throw new InvalidOperationException("Only a new entry has a picture to save.");
            // A full-size picture takes longer than a frame to encode, so the encoding and the writes run on a pool thread and the
            // screen keeps moving; each awaited step comes back to the main thread.
            try
            {
                await Background.Run(() => WriteJpeg(full, texture));
                Trace($"Saved 2048px image at : {full}");
            }
            catch (Exception error)
            {
                // Any failure, of the encoding as of the disk, leaves no picture to upload, so the look is not queued.
                KelvoTelemetry.AddBreadcrumb(
                    $"Encountered error while saving image at : {full} for challengeId: {challengeId}. {Describe(error)}");
                return false;
            }

            try
            {
                await Task.WhenAll(WriteScaled(medium, texture, MediumSize), WriteScaled(small, texture, SmallSize));
                Trace($"Saved 1024px and 512px image at : {medium} and {small}");
            }
            catch (Exception error)
            {
                // Whatever went wrong with the smaller sizes, the full size that the upload needs is on disk.
                KelvoTelemetry.AddBreadcrumb(
                    $"Error encountered while saving 1024px and 512px image at : {medium} and {small}. {Describe(error)}");
            }

            return true;

            string PathOf(int size) => GetPlayerImageSavePath(ChallengeIdText, size);
            static string Describe(Exception error) => $"Error: {error.Message}. StackTrace: {error.StackTrace}";
        }

        public void SetResponse(ChallengeEntry entry) => SetChallengeValues(entry.id, entry.imageUploadUrl);

        public void SetChallengeValues(string challengeEntryId, string? imageUploadURL)
        {
            this.challengeEntryId = challengeEntryId;
            this.imageUploadURL = imageUploadURL ?? "";
            RenameTextures();
        }

        /// <summary>Moves the files to the entry's names, where the views of the player's looks find them without a download.</summary>
        public void RenameTextures()
        {
            if (hasTexturesRenamed || !HasEntryId)
            {
                return;
            }

            KelvoTelemetry.AddBreadcrumb($"Renaming images for challengeId: {challengeId} and challengeEntryId: {challengeEntryId}");
            try
            {
                Rename(SmallSize);
                Rename(MediumSize);
                Rename(_defaultSize);
                hasTexturesRenamed = true;
            }
            catch (Exception error) when (error.IsFileError())
            {
                KelvoLogger.LogException(error);
            }
        }

        public void Dispose()
        {
            _texture2D?.Dispose();
            _texture2D = null;
        }

        private static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Image_Uploading, message);

        private static void WriteJpeg(string path, Texture texture) =>
            AtomicFile.WriteAllBytes(path, texture.EncodeJpeg(ImageUploadAPI.JpegQuality));

        private static Task WriteScaled(string path, Texture texture, int size) => Background.Run(() =>
        {
            using var scaled = texture.ResizeT2D(size, size);
            WriteJpeg(path, scaled);
        });

        private Texture? LoadTexture2D() => TextureUtils.GetTextureFromPath(GetTexturePath());

        private void Rename(int size)
        {
            var (from, to) = (GetPlayerImageSavePath(ChallengeIdText, size), GetPlayerImageSavePath(challengeEntryId, size));
            if (from == to || !File.Exists(from))
            {
                return;
            }

            if (File.Exists(to))
            {
                File.Delete(from);
            }
            else
            {
                File.Move(from, to);
            }
        }
    }
}
