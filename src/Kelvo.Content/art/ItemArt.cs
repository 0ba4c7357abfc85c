namespace com.kelvo.content.art;

/// <summary>How an item looks: a drawing, the fabric that its cloth is made of, and its colours.</summary>
/// <param name="Cut">The drawing's path in the art folder, without extension: "dresses/slip".</param>
/// <param name="Fabric">A drawing in the fabrics folder; plain cloth when absent.</param>
/// <param name="Palette">Colours as "#RRGGBB", the main one first. A model's are skin, lips, iris and brows.</param>
public sealed record ItemArt(string Cut, string? Fabric, IReadOnlyList<string> Palette);
