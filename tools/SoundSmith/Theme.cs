/*
 * Composes a piece by rendering strings of notes through Score.Play and summing the resulting
 * signals. Compose builds the chord part from Chords, adds the percussion from Brushes and mixes
 * in the bass last. Parts line up only by their step counts, so a step added or dropped shifts the
 * rest of its line.
 */
using static Pelk.Orlimo.SoundSmith.Instruments;
using static Pelk.Orlimo.SoundSmith.Synth;

namespace Pelk.Orlimo.SoundSmith;

/// <summary>The music: sixteen swung bars in D minor. Vibes state the tune and a flute answers.</summary>
internal static class Theme
{
    private const int Beats = 64;
    private const double Beat = 60.0 / 126;
    private const double Eighth = Beat / 2;
    /// <summary>
    /// A share of an eighth: odd steps start 0.3 late, so each beat splits 1.3 to 0.7.
    /// </summary>
    private const double Swing = 0.3;

    private const string VibesLine = """
        D5 . F5 A5 . G#5 A5 .  | F5 - . D5 E5 F5 . .      | G5 . Bb5 D6 . C#6 D6 . | Bb5 - . G5 A5 Bb5 . .
        Ab5 - F5 D5 . F5 Ab5 . | G5 - E5 C#5 . A4 C#5 E5  | D5 - - - . . . .       | . . . . . . . .
        . . . . . . . .        | . . . . . . . .          | . . . . . . . .        | . . . . . . . .
        G4 . Bb4 G4 . E4 D4 .  | C#4 . E4 G4 . F4 E4 .    | D5 - . A4 D5 - . .     | . . . . A4 . C#5 .
        """;

    /// <summary>
    /// Counted from zero, so the flute enters in the eighth bar, as the vibes fall silent. Whole
    /// bars keep its swung steps on the off-beats.
    /// </summary>
    private const int FluteEntryBar = 7;

    private const string FluteLine = """
        . . A4 Bb4 C#5 E5 G5 A5
        Bb5 - - A5 G5 . D5 .   | E5 G5 . Bb5 - - A5 G5    | A5 - - G5 F5 . C5 .    | D5 F5 . A5 - - G5 F5
        G5 . Bb5 G5 . E5 D5 .  | C#5 . E5 G5 . F5 E5 .    | D5 - - - . . . .
        """;

    /// <summary>
    /// One step is a beat here, so a bar has four steps, not eight.
    /// </summary>
    private const string BassLine = """
        D2 F2 A2 B2   | D3 A2 F2 F#2  | G2 Bb2 D3 Bb2 | G2 F2 G2 A2
        Bb2 D3 F2 Ab2 | A2 G2 E2 C#2  | D2 F2 A2 Bb2  | A2 E2 A2 Ab2
        G2 A2 Bb2 B2  | C3 Bb2 G2 E2  | F2 A2 C3 A2   | Bb2 A2 G2 F2
        E2 G2 Bb2 G#2 | A2 C#3 A2 E2  | D2 F2 A2 Bb2  | A2 G2 E2 C#2
        """;

    private static readonly string[] Chords =
    [
        "F3+B3+E4", "F3+A3+D4", "F3+Bb3+D4", "F3+Bb3+D4", "Ab3+C4+D4", "G3+C#4+E4", "F3+B3+E4", "G3+C#4+F4",
        "Bb3+D4+F4", "Bb3+D4+E4", "A3+C4+E4", "A3+D4+F4", "G3+Bb3+D4", "G3+C#4+E4", "F3+B3+E4", "G3+C#4+F4",
    ];

    public static Clip Compose()
    {
        // Both patterns must fill eight steps, one bar per chord.
        var comping = string.Join(
            '|', Chords.Select((chord, bar) => bar % 2 == 0 ? $"{chord} - . {chord} . . . ." : $". . {chord} . . {chord} - ."));
        var band = (Score.Play(Vibes, Eighth, VibesLine, Swing) * 0.7)
            + (Score.Play(Flute, Eighth, FluteLine, Swing) * 0.4).After(FluteEntryBar * 4 * Beat)
            + (Score.Play(Keys, Eighth, comping, Swing) * 0.17)
            + Brushes();
        // The bass joins after the reverb and so stays dry; swing would delay every second beat of
        // it.
        return new Clip("music/theme", -24, band.Reverb(0.22, 1.1) + (Score.Play(Bass, Beat, BassLine) * 0.5), Beats * Beat);
    }

    private static Signal Brushes() => Signal.Mix(Enumerable.Range(0, Beats).Select(beat => (beat * Beat, BrushBeat(beat))));

    private static Signal BrushBeat(int beat)
    {
        var stir = Noise(Beat, beat).BandPass(3800, 0.8).Fade(Beat * 0.6, Beat * 0.4) * 0.045;
        // Seeds 0-63, 64-127 and from 128 up keep the three noises different from each other and
        // from beat to beat.
        var cymbal = Noise(0.35, Beats + beat).BandPass(8000, 1.5).Decay(0.002) * 0.2;
        if (beat % 2 == 0)
        {
            return stir + cymbal;
        }

        var slap = Noise(0.16, (2 * Beats) + beat).BandPass(2400, 0.7).Decay(0.005) * 0.42;
        // Beat 15 of every 16 closes a four-bar phrase with a louder slap.
        var skip = (cymbal * 0.6) + (slap * (beat % 16 == 15 ? 0.9 : 0.2));
        // Lands with the swung off-beat, 1.3 eighths in, and may ring into the next beat.
        return stir + cymbal + slap + skip.After(Eighth * (1 + Swing));
    }
}
