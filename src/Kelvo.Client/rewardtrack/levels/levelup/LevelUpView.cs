namespace com.kelvo.rewardtrack;

/// <summary>The pictures of a level-up: a rising backdrop, the new level, and the business card of a promotion.</summary>
public sealed partial class LevelUpView : Component
{
    private const string LevelUpTitle = "Level up <cspace=-0.05em>   _____________</cspace>";
    private const string PromotionTitle = "Promotion  <cspace=-0.05em>______________</cspace>";
    private const string RuleMarkup = "<cspace";

    // The clips are the view's own, declared where its animator is built, and nothing edits their names after the build: they
    // are constants of the view, not settings of the controller.
    private const string LevelUpAnimName = "LevelUpOnly";
    private const string PromotionAnimName = "LevelUpToPromotion";
    private const float PromotionSeconds = 0.7f;

    // The four backdrops are pictures of the game's art, found by these paths when they are wanted: a plain level-up and a
    // promotion, each sharp as it rises and blurred behind the panels.
    private const string RegularBackgroundImage = "art/level-up.svg";
    private const string BlurredBackgroundImage = "art/level-up-blurred.svg";
    private const string JobTitleBGSp = "art/promotion.svg";
    private const string JobTitleBGBlurSP = "art/promotion-blurred.svg";

    private bool _isNewJobTitle;

    /// <summary>True once the player has said thank you for the promotion.</summary>
    public bool ContinueFromJobTitle { get; private set; }

    public void Open(int level, bool isNewJobTitle)
    {
        Node.Active = _whiteBackground.Node.Active = _container.Active = true;
        _animator.Play(LevelUpAnimName);

        // The clips pose nodes, not materials, so no picture needs a copy of its own before they play.
        _levelupLeftObject.Active = _levelupRightObject.Active = _levelupBottomObject.Active = _card.Active = false;
        (_title.Text, _level.Text) = (Words(LevelUpTitle), level.ToInvariantString());
        _isNewJobTitle = isNewJobTitle;
        _background.Sprite = Resources.GetSprite(isNewJobTitle ? JobTitleBGSp : RegularBackgroundImage);
        PlaceBackground(0);
    }

    public Tween RaiseBackground(float seconds) => Tween.Progress(seconds, PlaceBackground).OwnedBy(this);

    public void BlurBackground() => _background.Sprite = Resources.GetSprite(_isNewJobTitle ? JobTitleBGBlurSP : BlurredBackgroundImage);

    public Tween SlidePanelsIn(float seconds)
    {
        _levelupLeftObject.Active = _levelupRightObject.Active = true;
        PlacePanels(0);
        _confetti.Play();
        return Tween.Progress(seconds, PlacePanels).Eased(Ease.OutSine).OwnedBy(this);
    }

    /// <summary>Fills the card of a promotion, still hidden, a frame before <see cref="ShowPromotion"/> turns to it.</summary>
    public void PreparePromotion(string nameAndHandle, string jobTitle)
    {
        (_nameAndHandle.Text, _jobTitle.Text) = (nameAndHandle, jobTitle);
        ContinueFromJobTitle = false;
    }

    public void ShowPromotion()
    {
        _title.Text = Words(PromotionTitle);
        _card.Active = _levelupBottomObject.Active = true;
        _animator.Play(PromotionAnimName);
        _confetti.Play();
    }

    /// <summary>Uncovers the screen but goes on blocking it.</summary>
    public void HideContainer() => _whiteBackground.Node.Active = _container.Active = false;

    // The titles end in a rule of underscores, which no face draws as one line: the view draws the rule itself.
    private static string Words(string title) => title[..title.IndexOf(RuleMarkup, StringComparison.Ordinal)].TrimEnd();

    private static void Stretch(Node panel, Vector2 min, Vector2 max)
    {
        (panel.AnchorMin, panel.AnchorMax) = (min, max);
        panel.OffsetMin = panel.OffsetMax = Vector2.Zero;
    }

    private void PlaceBackground(float t) => Stretch(_background.Node, new Vector2(0, t - 1), new Vector2(1, t));

    private void PlacePanels(float t)
    {
        Stretch(_levelupLeftObject, new Vector2(t - 1, 0), Vector2.One);
        Stretch(_levelupRightObject, new Vector2(1 - t, 0), new Vector2(2 - t, 1));
    }

    /// <summary>From 0 to 1 the level gives way to the card, which swings up from below.</summary>
    private void PosePromotion(float t)
    {
        var swing = Ease.OutBack.At(t);
        _levelupRightObject.Alpha = Math.Max(0, 1 - 3 * t);
        _card.AnchoredPosition = new Vector2(0, float.Lerp(-Display.Height, 0, swing));
        _card.Rotation = float.Lerp(-24, 3, swing);
        _levelupBottomObject.Alpha = t * t;
    }
}
