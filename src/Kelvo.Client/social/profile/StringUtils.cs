/*
 * Fills the player's display name into texts, turning null into an empty string.
 */
namespace com.kelvo.social;

/// <summary>Personalises texts.</summary>
public static class StringUtils
{
    public static string ReplaceUserName(string? text) =>
        text.IsNullOrEmpty() ? "" : text.Replace("[UserName]", GlobalPlayer.Instance.DisplayName);
}
