namespace com.kelvo.gamedata;

/// <summary>Anything that stands for an item of the catalogue.</summary>
public interface ICatalogItem
{
    int Id { get; }
}
