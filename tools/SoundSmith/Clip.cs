namespace Pelk.Orlimo.SoundSmith;

/// <summary>One sound file.</summary>
/// <param name="Name">Its path under the output folder, without the extension.</param>
/// <param name="Loudness">The level of its loudest moment in dBFS, as far as the peak ceiling allows.</param>
/// <param name="Sound">What it plays.</param>
/// <param name="LoopSeconds">The period of a loop, or null for a sound played once.</param>
internal sealed record Clip(string Name, double Loudness, Signal Sound, double? LoopSeconds = null)
{
    private const double PeakCeiling = -2;
    private const double Inaudible = -60;
    private const double RumbleHertz = 30;

    public Signal Master()
    {
        var padded = Signal.Build(Sound.Length + Signal.Rate, i => Sound[i]).HighPass(RumbleHertz);
        var signal = LoopSeconds is { } period ? Wrap(padded, Signal.SamplesIn(period)) : Trim(padded);
        return signal * Math.Min(Decibels.ToGain(Loudness) / signal.Loudness(), Decibels.ToGain(PeakCeiling) / signal.Peak());
    }

    // What rings on past the end is laid over the start, so the join is like any other moment of the loop.
    private static Signal Wrap(Signal signal, int period)
    {
        var loop = new double[period];
        for (var i = 0; i < signal.Length; i++)
        {
            loop[i % period] += signal[i];
        }

        return new Signal(loop);
    }

    private static Signal Trim(Signal signal)
    {
        var floor = signal.Peak() * Decibels.ToGain(Inaudible);
        var last = Enumerable.Range(0, signal.Length).Last(i => Math.Abs(signal[i]) > floor);
        return Signal.Build(last + 1, i => signal[i]).Fade(0.0005, 0.01);
    }
}
