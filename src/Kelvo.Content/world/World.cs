using System.Text.Json;

namespace com.kelvo.content;

/// <summary>Everything in the content folder but the drawings. It never changes once loaded, so threads may share it.</summary>
public sealed class World(ContentFolder folder)
{
    private static readonly Lazy<World> LazyBundled = new(() => new World(ContentFolder.Bundled));

    /// <summary>The sample world that comes with the game.</summary>
    public static World Bundled => LazyBundled.Value;

    public ContentFolder Folder { get; } = folder;
    public Catalogue Catalogue { get; } = new(folder);
    public Programme Programme { get; } = new(folder);
    public Economy Economy { get; } = folder.Read<Economy>("economy.json");
    public IReadOnlyList<Level> Levels { get; } = folder.Read<Level[]>("levels.json");
    public IReadOnlyList<GiftBox> GiftBoxes { get; } = folder.Read<GiftBox[]>("giftboxes.json");
    public Contests Contests { get; } = new(folder);

    public IReadOnlyDictionary<int,
        TaskDefinition> Tasks
    { get; } = folder.Read<TaskTable>("tables/tasks.json").Tasks.ToDictionary(task => task.Id);

    public QuestTable Quests { get; } = folder.Read<QuestTable>("tables/narrativeQuests.json");
    public IReadOnlyList<Character> Characters { get; } = folder.Read<CharacterTable>("tables/characters.json").Characters;

    public IReadOnlyList<EventTheme> EventThemes { get; } = folder.Read<EventTheme[]>("events.json");

    public IReadOnlyList<Chapter> Chapters { get; } = [.. folder.JsonFilesIn("chapters").Select(folder.Read<Chapter>)];

    /// <summary>As it is written, with one pattern for the VIP passes; an <see cref="Edition"/> has the store as it sells.</summary>
    public Store Store { get; } = folder.Read<Store>("store.json");
    public IReadOnlyList<FashionFund> Funds { get; } = folder.Read<FashionFundTable>("tables/fashionFunds.json").FashionFunds;
    public IReadOnlyList<Advert> Adverts { get; } = folder.Read<AdvertTable>("tables/ads.json").Ads;
    public IReadOnlyList<InventedPlayer> Players { get; } = folder.Read<InventedPlayer[]>("players.json");
    public IReadOnlyDictionary<string, JsonElement> Configuration { get; } = ReadSettings(folder, "configuration.json");
    public IReadOnlyDictionary<string, JsonElement> Status { get; } = ReadSettings(folder, "status.json");
    public Tutorial? Tutorial { get; } = Tutorial.Named(folder, ReadSettings(folder, "configuration.json"));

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
