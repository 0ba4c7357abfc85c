using System.Text.RegularExpressions;

namespace com.kelvo.engine;

/// <summary>
/// Takes signatures, tokens and keys out of a text on its way to a log or a report: the value of a query parameter that signs or
/// authorises, a bearer token, a JSON Web Token, and a JSON member that holds a secret, escaped inside another text or not.
/// </summary>
public static partial class Secrets
{
    public const string Hidden = "[hidden]";

    public static string Redact(string text) =>
        text.Length == 0
            ? text
            : JsonMember().Replace(Bearer().Replace(QueryValue().Replace(WebToken().Replace(text, Hidden), Kept), Kept), Kept);

    private static string Kept(Match match) => match.Groups[1].Value + Hidden;

    [GeneratedRegex(@"eyJ[A-Za-z0-9_-]+\.[A-Za-z0-9_-]+\.[A-Za-z0-9_-]+")]
    private static partial Regex WebToken();

    [GeneratedRegex(@"(?i)((?:[?&]|\\u0026)[\w.-]*(?:signature|sig|token|key|secret|password|credential)[\w.-]*=)[^&\s""'\\#<>]+")]
    private static partial Regex QueryValue();

    [GeneratedRegex(@"(?i)(\bBearer\s+)[^\s""',;<>]+")]
    private static partial Regex Bearer();

    [GeneratedRegex(@"(?i)(\\?""\w*(?:token|secret|password|credential|signature)\\?""\s*:\s*\\?"")(?:[^""\\]|\\(?!""))+")]
    private static partial Regex JsonMember();
}
