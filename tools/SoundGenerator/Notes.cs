namespace Checkers.SoundGenerator;

/// <summary>Reads music written as note names, such as "C4 E4 - G4", where a dash is a rest.</summary>
internal static class Notes
{
    private const string Semitones = "C D EF G A B";

    public static double Hertz(string note)
    {
        var fromA4 = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }

    /// <summary>Plays the notes a step of seconds apart and lets each ring on; a step of zero makes a chord.</summary>
    public static Sound Play(Func<double, Sound> instrument, double step, string notes) =>
        Sound.Mix(notes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Index()
            .Where(note => note.Item != "-")
            .Select(note => (note.Index * step, instrument(Hertz(note.Item)))));
}
