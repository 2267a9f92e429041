using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>Every level file has somebody to save and armed killers who fire, so that it can end.</summary>
public sealed class LevelsEndPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        foreach (var fault in FindFaults(content.Config<GameplaySettings>("gameplay")))
            yield return fault;

        var cast = content.Config<Cast>("cast");
        foreach (var fault in LevelFiles.Faults(content, level => FindFaults(level, cast)))
            yield return fault;
    }

    /// <summary>The faults of the settings that every level is played with.</summary>
    public static IEnumerable<ContentFault> FindFaults(GameplaySettings settings)
    {
        if (settings.BulletHealth < 1)
            yield return new("config/gameplay.json", "bulletHealth", "it is below 1, so no bullet would ever be counted as gone");
    }

    /// <summary>The faults of one level, with no file named.</summary>
    public static IEnumerable<ContentFault> FindFaults(LevelFile level, Cast cast)
    {
        if (level.Vips.Length == 0)
            yield return new("", "vips", "there is nobody to save");

        foreach (var (index, killer) in level.Killers.Index().Where(pair => !cast.Weapons.ContainsKey(pair.Item.Weapon)))
            yield return new("", $"killers[{index}].weapon", $"\"{killer.Weapon}\" is not a weapon of config/cast.json");

        int bullets = level.Killers.Sum(killer => cast.Weapons.TryGetValue(killer.Weapon, out var weapon) ? weapon.Bullets : 0);
        if (bullets < 1)
            yield return new("", "killers", "no bullet is fired, so it would never end");
    }
}
