using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>An attribute cannot hold a throw, so a case writes it as [time, angle, power], and no throw as null or [].</summary>
internal static class LabThrows
{
    public static Throw[] Of(float[]? drag) => drag is [var time, var angle, var power] ? [new Throw(time, angle, power)] : [];
}
