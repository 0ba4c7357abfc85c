namespace com.kelvo.gamedata;

/// <summary>Single fields of a restriction record; an unknown id or a damaged field is logged and gives null.</summary>
public static class BinaryDataRestrictionExtension
{
    public static string? RestrictionName(this BinaryData binary, short id) =>
        RecordField.Read(binary.Restrictions, id, "Restriction Name", restriction => restriction.Name.GetStringData());
}
