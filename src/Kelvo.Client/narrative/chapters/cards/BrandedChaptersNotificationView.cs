using com.kelvo.gamedata;
using com.kelvo.tasks;

namespace com.kelvo.narrative;

/// <summary>The card that drops in when a chapter's task has moved on.</summary>
public sealed class BrandedChaptersNotificationView : GameTaskDropDown
{
    private const float FillDelay = 0.8f;
    private const float FillSeconds = 2;
    private const float SparkleSeconds = 2;

    private readonly BrandedChaptersImageDownloader _pictures = new();
    private readonly Picture _backgroundImage = new() { Fit = PictureFit.Cover, Radius = Radii.Card };
    private readonly Label _description = Label(Font.Subtitle).Lines(3);
    // The bar with its fill colours, count, shine and sparkle, as the chapter's task rows draw it too.
    private readonly ChapterProgressBar _progress = new();
    // Its shadow is a style of the reward card, drawn and hidden with it, so no second view is kept for it.
    private readonly BrandedChaptersRewardItemView _rewardView = new();

    // The record shown is kept by the card it derives from, as its Data, so that none is kept here a second time.
    public override void SetData(object data)
    {
        if (data is not BrandedChaptersTaskUpdateData update)
        {
            ChapterLog.Error("BrandedChaptersTaskUpdateData is null or not supported inside notification view.");
            return;
        }

        _description.Text = update.Description;
        _progress.Show(update.GetProgressString(), update.Completed, shines: true);
        SetSlider(update.MaxProgress, (int)MathF.Round(update.Progress), animated: true);
        _rewardView.Node.Active = update.rewardShowcaseDetail is not null;
        if (update.rewardShowcaseDetail is { } reward)
        {
            _rewardView.SetData(reward);
        }

        if (GameData.instance.jsonData.chaptersData.TryGet(update.ChapterId, out var chapter))
        {
            _backgroundImage.Replace(_pictures.GetNotificationSprite(chapter));
        }
    }

    public void SetSlider(int maxProgress, int progress, bool animated)
    {
        var share = ChapterProgressBar.ShareOf(progress, maxProgress);
        // The stack hands newer news of the same task to the card that is up rather than stacking a second card; that bar fills
        // on from where it stands instead of dropping back to empty in front of the player. A card shown afresh starts at 0.
        var start = ContinuesBar ? _progress.Share : 0;
        Tween.Kill(_progress);
        (_progress.Share, _progress.Shines, _progress.Sparkles) = (animated ? start : share, true, false);
        if (animated)
        {
            Tween.Sequence(_progress)
                .Interval(FillDelay)
                .Append(Tween.To(() => start, value => _progress.Share = value, share, FillSeconds).Eased(Ease.InOutQuad))
                .Call(() => _progress.Sparkles = progress == maxProgress)
                .Interval(SparkleSeconds)
                .Call(() => _progress.Sparkles = false);
        }
    }

    protected override Node Build() =>
        Frame("ChapterNotification",
            Row("Content", gap: Space.L, padding: (Space.L, Space.S, Space.S, Space.S),
                _backgroundImage.Overlay(),
                Column("Words", gap: Space.S, _description, _progress).Wide(0).Grow(),
                _rewardView.Shadowed())
                .AlignChildren(Align.Center));

    protected override void OnDestroyed() => _backgroundImage.Replace(null);
}
