using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;

namespace Pelk.Orlimo.Playtest.Levels;

/// <summary>
/// Tries a grid of drags and release times, then tests the wins that have most winning neighbours with a shaky hand.
/// </summary>
internal sealed class Solver(ListedLevel level, Throw[] earlier)
{
    private const int Finalists = 4;

    public required float[] Times { get; init; }
    public required float[] Angles { get; init; }
    public required float[] Powers { get; init; }
    public Dictionary<Throw, Outcome> Grid { get; } = [];

    public void Search()
    {
        Throw[] throws = [.. from time in Times from angle in Angles from power in Powers select new Throw(time, angle, power)];
        foreach (var (tried, outcome) in throws.Zip(ProvingGround.PlayAll(level, [.. throws.Select(WithEarlier)])))
            Grid[tried] = outcome;
    }

    /// <summary>The throws from the middle of the winning region, and how many shaky tries of them win.</summary>
    public (Throw[] Throws, int Wins)? Offer(Func<Outcome, bool> wins)
    {
        Throw[] winners = [.. Grid.Keys.Where(tried => wins(Grid[tried]))];
        var ranked = winners.OrderByDescending(winner => winners.Sum(other => Nearness(winner, other))).Take(3 * Finalists);
        (Throw[] Throws, int Wins)? best = null;
        foreach (var round in ranked.Select(WithEarlier).Chunk(Finalists).TakeWhile(_ => !(best?.Wins > Hand.TriesToWin + 1)))
        {
            var outcomes = ProvingGround.PlayAll(level, [.. round.SelectMany(Hand.Vary)]).Chunk(Hand.Tries);
            var winner = round.Zip(outcomes, (throws, tries) => (throws, Wins: tries.Count(wins)))
                .MaxBy(finalist => finalist.Wins);
            if (!(best?.Wins >= winner.Wins))
                best = winner;
        }

        return best;
    }

    private static float Nearness(Throw a, Throw b) =>
        MathF.Exp(-new Vector3((a.Time - b.Time) / 0.7f, (a.Angle - b.Angle) / 14, (a.Power - b.Power) / 0.2f).LengthSquared());

    private Throw[] WithEarlier(Throw last) => [.. earlier, last];
}
