/*
 * Turns a JSON resource of colours into ready-drawn sprites. Load parses and draws every entry up
 * front, so lookups only search the finished array, while each further Load repeats all the work.
 */
using Newtonsoft.Json;

namespace com.kelvo.ui.catalogpicker;

/// <summary>A colour that items can have, with its swatch.</summary>
public readonly record struct ColorModel(int Id, string Name, Sprite Sprite);

/// <summary>The swatches of the colour filter, drawn from the built-in list of colours.</summary>
public sealed class ColorsSpriteContainer(ColorModel[] data)
{
    private const string ResourceName = "Colors Sprite.json";

    public static ColorsSpriteContainer Load()
    {
        // A null result from the deserializer becomes an empty list, but malformed JSON still
        // throws.
        var swatches = JsonConvert.DeserializeObject<Swatch[]>(Resources.ReadText(ResourceName) ?? "") ?? [];
        return new([.. swatches.Select(swatch => new ColorModel(swatch.Id, swatch.Name, swatch.Draw()))]);
    }

    public IReadOnlyList<ColorModel> GetAll() => data;

    /// <summary>
    /// Array.Find gives a default ColorModel when no id matches, so a null Sprite means not found;
    /// testing Id would confuse a miss with id 0.
    /// </summary>
    public bool TryGet(int id, out ColorModel match) => (match = Array.Find(data, color => color.Id == id)).Sprite is not null;

    private sealed record Swatch(int Id, string Name, string Light, string Shade)
    {
        /// <summary>
        /// The name must be set here, as FilterImageOptionViewModel takes its title from the
        /// sprite.
        /// </summary>
        public Sprite Draw() => Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32" width="32" height="32">
              <linearGradient id="g" x2="1" y2="1"><stop stop-color="{Light}"/><stop offset="1" stop-color="{Shade}"/></linearGradient>
              <circle cx="16" cy="16" r="15.5" fill="url(#g)" stroke="#000" stroke-opacity=".12"/>
            </svg>
            """).Also(sprite => sprite.Name = Name);
    }
}
