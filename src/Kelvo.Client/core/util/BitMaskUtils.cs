namespace com.kelvo.core;

/// <summary>Operations on 32-bit masks.</summary>
public static class BitMaskUtils
{
    /// <summary>Sets the bit at <paramref name="position"/> modulo 32.</summary>
    public static uint AddToBitMask(uint bitMask, int position) => bitMask | (1u << position);
}
