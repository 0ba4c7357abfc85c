using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.photoshoot;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The picker's first page: the challenge's picture, story, requirements and rewards.</summary>
public sealed partial class CatalogBriefWidget : Component
{
    private const float ResizeSeconds = 0.25f;

    private CatalogBriefData _data = new();
    private TappableRequirementsDataList _tappableRequirementsDataList = new([], 0);
    // The running resize stands for the mark of a resize under way: it is there exactly from the start of a resize to its end, or
    // until hiding the brief stops it.
    private Tween? _resizing;
    private (int ChallengeId, string Path)? _requestedImage;
    private bool _isRewardSectionExpended = true;
    private bool _isExpanded;
    private float _enlargement;

    public void SetData(CatalogBriefData briefData)
    {
        // Another challenge's brief is read from its top.
        if (briefData.ChallengeId != _data.ChallengeId)
        {
            _page.Offset = 0;
        }

        _data = briefData;
        Refresh();
    }

    public void SetModel(TappableRequirementsDataList newModel)
    {
        _tappableRequirementsDataList = newModel;
        Refresh();
    }

    /// <summary>
    /// Redraws everything, chips included, whether the data is new or only the chip model changed; a model handed over while the
    /// brief shows would otherwise stay undrawn until the brief is shown again.
    /// </summary>
    public void Refresh()
    {
        Draw();
        if (IsLive)
        {
            LoadImage();
        }
    }

    // The chips are redrawn whenever the brief is on screen: skipping it, as a refresh without new data might, would leave a
    // visible brief showing the states of the look before. The brief lists the challenge's own requirements, so a chip that the
    // look does not track keeps the state that it had.
    public void OnUpdateRequirementsState(ChallengeRequirementData data)
    {
        _tappableRequirementsDataList.Follow(data, keepsUnmatched: true);
        TappableRequirementsWidget.SetData(_tappableRequirementsDataList, ignoreRefresh: !IsLive);
    }

    public void Clear()
    {
        _tappableRequirementsDataList = new([], 0);
        TappableRequirementsWidget.Clear();
    }

    /// <summary>Doubles the picture, or halves it again.</summary>
    public void ExpandView()
    {
        if (_resizing is null)
        {
            SetExpanded(!_isExpanded);

            // From where the picture stands: a resize cut short by hiding the brief goes on from there.
            var (from, to) = (_enlargement, _isExpanded ? 1f : 0f);
            _resizing = Tween.Progress(ResizeSeconds, t => PoseImage(from + ((to - from) * t))).OwnedBy(this)
                .OnComplete(() => _resizing = null);
        }
    }

    /// <summary>Shows every reward tier, or only the first again.</summary>
    public void ExpandRewardSection()
    {
        SetRewardsExpanded(!_isRewardSectionExpended);
        _tierRewards.ShowItems(_isRewardSectionExpended);
    }

    // The empty record is drawn at once, so that no part of the layout shows before a challenge is handed over. Like every
    // redraw, it folds the reward tiers, so the brief starts with them folded, as the tier view is whenever it is shown.
    // The challenge's end is heard for the brief's whole life, not only while it shows: the dressing page hides its controls,
    // the brief among them, before it says that the challenge is left, so a brief that listened only while shown would never hear it.
    protected override void OnCreated()
    {
        Draw();
        ChallengeUISignals.OnChallengeDisabled.AddListener(ReleasePicture);
    }

    // Shown again, the brief keeps its size; what it leaves undrawn while hidden, its chips and its picture, it draws now. The
    // tier view folds down to its first tier whenever it is shown, so the reward arrow is put back in step with it.
    protected override void OnEnabled()
    {
        SetRewardsExpanded(false);
        TappableRequirementsWidget.SetData(_tappableRequirementsDataList, ignoreRefresh: false);
        LoadImage();
    }

    protected override void OnDisabled() => StopResizing();

    protected override void OnDestroyed() => ChallengeUISignals.OnChallengeDisabled.RemoveListener(ReleasePicture);

    /// <summary>
    /// Lets go of the challenge's picture once the challenge is left, since the next challenge shows its own. The feed keeps its
    /// own copy for the challenge's card; coming back reads the file from the device again before the brief's first frame.
    /// </summary>
    private void ReleasePicture()
    {
        _challengeImage.Node.Get<DownloadableImage>()?.Clear();
        _challengeImage.Sprite = _backdrop.Sprite = null;
        _requestedImage = null;
    }

    private void StopResizing()
    {
        _resizing?.Kill();
        _resizing = null;
    }

    /// <summary>Everything but the picture, which is asked for only while the brief shows.</summary>
    private void Draw()
    {
        // A resize left running would carry the picture on to the size it was heading for, under a brief drawn small.
        StopResizing();
        SetExpanded(false);
        PoseImage(0);
        (_nameLabel.Text, _frenchiese.Text, _briefLabel.Text) = (_data.Name, _data.Frenchiese, _data.Brief);
        // A challenge of no franchise leaves no empty line above its name.
        _frenchiese.Node.Active = _data.Frenchiese.Length > 0;
        RefreshRewards();
        RefreshRequirements();
    }

    private void SetExpanded(bool isExpanded) => (_isExpanded, _expandImage.Sprite) = (isExpanded, isExpanded ? Icons.Minus : Icons.Expand);

    private void SetRewardsExpanded(bool isExpanded) =>
        (_isRewardSectionExpended, _arrow.Sprite) = (isExpanded, isExpanded ? Icons.ChevronUp : Icons.ChevronDown);

    // Nothing scales the reward section, so it is always at its own size and a redraw has no scale to put back.
    private void RefreshRewards()
    {
        SetRewardsExpanded(false);
        _rewardSection.Active = _data.HasRewards;
        if (_data.HasRewards)
        {
            _tierRewards.Setup(_data.RewardTierModels, needHiddenByDefault: true);
        }
    }

    private void RefreshRequirements()
    {
        _requirementsSection.Active = _data.requirements.Count > 0;

        // A challenge that asks for nothing and only rewards some pieces calls them what they are.
        var onlyBonus = _data.requirements.TrueForAll(requirement => requirement.type == RequirementType.Bonus);
        _requirementsHeading.Text = onlyBonus ? LocalizedTexts.CATALOG_BRIEF_BONUS_ONLY : LocalizedTexts.CATALOG_BRIEF_REQUIREMENTS;
        if (_tappableRequirementsDataList.Data is [] chips)
        {
            chips.AddRange(_data.requirements.Select(requirement => TappableRequirementData.For(_data.ChallengeId, requirement)));
        }

        TappableRequirementsWidget.SetData(_tappableRequirementsDataList, ignoreRefresh: false);
    }

    // Asked after every refresh while the brief shows, not only after one without new data, so that a challenge handed over on
    // screen shows its own picture at once; the one before is taken down first rather than left up under another challenge's name.
    // The picture comes through the game's downloadable image, which withdraws the request when it is cleared or destroyed and
    // owns the texture that it makes. A picture that cannot be fetched is logged there, so that it leaves a trace; the brief
    // itself does nothing about it and keeps what it shows.
    private void LoadImage()
    {
        // A brief redrawn for the challenge whose picture it shows keeps that picture rather than fetch and log it again.
        var image = (_data.ChallengeId, _data.ImageURL);
        if (image == _requestedImage && _challengeImage.Sprite is not null)
        {
            return;
        }

        _requestedImage = image;
        var download = _challengeImage.Node.GetOrAdd<DownloadableImage>();
        download.Clear();
        _challengeImage.Sprite = _data.IsTutorial ? ChallengeManager.GetTutorialChallengeSpriteFromResources(_data.ChallengeId) : null;
        _backdrop.Sprite = _challengeImage.Sprite;
        if (_challengeImage.Sprite is not null)
        {
            Log.Info("Images found in Resource so picking from there");
        }
        else
        {
            // Said also of a challenge without a saved picture, which then asks for nothing.
            Log.Info("No Image found in Resource so downloading");
            if (_data.ImageURL.Length > 0)
            {
                download.OnImageDownloaded = _ => _backdrop.Sprite = _challengeImage.Sprite;
                download.DownloadImage(_data.RemoteImagePath, _data.ImageURL);
            }
        }
    }
}
