/*
 * Converts amplitude gain to decibels and back; tenfold is 20 dB.
 */
namespace Pelk.Orlimo.SoundSmith;

internal static class Decibels
{
    public static double FromGain(double gain) => 20 * Math.Log10(gain);

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);
}
