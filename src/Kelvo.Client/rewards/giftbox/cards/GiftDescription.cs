namespace com.kelvo.rewards;

/// <summary>The words under a gift, for a light ground. A garment leads with its brand; anything else with its name.</summary>
public sealed class GiftDescription : Component
{
    private readonly Block _categoryItem = new("CategoryItem", Font.Caps, Font.PageTitle);
    private readonly Block _nonCategoryItem = new("NonCategoryItem", Font.Title, Font.Body);

    public void Clear() => _categoryItem.Node.Active = _nonCategoryItem.Node.Active = false;

    public void ShowCategoryItem() => _categoryItem.Node.Active = true;

    public void ShowNonCategoryItem() => _nonCategoryItem.Node.Active = true;

    public void SetData(string? description, string? header, string? rewardDescription)
    {
        _categoryItem.Write(description, header, rewardDescription);
        _nonCategoryItem.Write(description, header, rewardDescription);
    }

    protected override Node Build() => Column("GiftDescription", _categoryItem.Hidden(), _nonCategoryItem.Hidden());

    private sealed class Block : IElement
    {
        // The type draws a tab no wider than one letter; five blanks give the count and its price the gap of a tab stop.
        private const string TabSpace = "     ";

        private readonly Label _header;
        private readonly Label _description;
        private readonly Label _count = Label(Font.LargeFigures with { Size = 17 }).Centered().OneLine();

        public Block(string name, TextStyle header, TextStyle description)
        {
            _header = Label(header, color: ColorFor(header)).Centered().OneLine();
            _description = Label(description, color: ColorFor(description)).Centered().Lines(2);
            Node = Column(name, gap: Space.XS, _header, _description, Gap(0), _count);

            Rgba ColorFor(TextStyle style) => style.Size < Font.Title.Size ? Palette.InkSoft : Palette.Ink;
        }

        public Node Node { get; }

        public void Write(string? description, string? header, string? count)
        {
            (_description.Text, _header.Text) = (description ?? "", header ?? "");
            _count.Text = count?.Replace("\t", TabSpace) ?? "";
            _count.Node.Active = !count.IsNullOrEmpty();
        }
    }
}
