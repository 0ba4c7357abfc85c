namespace com.kelvo.network;

/// <summary>The detail of a request that the backend refused.</summary>
public sealed class Info
{
    public ProductId? productId;
}

/// <summary>Names the member of a request that was at fault.</summary>
public sealed class ProductId
{
    public string? msg;
    public string? param;
    public string? location;
}
