using Pelk.Orlimo.Content.Reading;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>
/// Every pack of the catalogue holds as many levels and sub-levels as the catalogue says, so that a lost file stops the game
/// rather than shortening a pack.
/// </summary>
public sealed class PackSizesPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content) => FindFaults(content.Config<LevelCatalogue>("modes"));

    public static IEnumerable<ContentFault> FindFaults(LevelCatalogue catalogue)
    {
        foreach (var (modeIndex, mode) in catalogue.Modes.Index())
        {
            foreach (var (packIndex, pack) in mode.Packs.Index())
            {
                var levels = LevelCatalogue.LevelsOf(pack.Name);
                int subLevels = levels.Sum(level => level.SubLevelsCount);
                if (levels.Count != pack.Levels || subLevels != pack.SubLevels)
                {
                    yield return new("config/modes.json", $"modes[{modeIndex}].packs[{packIndex}]",
                        $"pack {pack.Name} is given {pack.Levels} levels and {pack.SubLevels} subLevels, but levels/{pack.Name} "
                        + $"holds {levels.Count} levels and {subLevels} sub-levels");
                }
            }
        }
    }
}
