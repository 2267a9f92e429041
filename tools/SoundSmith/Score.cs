namespace Pelk.Orlimo.SoundSmith;

/// <summary>
/// Plays written music. A score is a line of equally long steps: a note (<c>F#4</c>, <c>Bb2</c>),
/// a chord (<c>D4+F4+A4</c>), <c>-</c> to hold or <c>.</c> to rest. Bar lines (<c>|</c>) are only for the reader.
/// </summary>
internal static class Score
{
    /// <param name="instrument">Makes a note from its frequency and its length in seconds.</param>
    /// <param name="step">The length of a step in seconds.</param>
    /// <param name="score">The steps, separated by white space.</param>
    /// <param name="swing">How late every second step falls, as a share of a step.</param>
    public static Signal Play(Func<double, double, Signal> instrument, double step, string score, double swing = 0)
    {
        var steps = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        double StartOf(int index) => (index + (index % 2 * swing)) * step;

        return Signal.Mix(
            from index in Enumerable.Range(0, steps.Length)
            where steps[index] is not ("." or "-")
            let end = index + 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()
            from note in steps[index].Split('+')
            select (StartOf(index), instrument(Hertz(note), StartOf(end) - StartOf(index))));
    }

    private static double Hertz(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + ((semitone - 9) / 12.0));
    }
}
