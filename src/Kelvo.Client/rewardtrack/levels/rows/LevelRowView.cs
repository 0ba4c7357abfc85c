namespace com.kelvo.rewardtrack;

/// <summary>What every row of the list of levels has: the badge, and the bar that leads on to the next level.</summary>
public abstract class LevelRowView : RecyclerCell
{
    public const float GreyOutSeconds = 0.15f;

    private const float LineHeight = 46;
    private const float EndWidth = 96;

    private readonly LevelView _badge = new();
    private readonly Meter _slider = new();
    private LevelCellData _data = null!;

    protected bool IsReached => _data.LevelData.IsLevelBehindOrEqualCurrentLevel;

    public virtual void SetData(LevelCellData data)
    {
        _data = data;
        // The last row's bar is made invisible rather than inactive: it keeps its room, so that the row's end stays in line
        // with the rows above it.
        _slider.Node.Alpha = data.isLastLevel ? 0 : 1;
        UpdateSlider();
        UpdateLeveView();
    }

    public void UpdateSlider() => _slider.Value = _data.LevelData.ProgressPercentageForNextLevel;

    public virtual void UpdateLeveView() => _badge.SetData(_data.LevelData);

    protected Node Line(IElement end) =>
        Row("Level", gap: Space.M, padding: (Space.M, 0), _badge, _slider.Grow(), end.Node.Wide(EndWidth)).High(LineHeight);
}

/// <summary>The row of level 1, which ends in the first job title.</summary>
public sealed class FirstLevelView : LevelRowView
{
    private readonly Label _header = Label(Font.Quote).RightAligned().OneLine();

    public override void SetData(LevelCellData data)
    {
        _header.Text = data.Title;
        base.SetData(data);
    }

    protected override Node Build() => Line(_header);
}

/// <summary>The row of an ordinary level, which ends in its rewards.</summary>
public sealed class NormalLevelView : LevelRowView
{
    private readonly RewardInfoView _rewardInfo = new();

    public override void SetData(LevelCellData data)
    {
        _rewardInfo.SetData(((NormalLevelData)data).RewardInfoData);
        base.SetData(data);
    }

    public override void UpdateLeveView()
    {
        base.UpdateLeveView();
        _rewardInfo.SetGrayedOut(IsReached);
    }

    protected override Node Build() => Line(_rewardInfo);
}
