namespace com.kelvo.tasks;

/// <summary>The stages of one challenge's bonus bar.</summary>
public sealed class BonusBarStagesList(params BonusMultiplierStages[] stages)
{
    public BonusMultiplierStages[] stages = stages;
}

/// <summary>Bonus points and the stages that they climb. Stage -1 lies below the first one, and the last one never ends.</summary>
public sealed class BonusBarData(BonusBarStagesList stages)
{
    public const int BelowFirstStage = -1;

    /// <summary>Raised with the old and the new value.</summary>
    public event Action<int, int>? ValueChanged;

    public BonusBarStagesList stagesList = new([.. stages.stages.OrderBy(stage => stage.id)]);

    public int Value
    {
        get;
        set
        {
            (var old, field) = (field, value);
            if (old != value)
            {
                ValueChanged?.Invoke(old, value);
            }
        }
    }

    private BonusMultiplierStages[] Stages => stagesList.stages;

    public void SetValue(int amount) => Value = amount;

    public void Add(int amount) => Value += amount;

    public int GetStageIndex() => GetStageIndex(Value);

    public int GetStageIndex(int value) => Stages.TakeWhile(stage => value >= stage.bonusBarPoints).Count() - 1;

    public int GetStageMinValue() => GetStageMinValue(GetStageIndex());

    public int GetStageMinValue(int stageIndex) => At(Math.Min(stageIndex, Stages.Length - 1))?.bonusBarPoints ?? 0;

    public int GetStageMaxValue() => GetStageMaxValue(GetStageIndex());

    public int GetStageMaxValue(int stageIndex) => stageIndex >= Stages.Length - 1 ? int.MaxValue : At(stageIndex + 1)?.bonusBarPoints ?? 0;

    public float GetStageMultiplier(int stageIndex) => At(stageIndex)?.multiplier ?? 1;

    public int GetDramaLevel(int stageIndex) => At(stageIndex)?.dramaLevel ?? 0;

    private BonusMultiplierStages? At(int stageIndex) => Stages.ElementAtOrDefault(stageIndex);
}
