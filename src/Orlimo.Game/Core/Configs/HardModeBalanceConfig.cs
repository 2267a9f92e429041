using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Configs;

/// <summary>Which levels bring hard mode nearer, and by how many percent.</summary>
public sealed class HardModeBalanceConfig : IInjectable
{
    public required int HardModeUnlockFirstLevel { get; init; }
    public required int HardModeUnlockInterval { get; init; }
    public required int HardModeInitialProgress { get; init; }
    public required int HardModeAdditionProgress { get; init; }
    public required int HardModeAdMultiplier { get; init; }

    /// <param name="level">Counted from 1 within its pack.</param>
    public bool IsUnlockLevel(int level)
    {
        int distance = level - HardModeUnlockFirstLevel;
        return distance == 0 || (distance > 0 && HardModeUnlockInterval != 0 && distance % HardModeUnlockInterval == 0);
    }
}
