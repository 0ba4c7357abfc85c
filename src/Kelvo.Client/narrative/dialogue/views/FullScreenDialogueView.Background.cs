using com.kelvo.file;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.narrative;

public sealed partial class FullScreenDialogueView : IFileRequest
{
    private FileTask? _backgroundDownload;
    private Texture? _backgroundTexture;

    public void OnFileCompleted(FileTask fileTask)
    {
        _backgroundDownload = null;
        if (FileLoader.LoadTextureFromFileTask(fileTask) is not { } texture)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Dialogue_System, "failed to load texture! " + fileTask.requestPath);
            ShowBackground(null, null);
            return;
        }

        // The sprite covers the whole texture; the engine's sprites carry no pivot of their own, the picture places it.
        ShowBackground(Sprite.From(texture), texture);
    }

    /// <summary>A set that does not come leaves the line on its plain backdrop.</summary>
    public void OnFileFailed(FileTask fileTask) => _backgroundDownload = null;

    // The view's routines and its delayed calls need no stopping here: they belong to the view and end when it is destroyed.
    protected override void OnDestroyed() => ShowBackground(null, null);

    private void ShowBackground(FullScreenDialogueSentence sentence)
    {
        if (sentence.backgroundUrl.IsNullOrEmpty() || sentence.backgroundSavePath.IsNullOrEmpty())
        {
            // Forgotten, so that a later line with the picture that this one covered asks for it again rather than keep this one.
            _backgroundUrl = "";
            ShowBackground(sentence.Background == Backgrounds.DEFAULT ? GuideSprites.Backdrop : null, null);
        }
        else if (sentence.backgroundUrl != _backgroundUrl)
        {
            _backgroundUrl = sentence.backgroundUrl;
            ShowBackground(null, null);
            _backgroundDownload = FileManager.instance.RequestFile(sentence.backgroundUrl, sentence.backgroundSavePath, this);
        }
    }

    /// <summary>
    /// Puts up a picture and releases the texture of the one before. A picture still on its way for an earlier line is
    /// withdrawn from, so that it cannot land over this one.
    /// </summary>
    private void ShowBackground(Sprite? picture, Texture? texture)
    {
        _backgroundDownload?.Cancel(this);
        _backgroundDownload = null;
        var replaced = _backgroundTexture;
        (_background.Color, _background.Sprite, _backgroundTexture) = (Rgba.White, picture, texture);
        replaced?.Dispose();
    }
}
