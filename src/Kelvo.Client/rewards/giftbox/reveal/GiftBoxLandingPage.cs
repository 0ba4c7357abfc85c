using com.kelvo.file;

namespace com.kelvo.rewards;

/// <summary>The closed gift box, with its name and the button that opens it.</summary>
public sealed partial class GiftBoxLandingPage : Component, IFileRequest
{
    private const float OffScreenY = -1200;
    private const float TweenTime = 0.6f;
    private const float ExitDelay = 0.4f;

    private Action? _onClaimPressed;
    private string _rewardId = "";
    private FileTask? _fileTask;
    private int _pictureRequest;

    /// <summary>A versioned box comes through the file layer while its switch allows; else from its address, else the default.</summary>
    public void UpdateView(GiftBoxLandingInfo info, Action callback)
    {
        (_rewardId, _onClaimPressed) = (info.rewardId, callback);

        // A request still under way for an earlier box is withdrawn, so that its picture cannot land on this one.
        ForgetRequests();
        var request = _pictureRequest;
        _box.Empty();
        if (info.version != 0 && FileManager.bUseForGiftbox)
        {
            _fileTask = FileManager.instance.RequestFile(
                FilenameHelper.GetGiftboxPath(info.giftBoxId, info.version),
                FilenameHelper.GetGiftboxSavePath(info.giftBoxId, info.version),
                this);
        }
        else if (info.giftIconUrl.IsNullOrEmpty())
        {
            _box.Show(null);
        }
        else
        {
            ImageDownloader.Instance.DownloadImage(info.giftIconUrl, ImageSavingType.PNG, needToSave: true, sprite =>
            {
                if (request == _pictureRequest)
                {
                    _box.Show(sprite);
                }
            });
        }

        (_title.Text, _description.Text) = (info.title, info.description);
    }

    public void ShowEntry()
    {
        Tween.Kill(this);
        Node.AnchoredPosition = new Vector2(0, OffScreenY);
        (_claimButton.Interactable, Node.Active) = (true, true);
        Node.TweenY(0, TweenTime).Eased(Ease.OutCubic).OwnedBy(this).OnComplete(() => Node.AnchoredPosition = Vector2.Zero);
    }

    public void OnClaimPressed()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Giftbox, $"Claiming Rewards : {_rewardId}");
        _claimButton.Interactable = false;
        // The lid comes off over the page's exit delay, so that the tap shows at once; the box's picture is the screen's design.
        _box.Open(ExitDelay);
        _onClaimPressed?.Invoke();
    }

    public void TakeExitFromview(bool needTween, bool needDelay)
    {
        if (needTween)
        {
            Node.TweenY(OffScreenY, TweenTime).Eased(Ease.InCubic).OwnedBy(this);
        }
        else if (needDelay)
        {
            Tween.After(ExitDelay, () => Node.Active = false, this);
        }
        else
        {
            Node.Active = false;
        }
    }

    public void OnFileStarted(FileTask fileTask)
    {
    }

    public void OnFileCompleted(FileTask fileTask)
    {
        var texture = FileLoader.LoadTextureFromFileTask(fileTask);
        if (texture is null)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Giftbox, "Texture2D is null!");
        }

        _fileTask = null;
        _box.Show(texture is null ? null : Sprite.From(texture), texture);
    }

    public void OnFileCancelled(FileTask fileTask)
    {
        _fileTask = null;
        _box.Show(null);
    }

    public void OnFileFailed(FileTask fileTask)
    {
        _fileTask = null;
        _box.Show(null);
    }

    /// <summary>Switched off, the page lets go of its picture, which the box empties as it goes too.</summary>
    /// <remarks>A request still under way is withdrawn as well: answered later, it would fill the box of a page that is gone.</remarks>
    protected override void OnDisabled()
    {
        Tween.Kill(this);
        ForgetRequests();
    }

    // The file request is withdrawn; an answer of the image downloader that a later box or the page's going has superseded is
    // ignored when it comes.
    private void ForgetRequests()
    {
        _pictureRequest++;
        _fileTask?.Cancel(this);
        _fileTask = null;
    }
}
