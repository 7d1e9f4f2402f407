/*
 * Renders each effect in memory by layering short synthesised voices, under clip names that
 * Program turns into WAV file names. Peak scaling is the last step of each recipe, so the gains
 * inside it set only the balance between layers, while the peak sets the clip's loudness.
 * Crownings and the endings of levels and games go through Jingle, which adds room echo before
 * that scaling.
 */
using static Checkers.SoundGenerator.Instruments;
using static Checkers.SoundGenerator.Notes;
using static Checkers.SoundGenerator.Sound;

namespace Checkers.SoundGenerator;

/// <summary>The recipe of every effect, by clip name; the tuneful ones share the theme's key of C major.</summary>
internal static class Effects
{
    // Peaks: the more often a sound is heard, the quieter it is, and all leave room to overlap.
    private const double Faint = 0.12;
    private const double Soft = 0.25;
    /// <summary>
    /// Two clips at this level that peak together reach 0.84, still inside the sample range of -1
    /// to 1.
    /// </summary>
    private const double Full = 0.42;

    public static Dictionary<string, Sound> Compose() => new()
    {
        ["ButtonTap"] = Bubble(520).WithPeak(Soft),
        ["Slide"] = Swish(0.24, 450, 1500).WithPeak(Faint),
        ["MessagePing"] = Play(Bell, 0.09, "A5 E6").WithPeak(Soft),
        ["OnTurn"] = Play(Marimba, 0.11, "G4 C5").WithPeak(Soft),

        ["CoinTick"] = Knock(1900).WithPeak(Faint),
        ["CoinJingle"] = Play(Coin, 0.055, "E7 C7 G7 D7 E7").WithPeak(Soft),
        ["CoinSlide"] = (Swish(0.35, 1800, 3600) * 0.4 + Play(Coin, 0.04, "- G6 A6 C7 D7 E7 G7")).WithPeak(Soft),
        ["CashRegister"] = Mix((0, Knock(420)), (0.06, Knock(640)), (0.14, Play(Bell, 0, "G6 C7")), (0.22, Coin(2640) * 0.5))
            .WithPeak(Soft),

        ["PawnClick"] = Knock(820).WithPeak(Soft),
        ["PawnNormalMove"] = (Knock(360) + Knock(170) * 0.5).WithPeak(Full),
        ["PawnDestroySample1"] = Capture(620, bounce: 0.085),
        ["PawnDestroySample2"] = Capture(720, bounce: 0.07),
        ["PawnDestroySample3"] = Capture(530, bounce: 0.1),
        ["CrownSample1"] = Crowning("C5 E5 G5 C6 E6"),
        ["CrownSample2"] = Crowning("G5 C6 D6 G6"),
        ["CrownSample3"] = Crowning("E5 A5 G5 - C6 G6"),

        ["LevelWin"] = Jingle(Play(Marimba, 0.09, "E5 G5 A5") + Play(Bell, 0.09, "- - - C6 - E6")),
        ["LevelLose"] = Jingle(Play(Marimba, 0.16, "A4 F4 D4")),
        ["Win"] = Jingle(Mix(
            (0, Play(Marimba, 0.12, "G4 C5 E5 G5 - E5 G5")),
            (0.84, Play(Keys, 0.012, "C3 G3 E4 C5") * 0.4),
            (0.84, Play(Bell, 0.07, "C6 E6 G6 C7") * 0.5))),
        ["Lost"] = Jingle(Mix((0, Play(Keys, 0.24, "E5 D5 B4")), (0.72, Play(Keys, 0.03, "A2 E3 C4 A4") * 0.6))),
    };

    /// <summary>One piece lands and the other clatters away.</summary>
    private static Sound Capture(double hertz, double bounce) =>
        Mix((0, Knock(hertz) + Knock(190)), (bounce, Knock(hertz * 1.35) * 0.8), (bounce * 1.7, Knock(hertz * 1.5) * 0.35)).WithPeak(Full);

    /// <summary>
    /// The knock and the first note sound together, since adding sounds mixes them from time zero;
    /// a fifth note enters at 4 * 0.07 = 0.28 s.
    /// </summary>
    private static Sound Crowning(string notes) => Jingle(Knock(440) * 0.6 + Play(Bell, 0.07, notes));

    /// <summary>
    /// Echoes change the peak, so scaling has to follow them; trimming also comes after the room,
    /// to cut the faint end of its 0.6 s tail.
    /// </summary>
    private static Sound Jingle(Sound sound) => sound.InRoom(seconds: 0.6, level: 0.7).Trimmed().WithPeak(Full);
}
