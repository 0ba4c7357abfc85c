/*
 * Fills each case-sensitive [UserName] mark with the player's display name; null gives an empty
 * text.
 */
using com.kelvo.social;

namespace com.kelvo.core;

/// <summary>Personalises texts.</summary>
public static class StringUtils
{
    public static string ReplaceUserName(string? text) =>
        text.IsNullOrEmpty() ? "" : text.Replace("[UserName]", GlobalPlayer.Instance.DisplayName);
}
