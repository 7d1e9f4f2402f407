/*
 * Builds the theme by performing each bar of the score separately and mixing the results at
 * multiples of the bar length. Notes may ring past their bar into the next, and whatever outlasts
 * the final bar is folded onto the opening, which makes the loop continuous.
 */
using static Checkers.SoundGenerator.Instruments;
using static Checkers.SoundGenerator.Notes;

namespace Checkers.SoundGenerator;

/// <summary>The background music: sixteen unhurried bars in C major that lead back into their own beginning.</summary>
internal static class Theme
{
    private const double QuaverSeconds = 0.4;
    /// <summary>
    /// A bar lasts 3.2 s, so the sixteen bars loop after 51.2 s.
    /// </summary>
    private const double BarSeconds = 8 * QuaverSeconds;

    private static readonly Bar[] Score =
    [
        new("C3", "G3 B3 E4", "E5 -  -  G5 -  -  D5 E5"),
        new("A2", "G3 C4 E4", "C5 -  -  -  -  -  A4 C5"),
        new("F2", "A3 C4 E4", "A5 -  -  G5 -  -  E5 C5"),
        new("G2", "G3 B3 D4", "D5 -  -  -  -  -  -  - "),
        new("C3", "G3 B3 E4", "E5 -  -  G5 -  -  A5 G5"),
        new("A2", "G3 C4 E4", "E5 -  -  C5 -  -  D5 E5"),
        new("D3", "A3 C4 F4", "F5 -  E5 -  D5 -  A4 - "),
        new("G2", "G3 B3 D4", "B4 -  -  D5 -  -  -  - "),

        new("F2", "A3 C4 E4", "-  -  A4 C5 E5 -  A5 - "),
        new("E2", "G3 B3 D4", "G5 -  -  -  E5 -  -  - "),
        new("D3", "A3 C4 F4", "-  -  A4 D5 F5 -  A5 - "),
        new("A2", "G3 C4 E4", "C6 -  -  B5 A5 -  E5 - "),
        new("F2", "A3 C4 F4", "A5 -  -  G5 F5 -  C5 - "),
        new("E2", "G3 C4 E4", "G5 -  -  E5 C5 -  -  - "),
        new("D3", "A3 C4 F4", "D5 -  F5 -  E5 -  C5 - "),
        new("G2", "G3 B3 D4", "D5 -  -  -  -  -  -  - "),
    ];

    /// <summary>
    /// Echo has to come before looping, so that its tail wraps round as well, and scaling comes
    /// last because the folded samples add to the peak.
    /// </summary>
    public static Sound Compose() => Sound.Mix(Score.Select((bar, index) => (index * BarSeconds, Perform(bar))))
        .InRoom(seconds: 2.2, level: 0.9)
        .Looped(Score.Length * BarSeconds)
        .WithPeak(0.22);

    /// <summary>
    /// For the first bar the accompaniment reads "- G3 B3 E4 - B3 E4 B3", while the root sounds
    /// twice, 1.6 s apart. The pad lasts 3.84 s and so overlaps the following bar by 0.64 s.
    /// </summary>
    private static Sound Perform(Bar bar)
    {
        var chord = bar.Chord.Split(' ');
        return Play(Keys, QuaverSeconds, bar.Melody) * 0.7
            + Play(Marimba, QuaverSeconds, bar.Melody) * 0.2
            + Play(Keys, QuaverSeconds, $"- {chord[0]} {chord[1]} {chord[2]} - {chord[1]} {chord[2]} {chord[1]}") * 0.3
            + Play(Bass, BarSeconds / 2, $"{bar.Root} {bar.Root}") * 0.4
            + Play(hertz => Pad(hertz, BarSeconds * 1.2), 0, bar.Chord) * 0.05;
    }

    /// <summary>
    /// Chord needs three notes separated by single spaces, because Perform indexes them; Melody
    /// holds eight quaver slots, where extra spaces are harmless.
    /// </summary>
    private sealed record Bar(string Root, string Chord, string Melody);
}
