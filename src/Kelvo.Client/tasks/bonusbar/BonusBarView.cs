using com.kelvo.tutorial;
using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>Fills with a look's bonus points stage by stage, pausing to celebrate each, and drains without pauses.</summary>
public sealed partial class BonusBarView : Component
{
    // The bar floats over the dressing room instead of sitting above the picker, so it pushes no tab bar down when it shows.
    private readonly float _speed = 1;
    private BonusBarData _data = new(new BonusBarStagesList());
    private int _progress;
    private int _stageIndex;

    public bool IsAnimating { get; private set; }

    // The stage's bounds, multiplier and drama level are read from the data at the stage index each time they are needed, so
    // no copy of them can fall behind the index and a change of stage needs no refresh of its own.
    private int Minimum => _data.GetStageMinValue(_stageIndex);

    private int Maximum => _data.GetStageMaxValue(_stageIndex);

    private float FillSeconds => 1 / _speed;

    private float StagePauseSeconds => 2 / _speed;

    public void SetData(BonusBarData? data)
    {
        if (!GameFeature.Instance.IsBonusBarFeatureEnabled())
        {
            Node.Active = false;
        }
        else if (data is not null)
        {
            Node.Active = true;
            _data = data;

            // A climb still running belongs to the look before: it is stopped, or its next step would go on over the new stages.
            SetProgress(data.Value, animated: false);
        }
    }

    public void SetProgress(int newProgress, bool animated)
    {
        _progress = newProgress;
        Pause();
        Resume(animated);
    }

    public void Pause() => this.KillTweens();

    public void Resume(bool animated)
    {
        if (animated)
        {
            Animate(from: (int)_slider.Value);
            return;
        }

        // Without animation the bar goes straight to the stage of the new progress: kept on its old stage, it would show
        // that stage's star and bounds with the slider pinned at one end.
        _stageIndex = _data.GetStageIndex(_progress);
        SetSlider(_progress);
        IsAnimating = false;
    }

    public void IncreaseStage() => _stageIndex++;

    public void DecreaseStage() => _stageIndex = Math.Max(_stageIndex - 1, BonusBarData.BelowFirstStage);

    // The flags and the tutorial's holder always exist and the bar always has data, so registering cannot fail.
    protected override void OnEnabled()
    {
        if (GameFeature.Instance.IsBonusBarFeatureEnabled())
        {
            TutorialSceneReferenceHolder.Instance.bonusBar = Node;
        }
    }

    protected override void OnDisabled() => Pause();

    private void SetSlider(int value)
    {
        ShowStar();
        (_slider.Min, _slider.Max) = (Minimum, Maximum);
        _slider.Value = value;
        var style = DramaStyle.Of(_data.GetDramaLevel(_stageIndex));
        (_barImage.Color, _fillImage.Color) = (style.Track, style.Fill);
        _particles.Node.Active = false;
    }

    private void ShowStar() => _rightStar.SetData((int)_data.GetStageMultiplier(_stageIndex), _data.GetDramaLevel(_stageIndex));

    private void Animate(int from)
    {
        IsAnimating = true;
        SetSlider(from);
        _slider.TweenValue(Math.Min(Math.Max(_progress, Minimum), Maximum), FillSeconds).OwnedBy(this).OnComplete(OnSliderArrived);
    }

    private void OnSliderArrived()
    {
        if (_progress >= Maximum)
        {
            CelebrateStage();
        }
        // Below the first stage there is nothing lower to drain into: a progress under 0 stops there instead of looping.
        else if (_progress < Minimum && _stageIndex > BonusBarData.BelowFirstStage)
        {
            DecreaseStage();
            Animate(from: Maximum);
        }
        else
        {
            IsAnimating = false;
        }
    }

    private void CelebrateStage()
    {
        _shine.Play();
        _particles.Node.Active = true;
        _rightStar.PlayParticles();
        _rightStar.PlayShineAnimation();
        IncreaseStage();
        ShowStar();
        _rightStar.PlayPulsingAnimation();
        Tween.After(StagePauseSeconds, () => Animate(from: Minimum), this).Unscaled();
    }
}
