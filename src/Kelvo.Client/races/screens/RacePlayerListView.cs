namespace com.kelvo.races;

/// <summary>The runners' lanes, spaced so that a small group still fills the popup.</summary>
public sealed class RacePlayerListView : Component
{
    public void SetData(IReadOnlyList<RacePlayerViewData> rows)
    {
        // Each lane is made new rather than copied from a template, as the game builds its views in code.
        Node.DestroyChildren();
        foreach (var row in rows)
        {
            Node.AddChild(new RacePlayerProgressView()).SetData(row);
        }

        // The spacing by row count is a switch rather than a table filled when the list is made: the pairs are fixed, and a
        // switch holds them where they are read.
        Node.Get<LineLayout>()!.Gap = rows.Count switch
        {
            2 or 3 => 49,
            4 => 35,
            5 => 16,
            6 => 5,
            _ => 0,
        };
    }

    protected override Node Build() => Column("Runners");
}
