/*
 * Shows the unmultiplied amount first and, when the multiplier is above 1, runs one tween sequence
 * that fades in the bonus star, swaps in the multiplied amount and fades the extras out. The base
 * class's Show calls SetData, which resets the card, and later OnShown, which starts the sequence.
 * Hide leaves by the base's way or, once the data's IsCancelling is set, by a short fade. Hiding,
 * disabling and destroying all stop the sequence through CancelAnimation.
 */
using com.kelvo.ui.components;

namespace com.kelvo.rewards;

/// <summary>Shows a result's rating as stars earned; a bonus star then turns it into the multiplied amount.</summary>
public sealed class MultiplierExperienceRewardPopup : StarsEarnedPopup<MultiplierExperienceRewardPopupData>
{
    private const float SPARKLE_APPEAR_DURATION = 0.3f;
    private const float MULTIPLIER_APPEAR_DURATION = 0.3f;
    private const float SKIP_FADE_OUT_DURATION = 0.3f;
    private const float MultipliedShowSeconds = 3;
    private const float PlainShowSeconds = 1.5f;
    private const float StartDelay = 0.6f;
    private const float OpeningPause = 0.3f;
    private const float Beat = 0.1f;

    private readonly BonusStarBigView _bonusStarView = new();
    private readonly Node _sparkle = Box("Sparkle", Celebration.Rays(130).Pin(Anchor.Center), Glitter.Twinkle(perSecond: 40, size: 22));
    private Node _amountPlace = null!;
    private Tween? _animation;
    private Tween? _skipFade;

    public override void SetData(MultiplierExperienceRewardPopupData data)
    {
        KelvoLogger.Log(
            KelvoLoggerFeatureTypes.Reward,
            $"Showing MultiplierExperienceRewardPopup. multiplier: {data.multiplier}\n"
            + $"unmultiplied amount string {data.unmultipliedAmountString}, multiplied amount string {data.multipliedAmountString}");
        // Kept because Hide reads IsCancelling from it at the moment of leaving, so the owner can
        // still set that flag after the popup is shown.
        _data = data;
        _showDuration = data.HasMultiplier ? MultipliedShowSeconds : PlainShowSeconds;
        _bonusStarView.Node.Alpha = _sparkle.Alpha = 0;
        AmountTitle.Text = data.unmultipliedAmountString;
        // Measured after the text is set, as the width follows from it. Build must have run by
        // now, since it creates _amountPlace.
        _amountPlace.Wide(AmountTitle.PreferredWidth);
        // The cast drops the fraction, so a multiplier of 2.5 puts 2 on the star.
        _bonusStarView.SetData((int)data.multiplier, data.dramaLevel);
    }

    public override void Hide()
    {
        if (_data is not MultiplierExperienceRewardPopupData { IsCancelling: true })
        {
            base.Hide();
        }
        else if (!IsHiding)
        {
            // The fade replaces base.Hide, so this branch must itself announce the start of hiding
            // and, once the fade completes, its end.
            NotifyHideStarted();
            _skipFade = Node.TweenAlpha(0, SKIP_FADE_OUT_DURATION).OnComplete(FinishHiding);
        }
    }

    public void CancelAnimation()
    {
        if (_animation is { IsAlive: true })
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward, "Cancelling Multiplier Experience Reward animation");
            _animation.Kill();
            _animation = null;
        }
    }

    protected override void OnShown(MultiplierExperienceRewardPopupData data)
    {
        // Removing the handler before adding it keeps a single subscription however often the
        // popup is shown.
        OnHideFinished -= CancelAnimation;
        OnHideFinished += CancelAnimation;
        CancelAnimation();
        if (!data.HasMultiplier)
        {
            return;
        }

        // With a wider amount the star appears from 0.9 to 1.2 s, sparkle and resize run from 1.3
        // to 1.6 s, and the last fade ends at 2.4 s, inside the 3 s of MultipliedShowSeconds.
        // Lengthening a step uses up that margin.
        _animation = Tween.Sequence(this)
            .Interval(StartDelay + OpeningPause)
            .Append(_bonusStarView.Node.TweenAlpha(1, MULTIPLIER_APPEAR_DURATION).Eased(Ease.OutSine))
            .Interval(Beat)
            .Append(_sparkle.TweenAlpha(1, SPARKLE_APPEAR_DURATION).Eased(Ease.OutQuad))
            .Join(ChangeAmount(data.multipliedAmountString))
            .Interval(Beat)
            .Append(_sparkle.TweenAlpha(0, SPARKLE_APPEAR_DURATION).Eased(Ease.OutQuad))
            .Interval(Beat)
            .Append(_bonusStarView.Node.TweenAlpha(0, MULTIPLIER_APPEAR_DURATION).Eased(Ease.OutSine));
    }

    protected override Node Build() =>
        StarCard("MultiplierExperienceRewardPopup",
            amount: _amountPlace = Box("AmountPlace", _sparkle.Overlay((-Space.XXL, 0)), AmountTitle.Overlay((-Space.XXL, 0))).High(40),
            overStar: _bonusStarView.Pin(Anchor.BottomRight, 0, -Space.S));

    protected override void OnDisabled()
    {
        CancelAnimation();
        // Completed rather than just killed, so that FinishHiding is still called when the popup
        // is disabled halfway through its fade.
        _skipFade.TryKill(shouldCompleteBeforeKill: true);
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        CancelAnimation();
        OnHideFinished -= CancelAnimation;
        base.OnDestroyed();
    }

    /// <summary>Room is made before a wider amount appears, and given up after a narrower one has.</summary>
    private Tween ChangeAmount(string multiplied)
    {
        // The multiplied text is measured in the title's own style, which is what a hidden copy of the title would report.
        var (from, to) = (AmountTitle.PreferredWidth, engine.Label.Measure(multiplied, AmountTitle.Style).X);
        var resize = Tween.Value(from, to, SPARKLE_APPEAR_DURATION, width => _amountPlace.Wide(width)).Eased(Ease.OutQuad);
        // A wider text waits 0.3 s for the resize to complete. A narrower or equally wide one is
        // swapped at once, and the resize follows 0.3 s later.
        return to > from ? resize.OnComplete(Swap) : Tween.Sequence(this).Call(Swap).Append(resize.Delayed(SPARKLE_APPEAR_DURATION));

        void Swap() => AmountTitle.Text = multiplied;
    }
}
