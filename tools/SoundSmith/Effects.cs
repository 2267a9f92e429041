/*
 * Shapes signals with one shared filter and a reverb built from delay lines. The pass methods
 * differ only in the frequency function, the q and the output weight they hand to Filter. Reverb
 * sums parallel Echo lines, smears them through Diffuse, filters the result and adds it to the dry
 * input.
 */
namespace Pelk.Orlimo.SoundSmith;

/// <summary>Filters and reverberation.</summary>
internal static class Effects
{
    /// <summary>
    /// About 1/√2, the highest q at which a low or high pass has no peak at its corner.
    /// </summary>
    private const double Flat = 0.707;

    /// <summary>
    /// Delays in samples. They are all primes, so the repeats of different lines seldom coincide
    /// and ring as one pitch.
    /// </summary>
    private static readonly int[] EchoDelays = [1051, 1237, 1409, 1583, 1747, 1931];
    private static readonly int[] DiffusionDelays = [433, 149];

    public static Signal LowPass(this Signal input, double hertz) => input.LowPass(_ => hertz);

    public static Signal LowPass(this Signal input, Func<double, double> hertzAt) => Filter(input, hertzAt, Flat, low: 1);

    public static Signal BandPass(this Signal input, double hertz, double q) => input.BandPass(_ => hertz, q);

    public static Signal BandPass(this Signal input, Func<double, double> hertzAt, double q) =>
        Filter(input, hertzAt, q, band: 1);

    public static Signal HighPass(this Signal input, double hertz) => Filter(input, _ => hertz, Flat, high: 1);

    /// <summary>Adds a room whose echoes fall by 60 dB in <paramref name="tail"/> seconds.</summary>
    public static Signal Reverb(this Signal input, double wet = 0.18, double tail = 0.7)
    {
        var length = input.Length + Signal.SamplesIn(tail);
        // Each pass round a line loses its share of the 60 dB: a delay of a tenth of the tail
        // loses 6 dB, a gain of about 0.5.
        var echoes = EchoDelays
            .Select(delay => Echo(input, length, delay, Decibels.ToGain(-60.0 * delay / Signal.SamplesIn(tail))))
            .Aggregate((a, b) => a + b);
        var room = DiffusionDelays.Aggregate(echoes, Diffuse).HighPass(250).LowPass(5000);
        // Dividing by the root of the line count keeps the wet level about the same if lines are
        // added.
        return input + (room * (wet / Math.Sqrt(EchoDelays.Length)));
    }

    private static Signal Echo(Signal input, int length, int delay, double feedback)
    {
        var output = new double[length];
        for (var i = delay; i < length; i++)
        {
            output[i] = input[i - delay] + (feedback * output[i - delay]);
        }

        return new Signal(output);
    }

    // An all-pass filter: smears echoes in time without colouring them.
    private static Signal Diffuse(Signal input, int delay)
    {
        // A single click comes out as -0.6, then 0.64, then 0.384 and so on, one delay apart.
        const double feedback = 0.6;
        return (input * -feedback) + (Echo(input, input.Length, delay, feedback) * (1 - (feedback * feedback)));
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    private static Signal Filter(
        Signal input, Func<double, double> hertzAt, double q, double low = 0, double band = 0, double high = 0)
    {
        // These carry over from sample to sample, so Build must call the function once per index,
        // in rising order.
        double bandState = 0, lowState = 0;
        return Signal.Build(input.Length, i =>
        {
            var g = Math.Tan(Math.PI * hertzAt((double)i / Signal.Rate) / Signal.Rate);
            var highOut = (input[i] - ((g + (1 / q)) * bandState) - lowState) / (1 + (g * (g + (1 / q))));
            var bandOut = (g * highOut) + bandState;
            var lowOut = (g * bandOut) + lowState;
            bandState = (g * highOut) + bandOut;
            lowState = (g * bandOut) + lowOut;
            // The band output peaks at q, so dividing by q gives a gain of 1 at the centre
            // whatever the width.
            return (low * lowOut) + (band * bandOut / q) + (high * highOut);
        });
    }
}
