namespace Pelk.Orlimo.SoundSmith;

/// <summary>An immutable run of mono samples, silent beyond both its ends. Times are in seconds.</summary>
internal sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public double this[int index] => index >= 0 && index < Length ? samples[index] : 0;

    public static Signal operator +(Signal a, Signal b) => Build(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Signal operator *(Signal signal, double gain) => Build(signal.Length, i => signal[i] * gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample once and in order, so <paramref name="sampleAt"/> may keep state.</summary>
    public static Signal Build(int length, Func<int, double> sampleAt) => new([.. Enumerable.Range(0, length).Select(sampleAt)]);

    public static Signal Mix(IEnumerable<(double Start, Signal Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: SamplesIn(part.Start), part.Sound)).ToList();
        var sum = new double[placed.Max(part => part.Offset + part.Sound.Length)];
        foreach (var (offset, sound) in placed)
        {
            for (var i = 0; i < sound.Length; i++)
            {
                sum[offset + i] += sound[i];
            }
        }

        return new Signal(sum);
    }

    public Signal After(double seconds) => Mix([(seconds, this)]);

    public Signal Shape(Func<double, double> gainAt) => Build(Length, i => this[i] * gainAt((double)i / Rate));

    /// <summary>Rises from silence at the start and returns to it at the end.</summary>
    public Signal Fade(double attack, double release)
    {
        var end = (Length - 1.0) / Rate;
        return Shape(t => Ease(t / attack) * Ease((end - t) / release));
    }

    /// <summary>Dies away like something struck, by about 45 dB over its length.</summary>
    public Signal Decay(double attack = 0.001) => Shape(t => Math.Exp(-5 * t / Seconds)).Fade(attack, Seconds / 5);

    /// <summary>Rounds off the peaks, which makes a bang denser.</summary>
    public Signal Saturate(double drive)
    {
        var gain = drive / Peak();
        return Build(Length, i => Math.Tanh(this[i] * gain));
    }

    public double Peak() => samples.Max(Math.Abs);

    /// <summary>The RMS level of the loudest tenth of a second.</summary>
    public double Loudness()
    {
        const int window = Rate / 10;
        double energy = 0, most = 0;
        for (var i = 0; i < Length; i++)
        {
            energy += (this[i] * this[i]) - (this[i - window] * this[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static double Ease(double progress) => 0.5 - (0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1)));
}
