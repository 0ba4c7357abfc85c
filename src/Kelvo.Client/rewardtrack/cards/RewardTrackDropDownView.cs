using com.kelvo.tasks;

namespace com.kelvo.rewardtrack;

/// <summary>The card that drops in after a task, and runs the bar of the current tier up by the points just gained.</summary>
public sealed partial class RewardTrackDropDownView : GameTaskDropDown
{
    private const float FillDelay = 0.8f;
    private const float GiftLightingSeconds = 0.5f;
    private const float ParticleSeconds = 2;

    /// <summary>
    /// Points that just complete a tier fill that tier's bar, out of its own span and under its own numbers, so that the card never
    /// shows points that the track does not, and the bar that fills up plays the tier's completion; otherwise the bar of the tier
    /// now running counts up to the new points.
    /// </summary>
    public override void SetData(object data)
    {
        var progress = (RewardTrackTooltipProgress)data;
        var previous = progress.PreviousProgress ?? progress;
        var hasCompletedTier = progress.CurrentPoints == 0 && previous.CurrentTier != progress.CurrentTier;
        var shown = hasCompletedTier ? previous : progress;
        _progressText.Text = $"{previous.CurrentPoints}/{shown.TargetPoints}";
        // The title's row lays itself out again whenever one of its texts changes, so it needs no call to do so.
        (_eventNameText.Text, _eventTitleText.Text) = (progress.EventName, progress.EventTitle);
        (_currentTierText.Text, _nextTierText.Text) = ($"{shown.CurrentTier}", $"{shown.NextTier}");
        _gift.KillTweens();
        _gift.Color = Rgba.Black;

        var final = hasCompletedTier ? previous.TargetPoints : progress.CurrentPoints;
        SetSlider(shown.TargetPoints, previous.CurrentPoints < final ? previous.CurrentPoints : 0, final, animated: true);
    }

    public void SetSlider(int maxProgress, int initialProgress, int finalProgress, bool animated)
    {
        _slider.KillTweens();
        _shine.Stop();
        _particles.Stop();
        SetTooltip(initialProgress, maxProgress);
        if (!animated || maxProgress == 0)
        {
            Show(finalProgress);
            return;
        }

        _slider.Value = (float)initialProgress / maxProgress;
        var seconds = initialProgress < maxProgress ? 1 : 0;
        Tween.Value(initialProgress, finalProgress, seconds, Show).Eased(Ease.InOutQuad).Delayed(FillDelay).OwnedBy(_slider)
            .OnComplete(() => CelebrateIf(finalProgress == maxProgress));

        // Past the last tier there is nothing left to count towards.
        void Show(float points) =>
            (_slider.Value, _progressText.Text) =
                (points / maxProgress, maxProgress > 0 ? $"{(int)points}/{maxProgress}" : $"{(int)points}");
    }

    /// <summary>The points bubble over the bar stays hidden while the bar fills.</summary>
    public void SetTooltip(float sliderValue, int sliderMaxValue) => _tooltipRect.Active = false;

    private void CelebrateIf(bool isTierComplete)
    {
        if (!isTierComplete)
        {
            return;
        }

        _shine.Play();
        _gift.TweenColor(Rgba.White, GiftLightingSeconds);
        _particles.Play();
        Tween.After(ParticleSeconds, () => _particles.Stop(), _slider);
    }
}
