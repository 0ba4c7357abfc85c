namespace com.kelvo.ui.components;

/// <summary>Pages of pictures.</summary>
public sealed class ImagePageNavigator() : PageNavigator<ImagePageNavigatorItem, Sprite>(() => new ImagePageNavigatorItem())
{
    protected override List<Sprite> itemUiModels { get; set; } = [];
}

/// <summary>Feeds a fixed set of pictures to a navigator.</summary>
public sealed class ImagePageNavigatorController(ImagePageNavigator pageNavigator, params Sprite[] images) : Component
{
    public void Refresh() => pageNavigator.SetData([.. images]);

    // Its pictures are given when it is made and no setting of it is edited while the game runs, so it feeds them once.
    protected override void OnStart() => Refresh();
}
