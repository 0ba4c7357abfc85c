namespace com.kelvo.store;

/// <summary>How a product is paid: not at all, with real money or with in-game currency.</summary>
public enum PaymentTypes : byte
{
    Reserved = 0,
    Store = 1,
    InGame = 2,
}
