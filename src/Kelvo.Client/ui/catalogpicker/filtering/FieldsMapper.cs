using System.Reflection;
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Reads something of an item record without copying the record.</summary>
public delegate T ItemReader<out T>(in ItemStruct item);

/// <summary>Finds the fields of an item record by name.</summary>
public sealed class FieldsMapper
{
    /// <summary>The record's field names in declaration order; read-only outside, as only <see cref="Initialized"/> fills it.</summary>
    public IReadOnlyList<string> fieldList { get; private set; } = [];

    public void Initialized() => fieldList = [.. typeof(ItemStruct).GetProperties().Select(property => property.Name)];

    public bool IsFieldExisted(string fieldName) => fieldList.Contains(fieldName);

    public PropertyInfo? Find(string fieldName) => IsFieldExisted(fieldName) ? typeof(ItemStruct).GetProperty(fieldName) : null;

    /// <summary>Null when the record has no field of that name and type.</summary>
    public ItemReader<T>? ReaderOf<T>(string fieldName) =>
        Find(fieldName) is { GetMethod: { } getter } && getter.ReturnType == typeof(T) ? getter.CreateDelegate<ItemReader<T>>() : null;
}
