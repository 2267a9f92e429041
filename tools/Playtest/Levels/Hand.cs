using Pelk.Orlimo.Content.Gameplay.Levels;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;

namespace Pelk.Orlimo.Playtest.Levels;

/// <summary>The throws of an imperfect player and of a blind one. They are the same in every run.</summary>
internal static class Hand
{
    public const int Tries = 20;
    public const int TriesToWin = 14;
    public const int RandomTries = 40;

    /// <summary>A sub-level that more than one blind throw in five wins is a gift.</summary>
    public const int MostBlindWins = RandomTries / 5;

    /// <summary>Off by up to 3 degrees, 5% of the strength and 0.1 s.</summary>
    public static Throw[][] Vary(Throw[] throws)
    {
        var random = new RandomSource(1);
        return [.. Enumerable.Range(0, Tries).Select(_ => throws.Select(aimed => new Throw(
            aimed.Time + random.Range(-0.1f, 0.1f),
            aimed.Angle + random.Range(-3f, 3f),
            aimed.Power * random.Range(0.95f, 1.05f))).ToArray())];
    }

    /// <summary>Any direction and strength, at any time until two seconds after the first shot.</summary>
    public static Throw[][] Blind(LevelFile level)
    {
        var random = new RandomSource(2);
        float latest = level.Killers.Min(killer => killer.Time) + 2;
        return [.. Enumerable.Range(0, RandomTries).Select(_ =>
            new[] { new Throw(random.Range(0.3f, latest), random.Range(0f, 360f), random.Range(0.2f, 1f)) })];
    }
}
