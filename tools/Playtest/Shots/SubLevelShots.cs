/*
 * Arranges two pictures for each listed sub-level, one at its start and one shortly after its
 * first recorded throw, so a new level gets its shots without being named here.
 */
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>Every sub-level at its start and in mid-throw.</summary>
internal sealed class SubLevelShots : IShotSet
{
    private const float IntoTheThrow = 0.35f;

    public IEnumerable<Shot> Shots => ListedLevel.Select([]).SelectMany(level => new[]
    {
        new Shot($"sublevel-{level.Name}-start", game => level.Prepare(game).StartLevel(level.Name)) { HasText = false },
        new Shot($"sublevel-{level.Name}-throw", game => Throw(level.Prepare(game).StartLevel(level.Name))) { HasText = false },
    });

    private static void Throw(HeadlessGame game)
    {
        var first = game.CurrentLevel.Throws[0];
        game.Run(first.Time).Aim(first).Release();
        // The deadline counts from the release: let go at 12.0, the throw is drawn at about 12.35.
        double until = game.Engine.Time.Elapsed + IntoTheThrow;
        game.WaitUntil(() => game.Engine.Time.Elapsed >= until);
    }
}
