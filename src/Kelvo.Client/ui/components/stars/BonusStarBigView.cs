namespace com.kelvo.ui.components;

/// <summary>The bonus star of a submitted look, crowned with one tiny star for each drama level.</summary>
public sealed partial class BonusStarBigView : BonusStarView
{
    private const int TwinklingFromLevel = 4;
    private const float StarSize = 84;

    /// <summary>A multiplier to show from the start, for trying the star out; below 1 shows nothing of its own.</summary>
    public int multiplierTest;

    /// <summary>The drama level to show from the start with <see cref="multiplierTest"/>; 0 shows nothing of its own.</summary>
    public int dramaLevelTest;

    public override void SetData(int multiplier, int newDramaLevel)
    {
        base.SetData(multiplier, newDramaLevel);
        if (newDramaLevel == 0)
        {
            HideContent();
            return;
        }

        ShowContent();
        foreach (var (index, star) in _tinyStars.Index())
        {
            (star.Node.Active, star.Sprite) = (index < newDramaLevel, DramaStyle.Of(newDramaLevel).Star);
        }

        _twinkle.Node.Active = newDramaLevel >= TwinklingFromLevel;
    }

    public void ShowContent() => _content.Alpha = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (multiplierTest >= 1 && dramaLevelTest > 0)
        {
            SetData(multiplierTest, dramaLevelTest);
        }
    }

    public void HideContent() => _content.Alpha = 0;
}
