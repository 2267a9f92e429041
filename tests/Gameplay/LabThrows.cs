using static Pelk.Orlimo.Content.Levels.LevelFile;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>Theory data cannot hold a throw, so a case writes it as [time, angle, power], and none as null or [].</summary>
internal static class LabThrows
{
    public static Throw[] Of(float[]? drag) => drag is [var time, var angle, var power] ? [new Throw(time, angle, power)] : [];
}
