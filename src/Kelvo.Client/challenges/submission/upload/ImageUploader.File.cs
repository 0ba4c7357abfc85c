using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.challenges;

// The file that carries the queue from one run to the next.
public sealed partial class ImageUploader
{
    private const string _saveFileName = "ImagesToUploadSavedData.txt";

    private static string _saveFilePath => Path.Combine(App.DataFolder, "ImagesToUpload");

    private static string _saveFileWithPath => Path.Combine(_saveFilePath, _saveFileName);

    private static string Ids(ImageUploadData entry) => $"challengeId: {entry.challengeId} challengeEntryId: {entry.challengeEntryId}";

    // Only its owner may read the file, as a signed address is a key to the storage.
    private static void WriteSaveFile(string text) => AtomicFile.WriteAllText(_saveFileWithPath, text, ownerOnly: true);

    private static void CleanSavedFile()
    {
        Trace("Cleaning the saved data of image uploading");
        try
        {
            if (File.Exists(_saveFileWithPath))
            {
                WriteSaveFile("");
            }
        }
        // Only the disk can fail here; any other error is a fault in the game and is left to surface.
        catch (Exception error) when (error.IsFileError())
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Image_Uploading, $"Encountered error while cleaning saced file. Error: {error.Message}");
        }
    }

    /// <summary>True when there were entries and they were written.</summary>
    private bool TrySaveToFile()
    {
        KelvoTelemetry.AddBreadcrumb("Trying to save image upload data to file.");
        var count = _imageUploadDatasQueue.Count;
        try
        {
            if (count == 0)
            {
                KelvoTelemetry.AddBreadcrumb("TrySaveToFile ImageUploadDatasQueue is empty. Deleting the save file.");
                WriteSaveFile("");
                return false;
            }

            Trace($"TrySaveToFile Trying to save image upload data with {count} images to upload.");
            WriteSaveFile(BackendJson.Write(new ImageUploadDataList([.. _imageUploadDatasQueue])));
        }
        // The queue holds plain values, which always serialise, so only the disk can fail here; any other error is a fault in
        // the game and is left to surface.
        catch (Exception error) when (error.IsFileError())
        {
            KelvoTelemetry.AddBreadcrumb("TrySaveToFile Encountered error while saving image upload data. \n" +
                $"Stack track : {error.StackTrace} /nMessage:{error.Message}");
            return false;
        }

        Trace("TrySaveToFile successfully saved the data");
        KelvoTelemetry.AddBreadcrumb($"TrySaveToFile ImageUploadData saved successfully. Total images to upload: {count}");
        _imageUploadDatasQueue.ForEach(entry => KelvoTelemetry.AddBreadcrumb($"TrySaveToFile ImageUploadData contains {Ids(entry)}"));
        return true;
    }

    private void LoadFromSave()
    {
        if (!File.Exists(_saveFileWithPath))
        {
            Trace("LoadFromSave file does not exist");
            return;
        }

        KelvoTelemetry.AddBreadcrumb("LoadFromSave Trying to load images data to upload");
        try
        {
            if (BackendJson.Read<ImageUploadDataList>(File.ReadAllText(_saveFileWithPath)) is not { } saved)
            {
                KelvoTelemetry.AddBreadcrumb("LoadFromSave no data available on loading.");
                return;
            }

            // An absent element names no picture and could never be uploaded, so it is left out here rather than worked on later.
            _imageUploadDatasQueue.AddRange(saved.imageUploadDatas.OfType<ImageUploadData>());
        }
        // A damaged file and the disk are all that can fail here; any other error is a fault in the game and is left to surface.
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            KelvoTelemetry.AddBreadcrumb(
                $"Failed to load image upload data from save file with error message: {error.Message} and Stack trace: {error.StackTrace}");
            return;
        }

        var count = _imageUploadDatasQueue.Count;
        Trace($"LoadFromSave Loaded image upload data with {count} images to upload.");
        KelvoTelemetry.AddBreadcrumb($"ImageUploadData loaded successfully. Total images to upload: {count}");
        _imageUploadDatasQueue.ForEach(entry => KelvoTelemetry.AddBreadcrumb($"Image to upload for {Ids(entry)}"));
    }
}
