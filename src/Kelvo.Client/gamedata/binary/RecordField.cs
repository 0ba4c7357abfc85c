namespace com.kelvo.gamedata;

/// <summary>Reads one field of a record for callers that would rather have null than an exception.</summary>
internal static class RecordField
{
    public static TValue? Read<TRecord, TValue>(RecordArray<TRecord> records, int id, string what, Func<TRecord, TValue> decode)
        where TRecord : unmanaged
        where TValue : class
    {
        try
        {
            return decode(records[id]);
        }
        catch (Exception error) when (IsBadRecord(error))
        {
            Log.Error($"ERROR: Retrieve {what} failed with exceptions: {error.Message}.");
            return null;
        }
    }

    /// <summary>Whether the error comes from an id without a record or from a field that cannot be decoded.</summary>
    /// <remarks>
    /// Every decoder reports bad data as one of these, so anything else is a fault in the code rather than in the file, and
    /// goes on to the caller instead of being logged away as a damaged record.
    /// </remarks>
    public static bool IsBadRecord(Exception error) => error is InvalidDataException or ArgumentException;
}
