namespace com.kelvo.store;

/// <summary>A heading over a place for item views.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed class StoreListSection : Component
{
    private readonly Label section = Label(Font.Title);
    private readonly Node shopItemsParent = Flow("Items", Space.S);

    public void Setup(string sectionName) => section.Text = sectionName;

    public Node GetParent() => shopItemsParent;

    protected override Node Build() => Column("Section", gap: Space.M, section, shopItemsParent);
}
