/*
 * Carries the countdown settings for a level start as one injectable object, whose TimerConfig
 * also tells which start sources may show it.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Core.Configs;

public sealed class StartLevelConfig : IInjectable
{
    public required TimerConfig TimerConfig { get; init; }
}

/// <summary>The countdown before a sub-level.</summary>
public sealed class TimerConfig
{
    /// <summary>
    /// EnabledInMode does not look at this flag.
    /// </summary>
    public bool EnableTimer { get; init; }
    public bool EnavleVipHelpText { get; set; } = true;
    public float TimerLength { get; set; } = 1.5f;

    /// <summary>A restart never shows the countdown.</summary>
    public bool EnabledInMode(LevelStartEvent.Source source) => source == LevelStartEvent.Source.Standard;
}
