using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>The store's sections, in the order in which they are shown.</summary>
public sealed record Store(IReadOnlyList<StoreSection> Sections)
{
    private const int PassIdBase = 1000;

    public IEnumerable<Product> Products => Sections.SelectMany(section => section.Products);

    /// <summary>The id of an event's pass finds the pattern that it was made from.</summary>
    public Product? Find(int id) =>
        Products.FirstOrDefault(product => product.Id == id || (id > PassIdBase && product is { Layout: ProductLayout.VipPass, Event: 0 }));

    /// <summary>Replaces the pattern of the VIP pass by a pass for each event.</summary>
    public Store WithPasses(IEnumerable<ScheduledEvent> events) => new([.. Sections.Select(section => section with
    {
        Products = [.. section.Products.SelectMany(product =>
            product.Layout == ProductLayout.VipPass ? events.Select(run => PassOf(run, product)) : [product])],
    })]);

    private static Product PassOf(ScheduledEvent run, Product pattern) => pattern with
    {
        Id = PassIdBase + run.Id,
        Name = $"{run.Theme.Name} {pattern.Name}",
        StoreId = $"{pattern.StoreId}.{run.Id}",
        Event = run.Id,
    };
}

/// <summary>A heading of the store. The out-of-currency popup makes its offer from the section marked for it.</summary>
public sealed record StoreSection(int Id, string Name, IReadOnlyList<Product> Products, bool OutOfCurrency = false)
{
    /// <summary>Its products are sold from screens of their own, and the store does not show them.</summary>
    public bool Hidden { get; init; }
}

/// <summary>Something sold for real money, when it has a store id, or else for its cost in the game's currencies.</summary>
public sealed record Product
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public string Description { get; init; } = "";
    public string Promo { get; init; } = "";
    public string Tag { get; init; } = "";
    public ProductLayout Layout { get; init; }

    /// <summary>Its picture; without one it shows a model wearing its items.</summary>
    public ItemArt? Art { get; init; }

    public int Version { get; init; } = 1;
    public string? StoreId { get; init; }

    /// <summary>What the platform's store asks for it.</summary>
    public decimal StorePrice { get; init; }

    public Money Cost { get; init; }
    public Money Gives { get; init; }
    public IReadOnlyList<int> Items { get; init; } = [];
    public IReadOnlyList<int> Unlocks { get; init; } = [];
    public IReadOnlyList<ItemCharges> Charges { get; init; } = [];

    /// <summary>The special event whose VIP pass this is.</summary>
    public int Event { get; init; }

    /// <summary>Purchases per player; 0 for any number.</summary>
    public int Limit { get; init; }

    public int? RepeatEveryMinutes { get; init; }

    /// <summary>Counts down to the end of the week.</summary>
    public bool Timed { get; init; }

    /// <summary>The advert that pays for it.</summary>
    public string? AdUnit { get; init; }

    public bool IsRealMoney => StoreId is not null;

    public IEnumerable<int> AllItems => Items.Concat(Unlocks).Concat(Charges.Select(charges => charges.ItemId)).Distinct();
}

/// <summary>So many wears of a consumable item.</summary>
public sealed record ItemCharges(int ItemId, int Amount);

/// <summary>The tile that shows a product.</summary>
public enum ProductLayout
{
    Currency,
    VipPass,
    Offer,
    Kit,
}
