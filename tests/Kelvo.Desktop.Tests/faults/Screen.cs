using System.Globalization;
using System.Text.RegularExpressions;

namespace com.kelvo.tests;

/// <summary>A button that a tap would reach: its target (null for a name that a script cannot write), where and what it shows.</summary>
public sealed record ScreenButton(string? Target, int X, int Y, string[] Texts)
{
    public string? Name => Target?[1..Target.IndexOf('[')];

    public string Tap => Target is null ? $"tap {X} {Y}" : $"tap {Target}";

    public override string ToString() => $"{Target ?? "-"} ({X} {Y}) {string.Join(" | ", Texts)}";
}

/// <summary>A balance on screen, and how far it may be from the exact amount.</summary>
public readonly record struct Shown(int Value, int Tolerance)
{
    public bool Is(int amount) => Math.Abs(amount - Value) <= Tolerance;

    public override string ToString() => Tolerance == 0 ? $"{Value}" : $"~{Value}";
}

/// <summary>One look at the game: what the tree shows, the buttons a tap would reach, and the wallet as the server keeps it.</summary>
public sealed partial class Screen
{
    public const string Currencies = "KelvoDollars Gem StyleCredit";

    private const string Covering = "GiftBackdrop";

    private Screen(string tree, List<ScreenButton> buttons, int[] server, List<int> owned)
    {
        (Tree, Buttons, Server, Owned) = (tree, buttons, server, owned);
        var (texts, shownWallets, stack) = (new List<string>(), new List<Shown?[]>(), new List<(int Depth, string? Name)>());
        Shown?[]? wallet = null;
        foreach (Match line in TreeLine().Matches(tree))
        {
            var depth = line.Groups["indent"].Length;
            var name = line.Groups["name"].Success ? line.Groups["name"].Value : null;
            stack.RemoveAll(it => it.Depth >= depth);
            var parent = stack.Count > 0 ? stack[^1].Name : null;
            stack.Add((depth, name));
            if (name == "Balances")
            {
                shownWallets.Add(wallet = new Shown?[3]);
            }

            if (!line.Groups["text"].Success)
            {
                continue;
            }

            var text = line.Groups["text"].Value;
            var currency = parent is null ? -1 : Array.IndexOf(Currencies.Split(' '), parent);
            if (currency >= 0 && wallet is not null && stack.Any(it => it.Name == "Balances"))
            {
                wallet[currency] = new Shown(Amounts(text).FirstOrDefault(), Tolerance(text));
            }
            else
            {
                texts.Add(text);
            }
        }

        // A gift box opens over a backdrop that covers the whole screen, balances and all.
        (Texts, ShownWallets) = (texts, Has(Covering) ? [] : shownWallets);
    }

    public string Tree { get; }

    public List<ScreenButton> Buttons { get; }

    /// <summary>Dollars, gems and style credits.</summary>
    public int[] Server { get; }

    public List<int> Owned { get; }

    /// <summary>Every text on screen but the balances.</summary>
    public List<string> Texts { get; }

    /// <summary>Each wallet on screen and not covered, by currency; null where it shows no such balance.</summary>
    public List<Shown?[]> ShownWallets { get; }

    /// <summary>The lists on screen, each with the point at its middle.</summary>
    public IEnumerable<(string Name, int X, int Y)> Lists => ListLine().Matches(Tree).Select(match =>
        (match.Groups["name"].Value, Number(match, "x") + (Number(match, "w") / 2), Number(match, "y") + (Number(match, "h") / 2)));

    /// <summary>The amounts in the texts on screen: prices, rewards, and every other number.</summary>
    public IEnumerable<int> Amounts() => Texts.SelectMany(Amounts).Concat(Glimpsed);

    /// <summary>The amounts that the glimpses before this look caught.</summary>
    public List<int> Glimpsed { get; private init; } = [];

    /// <summary>This look, with amounts that showed on the way to it.</summary>
    public Screen AlsoShowing(IEnumerable<int> amounts) => new(Tree, Buttons, Server, Owned) { Glimpsed = [.. Glimpsed, .. amounts] };

    public bool Has(string name) => Tree.Contains($"@{name} ");

    public bool Shows(string text) => Texts.Any(it => it.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The lines that make a look; <see cref="Read"/> parses what they print. Glimpses on the way catch what shows for a moment,
    /// such as a reward as it comes.
    /// </summary>
    public static string[] Lines =>
    [
        "say \"<glimpse>\"", "tree", "advance 1s", "say \"<glimpse>\"", "tree", "advance 1s", "say \"<tree>\"", "tree",
        "say \"<buttons>\"", "buttons", "say \"<wallet>\"", "request GET /api/v1/balances/me",
        "say \"<wardrobe>\"", "request GET /api/v1/inventories/me",
    ];

    public static Screen Read(string printed)
    {
        var parts = Parts().Split(printed);
        string Part(string name) => parts[Array.IndexOf(parts, name) + 1];
        var wallet = System.Text.Json.Nodes.JsonNode.Parse(Part("wallet"))!["currencyValues"]!.AsArray().Select(it => (int)it!);
        var owned = System.Text.Json.Nodes.JsonNode.Parse(Part("wardrobe"))!["ownedItemIds"]!.AsArray().Select(it => (int)it!);
        var buttons = ButtonLine().Matches(Part("buttons")).Select(line => new ScreenButton(
            line.Groups["target"].Value == "-" ? null : line.Groups["target"].Value,
            Number(line, "x"), Number(line, "y"),
            [.. line.Groups["text"].Captures.Select(text => text.Value)]));
        var glimpsed = parts.Index().Where(it => it.Item == "glimpse")
            .SelectMany(it => new Screen(parts[it.Index + 1], [], [], []).Amounts());
        return new Screen(Part("tree"), [.. buttons], [.. wallet], [.. owned]) { Glimpsed = [.. glimpsed] };
    }

    /// <summary>Numbers as the game writes them: "1,130", "+15", "x2", "1,5K" (a short count has a decimal comma).</summary>
    public static IEnumerable<int> Amounts(string text) => Number().Matches(NotMoney().Replace(text, " ")).Select(Value);

    /// <summary>How far a shown balance may be from the server's: a short count is rounded to its unit.</summary>
    public static int Tolerance(string text) => Number().Match(text).Groups["unit"].Value switch
    {
        "K" => 1000,
        "M" => 1_000_000,
        _ => 0,
    };

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    private static int Value(Match match)
    {
        if (match.Groups["unit"].Success)
        {
            var value = double.Parse(match.Groups["short"].Value.Replace(',', '.'), CultureInfo.InvariantCulture);
            return (int)Math.Round(value * (match.Groups["unit"].Value == "K" ? 1000 : 1_000_000));
        }

        return int.Parse(match.Groups["full"].Value.Replace(",", ""), CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""^(?<indent> *)(?:@(?<name>.*?) )?(?:"(?<text>.*)" )?\(-?\d+ -?\d+ \d+x\d+\)$""", RegexOptions.Multiline)]
    private static partial Regex TreeLine();

    [GeneratedRegex(@"^ *@(?<name>\w*List|CatalogGrid) \((?<x>-?\d+) (?<y>-?\d+) (?<w>\d+)x(?<h>\d+)\)$", RegexOptions.Multiline)]
    private static partial Regex ListLine();

    [GeneratedRegex("""^(?<target>\S+) (?<x>-?\d+) (?<y>-?\d+)(?: "(?<text>[^"]*)")*$""", RegexOptions.Multiline)]
    private static partial Regex ButtonLine();

    [GeneratedRegex(@"^<(glimpse|tree|buttons|wallet|wardrobe)>\r?$\n?", RegexOptions.Multiline)]
    private static partial Regex Parts();

    /// <summary>Times, progress and levels, which are never prices.</summary>
    [GeneratedRegex(@"\d+ ?[dhmsDHMW]\b|\d+/\d+|(Lvl|Level) \d+")]
    private static partial Regex NotMoney();

    [GeneratedRegex(@"(?<short>\d{1,3}(?:[.,]\d)?)(?<unit>[KM])\b|(?<full>\d{1,3}(?:,\d{3})+|\d+)(?:\.\d+)?")]
    private static partial Regex Number();
}
