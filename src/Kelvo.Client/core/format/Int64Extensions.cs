using System.Globalization;

namespace com.kelvo.core;

/// <summary>File sizes as the logs show them.</summary>
public static class Int64Extensions
{
    private const double BytesPerMegabyte = 1 << 20;

    public static string ToStringAsMegabytes(this long fileSizeInBytes) =>
        (fileSizeInBytes / BytesPerMegabyte).ToString("0.00", CultureInfo.InvariantCulture);
}
