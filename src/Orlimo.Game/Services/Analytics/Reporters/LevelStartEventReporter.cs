/*
 * Reports each level start except those from debugging, with the start's source as the status and
 * the countdown as "pause".
 */
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports the start of each sub-level, with the length of its countdown.</summary>
public sealed class LevelStartEventReporter : LevelEventReporter
{
    private const float NoCountdown = -1;

    [Inject] private readonly StartLevelConfig _startLevelConfig = null!;

    protected override void SubscribeEvents() => Hooks.Listen<LevelStartEvent>(eventBus, OnLevelStart);

    private void OnLevelStart(LevelStartEvent start)
    {
        var source = start.info.source;
        if (source == LevelStartEvent.Source.Debug)
            return;

        var timer = _startLevelConfig.TimerConfig;
        // The general switch and the one for this source must both be on. Otherwise -1 is sent,
        // which keeps "no countdown" apart from a countdown of length 0.
        float pause = timer.EnableTimer && timer.EnabledInMode(source) ? timer.TimerLength : NoCountdown;
        Report(DescribeSubLevel(source.ToString()).SetValue("pause", pause));
    }
}
