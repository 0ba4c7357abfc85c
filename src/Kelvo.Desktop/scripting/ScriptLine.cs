/*
 * Parses one script line by consuming it from the front. The typed readers each hand a pattern to
 * Take, which cuts the match and the blanks after it off _rest, so they must be called in the
 * order in which the words stand on the line. A mismatch raises a ScriptException. Rest hands over
 * what is left unparsed, while End refuses a line that still has something left.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace com.kelvo.desktop.scripting;

/// <summary>A command that could not be understood or carried out.</summary>
internal sealed class ScriptException(string message) : Exception(message);

/// <summary>One line of a script, read from left to right.</summary>
internal sealed partial class ScriptLine(string text)
{
    private string _rest = text.Trim();

    public bool IsAtTarget => _rest is ['"' or '@', ..];

    public string Word() => Take(WordPattern(), "a word").Groups[1].Value;

    public string Quoted() => Take(QuotedPattern(), "a text in double quotes").Groups[1].Value;

    public float Number() => float.Parse(Take(NumberPattern(), "a number").Groups[1].Value, CultureInfo.InvariantCulture);

    public Target Target()
    {
        var groups = Take(TargetPattern(), "a \"text\" or an @Name").Groups;
        // For "Play"[2] the text is Play and the ordinal 2; without brackets the ordinal is null.
        // The pattern admits only 1 to 9999, so the parse cannot overflow.
        int? ordinal = groups["nth"].Success ? int.Parse(groups["nth"].Value, CultureInfo.InvariantCulture) : null;
        return groups["name"].Success
            ? new Target(groups["name"].Value, IsName: true, ordinal)
            : new Target(groups["text"].Value, IsName: false, ordinal);
    }

    public List<Target> Targets()
    {
        // The first target is required and throws when missing; later ones are read only while a
        // quote or an @ comes next.
        List<Target> targets = [Target()];
        while (IsAtTarget)
        {
            targets.Add(Target());
        }

        return targets;
    }

    public Vector2 Point() => new(Number(), Number());

    public TimeSpan Duration()
    {
        var groups = Take(DurationPattern(), "a duration such as 90s, 5m, 2h or 1d").Groups;
        var amount = double.Parse(groups[1].Value, CultureInfo.InvariantCulture);
        // The pattern lets only s, m, h and d through, so the last arm means days. For example,
        // 1.5h gives 90 minutes.
        return groups[2].Value switch
        {
            "s" => TimeSpan.FromSeconds(amount),
            "m" => TimeSpan.FromMinutes(amount),
            "h" => TimeSpan.FromHours(amount),
            _ => TimeSpan.FromDays(amount),
        };
    }

    /// <summary>A time on the clock, such as 23:30.</summary>
    public TimeSpan TimeOfDay()
    {
        var groups = Take(TimeOfDayPattern(), "a time of day such as 23:30").Groups;
        var (hours, minutes) = (groups[1].Value, groups[2].Value);
        return new TimeSpan(int.Parse(hours, CultureInfo.InvariantCulture), int.Parse(minutes, CultureInfo.InvariantCulture), 0);
    }

    public string Rest()
    {
        var rest = _rest;
        _rest = "";
        return rest;
    }

    public void End()
    {
        if (_rest.Length > 0)
        {
            throw new ScriptException($"Unexpected '{_rest}'.");
        }
    }

    private Match Take(Regex pattern, string wanted)
    {
        var match = pattern.Match(_rest);
        // The throw happens before the assignment, so a failed match leaves _rest as it was.
        _rest = match.Success ? _rest[match.Length..].TrimStart() : throw new ScriptException($"Expected {wanted}.");
        return match;
    }

    [GeneratedRegex(@"^(\S+)")]
    private static partial Regex WordPattern();

    [GeneratedRegex("^\"([^\"]*)\"")]
    private static partial Regex QuotedPattern();

    /// <summary>
    /// The blank or line end demanded after the digits makes 12px fail as a whole instead of
    /// yielding 12.
    /// </summary>
    [GeneratedRegex(@"^(-?[0-9]{1,6}(\.[0-9]+)?)(\s|$)")]
    private static partial Regex NumberPattern();

    [GeneratedRegex("""^("(?<text>[^"]+)"|@(?<name>[^\s\[]+))(\[(?<nth>[1-9][0-9]{0,3})\])?(\s|$)""")]
    private static partial Regex TargetPattern();

    [GeneratedRegex(@"^([0-9]{1,5}(?:\.[0-9]+)?)([smhd])(\s|$)")]
    private static partial Regex DurationPattern();

    [GeneratedRegex(@"^([01][0-9]|2[0-3]):([0-5][0-9])(\s|$)")]
    private static partial Regex TimeOfDayPattern();
}
