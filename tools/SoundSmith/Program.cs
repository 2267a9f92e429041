/*
 * Masters each clip and writes it as a WAV file below the one folder named on the command line;
 * any other number of arguments prints the usage and returns 2.
 */
namespace Pelk.Orlimo.SoundSmith;

/// <summary>Writes every sound of the game: <c>dotnet run --project tools/SoundSmith -- content/sounds</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("Usage: SoundSmith <output folder>");
            return 2;
        }

        foreach (var clip in InterfaceSounds.All().Concat(GameSounds.All()).Append(Theme.Compose()))
        {
            var signal = clip.Master();
            WavFile.Write(Path.Combine(folder, clip.Name + ".wav"), signal);
            // Measured after mastering, so a clip held down by the peak ceiling shows less
            // loudness than it asked for.
            Console.WriteLine(
                $"{clip.Name,-22} {signal.Seconds,6:F2} s   peak {Decibels.FromGain(signal.Peak()),5:F1} dB" +
                $"   loudness {Decibels.FromGain(signal.Loudness()),5:F1} dB");
        }

        return 0;
    }
}
