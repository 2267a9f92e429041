/*
 * Checks the numbers of the level files and of two config files, and reports each bad one under
 * its key. Check runs the two config overloads of FindFaults first, then has LevelFiles call the
 * level overload for each file. Places, Amounts and Angles flatten a level into pairs of key and
 * value, one list for each kind of rule. A field is checked only if one of these lists names it,
 * so a new number in LevelFile has to be added to the list whose rule it must keep.
 */
using System.Globalization;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>
/// Every number of a level file is finite, every place in it lies in the level's view, and every time, speed, force and
/// power is zero or more; so are the guns' counts and times in config/cast.json and the speeds, forces and times of
/// config/gameplay.json. A number too large for the game reads as
/// infinity, and a character placed off the view or a shot timed before the start would spoil the level without a word.
/// </summary>
public sealed class LevelValuesPass : IContentPass
{
    /// <summary>
    /// An iterator: the files are read and checked as the caller goes through the faults, not when
    /// Check is called.
    /// </summary>
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var rules = FindFaults(content.Config<Cast>("cast")).Concat(FindFaults(content.Config<GameplaySettings>("gameplay")));
        foreach (var fault in rules)
            yield return fault;

        // The level overload leaves the file name empty, and LevelFiles.Faults fills it in on each
        // fault.
        foreach (var fault in LevelFiles.Faults(content, level => FindFaults(level)))
            yield return fault;
    }

    /// <summary>The faults of one level, with no file named.</summary>
    public static IEnumerable<ContentFault> FindFaults(LevelFile level)
    {
        var view = LevelFile.View;
        foreach (var (key, at) in Places(level))
        {
            // Finiteness is tested before the view, so a place gives one fault at most, and a
            // point at infinity is reported as a bad number and not as one outside the level.
            if (!float.IsFinite(at.X) || !float.IsFinite(at.Y))
                yield return new("", key, "it is not a pair of finite numbers");
            else if (!view.Contains(at))
            {
                yield return new("", key, $"[{Number(at.X)}, {Number(at.Y)}] lies outside the level, which runs from "
                    + $"[{Number(view.Min.X)}, {Number(view.Min.Y)}] to [{Number(view.Max.X)}, {Number(view.Max.Y)}]");
            }
        }

        foreach (var (key, amount) in Amounts(level))
        {
            if (NotZeroOrMore(amount) is { } problem)
                yield return new("", key, problem);
        }

        // Angles may have either sign, so -90 passes here where a speed of -90 would not.
        foreach (var (key, angle) in Angles(level).Where(pair => !float.IsFinite(pair.Item2)))
            yield return new("", key, "it is not a finite number");
    }

    /// <summary>The faults of the guns, in config/cast.json.</summary>
    public static IEnumerable<ContentFault> FindFaults(Cast cast)
    {
        // Sorted by name, so that the faults come in the same order whatever the order of the
        // dictionary.
        foreach (var (name, weapon) in cast.Weapons.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            (string, float)[] amounts = [("barrel", weapon.Barrel), ("bullets", weapon.Bullets), ("delay", weapon.Delay)];
            // Bullets is a whole number, widened to float to share the check. A gun with 0 bullets
            // passes here; LevelsEndPass is what reports a level whose killers fire none at all.
            foreach (var (key, amount) in amounts)
            {
                if (NotZeroOrMore(amount) is { } problem)
                    yield return new("config/cast.json", $"weapons.{name}.{key}", problem);
            }
        }
    }

    /// <summary>The faults of the rules that every level plays by, in config/gameplay.json.</summary>
    public static IEnumerable<ContentFault> FindFaults(GameplaySettings settings)
    {
        (string, float)[] amounts =
        [
            ("bulletSpeed", settings.BulletSpeed), ("bulletPushForce", settings.BulletPushForce),
            ("pathPointsStep", settings.PathPointsStep), ("playerMoveForce", settings.PlayerMoveForce),
            ("playerDragActivationThreshold", settings.PlayerDragActivationThreshold),
            ("ragdollStandUpTimer", settings.RagdollStandUpTimer),
            ("vipSafetyTimeoutOnActiveObjects", settings.VipSafetyTimeoutOnActiveObjects),
            ("vipSafetyTimeoutOnStaticObjects", settings.VipSafetyTimeoutOnStaticObjects),
            ("vipDeathToLevelEndDelay", settings.VipDeathToLevelEndDelay), ("slowMoTimeScale", settings.SlowMoTimeScale),
        ];
        // Zero passes for each of these, slowMoTimeScale included.
        foreach (var (key, amount) in amounts)
        {
            if (NotZeroOrMore(amount) is { } problem)
                yield return new("config/gameplay.json", key, problem);
        }
    }

    /// <summary>
    /// Gives null for a good amount, which the callers' patterns rely on. The finite test has to
    /// come first, because NaN &lt; 0 is false and NaN would pass. So 0 gives null, -0.5 gives
    /// "-0.5 is below 0", and 1e39, too large for a float, is not a finite number.
    /// </summary>
    private static string? NotZeroOrMore(float amount) =>
        !float.IsFinite(amount) ? "it is not a finite number" : amount < 0 ? $"{Number(amount)} is below 0" : null;

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every machine, as the JSON files do.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Lists each place with the key that leads to it. A killer gives two, such as killers[0].at
    /// and killers[0].aim, and so does a wind; a level without a key adds nothing for it.
    /// </summary>
    private static IEnumerable<(string, Vector2)> Places(LevelFile level) =>
    [
        ("player", level.Player),
        .. level.Vips.Select((at, index) => ($"vips[{index}]", at)),
        .. level.Killers.Index().SelectMany(pair =>
            new[] { ($"killers[{pair.Index}].at", pair.Item.At), ($"killers[{pair.Index}].aim", pair.Item.Aim) }),
        .. Ends("blocks", level.Blocks), .. Ends("ramps", level.Ramps), .. Ends("steel", level.Steel),
        .. Ends("planks", level.Planks), .. Ends("spikes", level.Spikes),
        .. level.Crates.Select((at, index) => ($"crates[{index}]", at)),
        .. level.Boulders.Select((at, index) => ($"boulders[{index}]", at)),
        .. level.Barrels.Select((at, index) => ($"barrels[{index}]", at)),
        .. level.Trampolines.Select((trampoline, index) => ($"trampolines[{index}].at", trampoline.At)),
        .. level.Winds.Index().SelectMany(pair =>
            new[] { ($"winds[{pair.Index}].from", pair.Item.From), ($"winds[{pair.Index}].to", pair.Item.To) }),
        .. level.Key is { } key ? [("key", key)] : Array.Empty<(string, Vector2)>(),
    ];

    /// <summary>
    /// Both ends of a span share one key, so a third block with both ends off the view gives two
    /// faults for blocks[2], told apart by their coordinates.
    /// </summary>
    private static IEnumerable<(string, Vector2)> Ends(string name, LevelFile.Span[] spans) =>
        spans.Index().SelectMany(pair => new[] { pair.Item.From, pair.Item.To }.Select(end => ($"{name}[{pair.Index}]", end)));

    /// <summary>
    /// Holds what must be zero or more. Angles are kept out of it, since they may be negative.
    /// </summary>
    private static IEnumerable<(string, float)> Amounts(LevelFile level) =>
    [
        ("slowMotion", level.SlowMotion),
        .. level.Killers.Select((killer, index) => ($"killers[{index}].time", killer.Time)),
        .. level.Trampolines.Select((trampoline, index) => ($"trampolines[{index}].speed", trampoline.Speed)),
        .. level.Winds.Select((wind, index) => ($"winds[{index}].force", wind.Force)),
        .. Throws(level).SelectMany(pair =>
            new[] { ($"{pair.Key}.time", pair.Throw.Time), ($"{pair.Key}.power", pair.Throw.Power) }),
    ];

    private static IEnumerable<(string, float)> Angles(LevelFile level) =>
    [
        .. level.Trampolines.Select((trampoline, index) => ($"trampolines[{index}].angle", trampoline.Angle)),
        .. Throws(level).Select(pair => ($"{pair.Key}.angle", pair.Throw.Angle)),
    ];

    /// <summary>
    /// Joins both lists of throws for Amounts and Angles, each numbered from 0 under its own name:
    /// two throws and one key throw give throws[0], throws[1] and keyThrows[0].
    /// </summary>
    private static IEnumerable<(string Key, LevelFile.Throw Throw)> Throws(LevelFile level) =>
        level.Throws.Select((shot, index) => ($"throws[{index}]", shot))
            .Concat(level.KeyThrows.Select((shot, index) => ($"keyThrows[{index}]", shot)));
}
