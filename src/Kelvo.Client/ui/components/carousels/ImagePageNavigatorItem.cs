namespace com.kelvo.ui.components;

/// <summary>A page of a navigator that is one picture.</summary>
public sealed class ImagePageNavigatorItem : GenericListItem<Sprite>
{
    private readonly Picture _image = Picture();

    public override void Refresh() => _image.Sprite = data;

    protected override Node Build() => Box("ImagePage", _image);
}
