using System.Text.Json;

namespace com.kelvo.content;

/// <summary>Everything in the content folder but the drawings. It never changes once loaded, so threads may share it.</summary>
public sealed class World
{
    private static readonly Lazy<World> LazyBundled = new(() => new World(ContentFolder.Bundled));

    public World(ContentFolder folder)
    {
        // A first reading spends most of its time learning the shape of each type, so the larger parts are read side by side.
        var catalogue = Task.Run(() => new Catalogue(folder));
        var programme = Task.Run(() => new Programme(folder));
        var economy = Task.Run(() => folder.Read<Economy>("economy.json"));
        var contests = Task.Run(() => new Contests(folder));

        Folder = folder;
        Levels = folder.Read<Level[]>("levels.json");
        GiftBoxes = folder.Read<GiftBox[]>("giftboxes.json");
        Tasks = folder.Read<TaskTable>("tables/tasks.json").Tasks.ToDictionary(task => task.Id);
        Quests = folder.Read<QuestTable>("tables/narrativeQuests.json");
        Characters = folder.Read<CharacterTable>("tables/characters.json").Characters;
        EventThemes = folder.Read<EventTheme[]>("events.json");
        Chapters = [.. folder.JsonFilesIn("chapters").Select(folder.Read<Chapter>)];
        Store = folder.Read<Store>("store.json");
        Funds = folder.Read<FashionFundTable>("tables/fashionFunds.json").FashionFunds;
        Adverts = folder.Read<AdvertTable>("tables/ads.json").Ads;
        Players = folder.Read<InventedPlayer[]>("players.json");
        Configuration = ReadSettings(folder, "configuration.json");
        Status = ReadSettings(folder, "status.json");
        Tutorial = Tutorial.Named(folder, ReadSettings(folder, "configuration.json"));

        // A file that cannot be read throws here as it would have been thrown while reading it.
        Catalogue = catalogue.GetAwaiter().GetResult();
        Programme = programme.GetAwaiter().GetResult();
        Economy = economy.GetAwaiter().GetResult();
        Contests = contests.GetAwaiter().GetResult();
    }

    /// <summary>The sample world that comes with the game.</summary>
    public static World Bundled => LazyBundled.Value;

    public ContentFolder Folder { get; }
    public Catalogue Catalogue { get; }
    public Programme Programme { get; }
    public Economy Economy { get; }
    public IReadOnlyList<Level> Levels { get; }
    public IReadOnlyList<GiftBox> GiftBoxes { get; }
    public Contests Contests { get; }
    public IReadOnlyDictionary<int, TaskDefinition> Tasks { get; }
    public QuestTable Quests { get; }
    public IReadOnlyList<Character> Characters { get; }
    public IReadOnlyList<EventTheme> EventThemes { get; }
    public IReadOnlyList<Chapter> Chapters { get; }

    /// <summary>As it is written, with one pattern for the VIP passes; an <see cref="Edition"/> has the store as it sells.</summary>
    public Store Store { get; }
    public IReadOnlyList<FashionFund> Funds { get; }
    public IReadOnlyList<Advert> Adverts { get; }
    public IReadOnlyList<InventedPlayer> Players { get; }
    public IReadOnlyDictionary<string, JsonElement> Configuration { get; }
    public IReadOnlyDictionary<string, JsonElement> Status { get; }
    public Tutorial? Tutorial { get; }

    public IEnumerable<Item> StarterWardrobe => Catalogue.Items.Where(item => item.IsOwnedFromStart);

    public Chapter? FindChapter(int id) => Chapters.FirstOrDefault(chapter => chapter.Id == id);

    public GiftBox? FindGiftBox(int id) => GiftBoxes.FirstOrDefault(box => box.Id == id);

    /// <summary>Event ids count up from 1 while the themes come round.</summary>
    public EventTheme? ThemeOf(int eventId) => eventId > 0 && EventThemes.Count > 0 ? EventThemes[(eventId - 1) % EventThemes.Count] : null;

    public ConsumableTier? TierOf(Item item) => Economy.ConsumableTiers.FirstOrDefault(tier => tier.Id == item.Tier);

    /// <summary>A consumable without a price of its own costs what its tier does.</summary>
    public Money PriceOf(Item item) => item.Price.IsZero && TierOf(item) is { } tier ? tier.Price : item.Price;

    public Prizes PrizesOf(Challenge challenge) => Economy.Prizes[challenge.Prizes];

    /// <summary>The items that the dressing room shows in a challenge.</summary>
    public IEnumerable<Item> OfferedIn(Challenge challenge) =>
        Catalogue.Items.Where(item =>
            Catalogue.CategoryOf(item) is { Hidden: false } category
            && category.OfferedIn.Contains(challenge.Type)
            && (challenge.AllowedItems.Count == 0 || challenge.AllowedItems.Contains(item.Id)));

    private static OrderedDictionary<string, JsonElement> ReadSettings(ContentFolder folder, string file) =>
        folder.Read<OrderedDictionary<string, JsonElement>>(file);
}
