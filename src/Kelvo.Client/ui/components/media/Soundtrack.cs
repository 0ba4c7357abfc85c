/*
 * Builds each sound from note numbers: a synthesiser is made with its whole length, notes are laid
 * into it at their start times, and the result becomes a sound. Click and Tick hold one note,
 * Correct and Wrong share Phrase, and the theme is composed from the Bars table. Each property
 * keeps its first result, so later reads share one object.
 */
namespace com.kelvo.ui.components;

/// <summary>The game's music and effects, each synthesised when it is first asked for.</summary>
public static class Soundtrack
{
    private const double Beat = 0.75;
    private const int BeatsPerBar = 4;

    /// <summary>Each bar's bass note, its broken chord, and the two notes of its tune.</summary>
    private static readonly (int Bass, int[] Chord, int[] Tune)[] Bars =
    [
        (41, [57, 60, 64, 67], [76, 72]),
        (40, [55, 59, 62, 67], [74, 71]),
        (38, [53, 57, 60, 64], [72, 69]),
        (36, [52, 55, 59, 62], [71, 67]),
        (46, [53, 57, 62, 65], [69, 74]),
        (45, [55, 60, 64, 67], [76, 79]),
        (38, [53, 57, 60, 64], [77, 76]),
        (43, [53, 57, 59, 64], [74, 71]),
    ];

    /// <summary>Made to be looped.</summary>
    public static Sound Theme => field ??= ComposeTheme();

    public static Sound Click => field ??= new Synthesiser(0.08).Play(84, at: 0, length: 0.08, volume: 0.18).ToSound();

    public static Sound Tick => field ??= new Synthesiser(0.12).Play(91, at: 0, length: 0.12, volume: 0.12).ToSound();

    public static Sound Correct => field ??= Phrase(76, 79, 84);

    public static Sound Wrong => field ??= Phrase(62, 58);

    private static Sound Phrase(params int[] notes)
    {
        const double Gap = 0.09;
        const double Ring = 0.7;
        // Leaves room for the last note to ring out: three notes need 0.97, and the last runs from
        // 0.18 to 0.88.
        var synthesiser = new Synthesiser(notes.Length * Gap + Ring);
        foreach (var (index, note) in notes.Index())
        {
            synthesiser.Play(note, index * Gap, Ring, volume: 0.2);
        }

        return synthesiser.ToSound();
    }

    private static Sound ComposeTheme()
    {
        const double BarLength = Beat * BeatsPerBar;
        // Eight bars of 3 make 24, so adding a bar to the table lengthens the theme by itself.
        var synthesiser = new Synthesiser(Bars.Length * BarLength);
        foreach (var (index, bar) in Bars.Index())
        {
            var start = index * BarLength;
            // Lasts 4.5, so it still sounds halfway through the next bar.
            synthesiser.Play(bar.Bass, start, length: 1.5 * BarLength, volume: 0.1);
            foreach (var (position, note) in bar.Chord.Index())
            {
                // Half a beat apart, starting half a beat in: 0.375, 0.75, 1.125 and 1.5 after the
                // bar's start.
                synthesiser.Play(note, start + (position + 1) * Beat / 2, BarLength, volume: 0.05);
            }

            synthesiser.Play(bar.Tune[0], start, BarLength, volume: 0.07);
            // Enters at 1.875, half a beat after the fourth chord note.
            synthesiser.Play(bar.Tune[1], start + 2.5 * Beat, BarLength, volume: 0.06);
        }

        return synthesiser.ToSound();
    }
}
