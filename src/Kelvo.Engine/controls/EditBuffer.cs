using System.Globalization;
using System.Text;

namespace com.kelvo.engine;

/// <summary>Decides on a character about to be inserted: returns it, another in its place, or '\0' to refuse it.</summary>
public delegate char CharacterValidator(string text, int position, char character);

/// <summary>A text being edited, with its caret and selection.</summary>
internal sealed class EditBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>The position one letter before the caret, however many characters make that letter.</summary>
    public int Before => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    public int After => Caret + StringInfo.GetNextTextElementLength(Text.AsSpan(Caret));

    public void SetText(string text)
    {
        Text = text;
        Select(Anchor, Caret);
    }

    public void Select(int anchor, int caret)
    {
        Anchor = Math.Clamp(anchor, 0, Text.Length);
        Caret = Math.Clamp(caret, 0, Text.Length);
    }

    public void MoveTo(int caret, bool extend = false) => Select(extend ? Anchor : caret, caret);

    public void SelectWordAt(int position)
    {
        var start = position;
        var end = position;
        while (start > 0 && char.IsLetterOrDigit(Text[start - 1]))
        {
            start--;
        }

        while (end < Text.Length && char.IsLetterOrDigit(Text[end]))
        {
            end++;
        }

        Select(start, end);
    }

    /// <summary>Deletes the selection or, without one, from the caret to a position.</summary>
    public void DeleteTowards(int position)
    {
        if (!HasSelection)
        {
            MoveTo(position, extend: true);
        }

        Text = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        MoveTo(SelectionStart);
    }

    /// <summary>Puts what the limit (0 for none) and the validator allow in place of the selection; if that is nothing, it stays.</summary>
    public void Insert(string typed, int limit, CharacterValidator? validator)
    {
        var text = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        var caret = SelectionStart;
        foreach (var rune in typed.EnumerateRunes())
        {
            var accepted = Validate(rune, text, caret, validator);
            if (limit > 0 && text.Length + accepted.Length > limit)
            {
                break;
            }

            text = text.Insert(caret, accepted);
            caret += accepted.Length;
        }

        if (caret > SelectionStart)
        {
            Text = text;
            MoveTo(caret);
        }
    }

    private static string Validate(Rune rune, string text, int position, CharacterValidator? validator)
    {
        var accepted = string.Concat(rune.ToString().Select(character => validator?.Invoke(text, position, character) ?? character));
        return accepted.Contains('\0') ? "" : accepted;
    }
}
