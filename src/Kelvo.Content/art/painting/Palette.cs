using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Gives colours to the names that drawings paint with, such as "main", "second-deep" or "skin-light".</summary>
internal sealed class Palette
{
    private static readonly string[] ModelNames = ["skin", "lips", "iris", "brow"];

    private readonly Dictionary<string, SKColor> _colours = new()
    {
        ["gold"] = new SKColor(0xFFD9A94E),
        ["silver"] = new SKColor(0xFFBFC3CC),
        ["white"] = SKColors.White,
        ["ink"] = new SKColor(0xFF211A20),
        ["none"] = SKColors.Transparent,
    };

    public Palette(IReadOnlyList<string> item, IReadOnlyList<string> model)
    {
        SKColor At(int index, SKColor absent) => index < item.Count ? Parse(item[index]) : absent;

        SKColor main = _colours["main"] = At(0, SKColors.Gray);
        main.ToHsl(out _, out _, out float lightness);
        _colours["second"] = At(1, lightness > 60 ? main.Deep() : main.Pale());
        _colours["third"] = At(2, _colours["gold"]);
        _colours["fourth"] = At(3, _colours["second"].Shade());
        foreach ((string name, string colour) in ModelNames.Zip(model))
        {
            _colours[name] = Parse(colour);
        }
    }

    private Palette(Dictionary<string, SKColor> colours) => _colours = new(colours);

    /// <summary>The palette for printing a fabric on this ground; the second colour is printed in the first.</summary>
    public Palette OnGround(SKColor ground)
    {
        var palette = new Palette(_colours);
        palette._colours["main"] = ground;
        if (ground == _colours["second"])
        {
            palette._colours["second"] = _colours["main"];
        }

        return palette;
    }

    /// <summary>The colour of a tone name, where "own" is the colour of the surrounding piece; null for an unknown name.</summary>
    public SKColor? Find(string tone, SKColor own) => tone.Split('-') switch
    {
        ["own"] => own,
        [['#', ..]] => SKColor.TryParse(tone, out SKColor colour) ? colour : null,
        [var name] => _colours.TryGetValue(name, out SKColor colour) ? colour : null,
        [var name, "pale"] => Find(name, own)?.Pale(),
        [var name, "light"] => Find(name, own)?.Light(),
        [var name, "gleam"] => Find(name, own)?.Gleam(),
        [var name, "shade"] => Find(name, own)?.Shade(),
        [var name, "deep"] => Find(name, own)?.Deep(),
        _ => null,
    };

    private static SKColor Parse(string text) =>
        SKColor.TryParse(text, out SKColor colour) ? colour : throw new InvalidDataException($"\"{text}\" is not a colour");
}
