using com.kelvo.file;

namespace com.kelvo.rewards;

/// <summary>A gift box that rocks while it waits and throws off its lid, which is the upper half of every box's picture.</summary>
public sealed class GiftBoxPicture : Component, IFileRequest
{
    private const float LidShare = 0.51f;
    private const float RockDegrees = 4;
    private const float RockSeconds = 0.09f;
    private const float RestSeconds = 1.3f;
    private const float LidTurnDegrees = -22;

    private static readonly Vector2 LidFlight = new(36, 150);

    private readonly Picture _body = new() { FillMode = FillMode.FromBottom, Fill = 1 - LidShare + 0.005f };
    private readonly Picture _lid = new() { FillMode = FillMode.FromTop, Fill = LidShare };
    private Node _rocker = null!;
    private FileTask? _request;
    private Texture? _texture;

    /// <summary>A versioned box comes through the file layer while its switch allows; else from its address, else the default.</summary>
    public void Load(GiftBoxLandingInfo info)
    {
        Empty();
        if (info.version != 0 && FileManager.bUseForGiftbox)
        {
            _request = FileManager.instance.RequestFile(
                FilenameHelper.GetGiftboxPath(info.giftBoxId, info.version),
                FilenameHelper.GetGiftboxSavePath(info.giftBoxId, info.version),
                this);
        }
        else if (info.giftIconUrl.IsNullOrEmpty())
        {
            Show(null);
        }
        else
        {
            ImageDownloader.Instance.DownloadImage(info.giftIconUrl, ImageSavingType.PNG, needToSave: true, Show);
        }
    }

    public void Open(float seconds)
    {
        Tween.Kill(this);
        _rocker.Rotation = 0;
        Tween.Sequence(this)
            .Append(_lid.Node.TweenPosition(LidFlight, seconds).Eased(Ease.OutCubic))
            .Join(_lid.Node.TweenRotation(LidTurnDegrees, seconds));
    }

    public void OnFileCompleted(FileTask fileTask)
    {
        _texture = FileLoader.LoadTextureFromFileTask(fileTask);
        if (_texture is null)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Giftbox, "Texture2D is null!");
        }

        Show(_texture is null ? null : Sprite.From(_texture));
    }

    public void OnFileCancelled(FileTask fileTask) => Show(null);

    public void OnFileFailed(FileTask fileTask) => Show(null);

    protected override Node Build() => Box("Box", _rocker = Box("Rocker", _body, _lid));

    protected override void OnEnabled()
    {
        (_lid.Node.AnchoredPosition, _lid.Node.Rotation, _rocker.Rotation) = (Vector2.Zero, 0, 0);
        Tween.Sequence(this)
            .Interval(RestSeconds)
            .Append(_rocker.TweenRotation(RockDegrees, RockSeconds))
            .Append(_rocker.TweenRotation(-RockDegrees, 2 * RockSeconds))
            .Append(_rocker.TweenRotation(0, 2 * RockSeconds).Eased(Ease.OutBack))
            .Looped();
    }

    protected override void OnDisabled()
    {
        Tween.Kill(this);
        Empty();
    }

    private void Show(Sprite? sprite)
    {
        _request = null;
        SpriteReferenceCounter.SetImage(_body, sprite ?? Icons.GoldGift);
        _lid.Sprite = _body.Sprite;
    }

    private void Empty()
    {
        _request?.Cancel(this);
        SpriteReferenceCounter.ClearImage(_body);
        _texture?.Dispose();
        (_request, _texture, _lid.Sprite) = (null, null, null);
    }
}
