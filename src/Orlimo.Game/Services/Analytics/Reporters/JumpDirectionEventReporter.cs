/*
 * Sends the direction of each jump event as two values, one per axis, written with a decimal point
 * whatever the device's language.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports which way the bodyguard is thrown.</summary>
public sealed class JumpDirectionEventReporter : InjectableStatEventReporter
{
    protected override void SubscribeEvents() => Hooks.Listen<PlayerJumpEvent>(eventBus, OnJump);

    private void OnJump(PlayerJumpEvent jump) =>
        Report(new ReportInfo().SetValue("axis_x", jump.GetDirection().X).SetValue("axis_y", jump.GetDirection().Y));
}
