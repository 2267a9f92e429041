namespace Pelk.Orlimo.SoundSmith;

/// <summary>The raw sources every sound is made from.</summary>
internal static class Synth
{
    /// <summary>White noise; the same seed always gives the same samples.</summary>
    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.Build(Signal.SamplesIn(seconds), _ => (random.NextDouble() * 2) - 1);
    }

    public static Signal Sine(double seconds, double hertz) => Tone(seconds, _ => hertz, 1);

    /// <summary>A tone of moving pitch, given the strength of each harmonic from the fundamental up.</summary>
    public static Signal Tone(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        var phase = 0.0;
        return Signal.Build(Signal.SamplesIn(seconds), i =>
        {
            var hertz = hertzAt((double)i / Signal.Rate);
            var sum = 0.0;
            for (var n = 1; n <= harmonics.Length && n * hertz < Signal.Rate / 2; n++)
            {
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            }

            phase += Math.Tau * hertz / Signal.Rate;
            return sum;
        });
    }

    public static Signal Saw(double seconds, Func<double, double> hertzAt) =>
        Tone(seconds, hertzAt, [.. Enumerable.Range(1, 28).Select(n => 0.6 / n)]);

    /// <summary>A frequency that slides evenly in pitch and then holds.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Min(t / seconds, 1));

    /// <summary>A factor that swings about 1, for vibrato and tremolo.</summary>
    public static double Wobble(double time, double hertz, double depth) => 1 + (depth * Math.Sin(Math.Tau * hertz * time));
}
