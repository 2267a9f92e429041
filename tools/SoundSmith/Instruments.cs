/*
 * Makes notes and noises from the generators in Synth. The pitched methods take a frequency and a
 * length, the shape that Score.Play calls them with, and most add a little time so that a note can
 * ring out past its step. Marimba, Bell, Vibes, Metal and Wood give Struck a list of modes; the
 * others shape tones, saws or filtered noise directly. Scatter places many small sounds at random
 * but repeatable times.
 */
using static Pelk.Orlimo.SoundSmith.Synth;

namespace Pelk.Orlimo.SoundSmith;

/// <summary>Pitched instruments for a <see cref="Score"/>, and the knocks and swishes that many sounds share.</summary>
internal static class Instruments
{
    /// <summary>
    /// The extra 0.25 s is what sounds when a caller passes a length of 0. The mode at four times
    /// the pitch then rings for a quarter of that, about 0.06 s.
    /// </summary>
    public static Signal Marimba(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.25, (1, 1, 1), (4, 0.3, 0.25), (9.2, 0.08, 0.08));

    public static Signal Bell(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.5, (1, 1, 1), (2, 0.25, 0.6), (2.76, 0.16, 0.35), (5.4, 0.06, 0.15));

    /// <summary>
    /// The bars ring for a fixed 1.8 s, and the length only says when damping starts: 0.1 s after
    /// it the level is down to about a quarter.
    /// </summary>
    public static Signal Vibes(double hertz, double seconds) =>
        Struck(hertz, 1.8, (1, 1, 1), (2, 0.08, 0.5), (4, 0.25, 0.25), (10, 0.04, 0.05))
            .Shape(t => Wobble(t, 5.2, 0.2) * Math.Exp(-14 * Math.Max(0, t - seconds)));

    public static Signal Keys(double hertz, double seconds) =>
        Tone(seconds + 0.08, _ => hertz, 1, 0.45, 0.2, 0.12, 0.04).Shape(t => Math.Exp(-3 * t)).Fade(0.004, 0.09);

    public static Signal Bass(double hertz, double seconds) =>
        Tone(seconds + 0.02, Glide(hertz * 1.015, hertz, 0.04), 1, 0.8, 0.5, 0.3, 0.18, 0.1, 0.06, 0.04)
            .LowPass(Glide(1500, 330, 0.25)).Shape(t => Math.Exp(-3 * t)).Fade(0.006, 0.06);

    /// <summary>
    /// Vibrato grows with the note and reaches its full depth of 0.007 at 0.35 s, so short notes
    /// stay straight.
    /// </summary>
    public static Signal Flute(double hertz, double seconds) =>
        (Tone(seconds + 0.04, t => hertz * Wobble(t, 5.5, Math.Min(t * 0.02, 0.007)), 1, 0.28, 0.12, 0.03)
            + (Noise(seconds + 0.04, (int)hertz).BandPass(hertz * 2, 4) * 0.35)).Fade(0.035, 0.08);

    /// <summary>
    /// The second saw is 0.4 % sharp and beats slowly against the first, under 2 Hz at 440. The
    /// filter opens within 0.04 s and then closes, which gives the brassy attack.
    /// </summary>
    public static Signal Brass(double hertz, double seconds) =>
        (Saw(seconds + 0.03, t => hertz * Wobble(t, 6, Math.Min(t * 0.015, 0.006)))
            + (Saw(seconds + 0.03, _ => hertz * 1.004) * 0.4))
            .LowPass(t => hertz + (2800 * Math.Min(t / 0.04, 1) * Math.Exp(-1.5 * t))).Fade(0.012, 0.07);

    /// <summary>
    /// The ratios are not whole numbers, so the modes do not fuse into one clear pitch.
    /// </summary>
    public static Signal Metal(double hertz, double seconds) =>
        Struck(hertz, seconds, (1, 1, 1), (1.51, 0.6, 0.8), (2.32, 0.5, 0.6), (3.17, 0.3, 0.4), (4.43, 0.2, 0.25));

    public static Signal Wood(double hertz, double seconds) =>
        Struck(hertz, seconds, (1, 1, 1), (2.4, 0.5, 0.5), (3.9, 0.25, 0.3)) + (Burst(hertz * 2, 0.012) * 0.6);

    /// <summary>A soft blow: a tone that drops quickly to <paramref name="hertz"/>.</summary>
    public static Signal Thump(double hertz, double seconds) =>
        Tone(seconds, t => hertz * (1 + (2 * Math.Exp(-45 * t))), 1, 0.25, 0.08).Decay();

    /// <summary>A puff of noise about <paramref name="hertz"/>.</summary>
    public static Signal Burst(double hertz, double seconds) => Noise(seconds, (int)hertz).BandPass(hertz, 0.9).Decay() * 2;

    public static Signal Blip(double from, double to, double seconds) =>
        Tone(seconds, Glide(from, to, seconds * 0.6), 1, 0.15).Decay(0.003);

    /// <summary>
    /// The two fades add up to the whole length, so it swells to a peak at 40 % and falls at once.
    /// </summary>
    public static Signal Whoosh(double from, double to, double seconds) =>
        Noise(seconds, (int)(from + to)).BandPass(Glide(from, to, seconds), 2.2).LowPass(6000)
            .Fade(seconds * 0.4, seconds * 0.6) * 3;

    /// <summary>Strews sounds over a time; each is made from a random number between 0 and 1.</summary>
    public static Signal Scatter(int count, double seconds, int seed, Func<double, Signal> make)
    {
        // The seed makes each run give the same sounds. Each sound starts in the first 70 % of its
        // own slot: 4 in 0.2 s have slots of 0.05 s. Both draws come from one sequence, so adding
        // or reordering a draw changes all that follow.
        var random = new Random(seed);
        return Signal.Mix(Enumerable.Range(0, count)
            .Select(i => ((i + (random.NextDouble() * 0.7)) * seconds / count, make(random.NextDouble()))));
    }

    // Each mode has a frequency ratio, a strength, and a share of the time that the lowest one rings.
    private static Signal Struck(double hertz, double seconds, params (double Ratio, double Gain, double Life)[] modes) =>
        Signal.Mix(modes.Select(mode => (0.0, Sine(seconds * mode.Life, hertz * mode.Ratio).Decay() * mode.Gain)));
}
