/*
 * Turns vertical sync off and sets a target of 60 frames a second on creation.
 */
namespace Pelk.Orlimo.Core.StartUp;

public sealed class TargetFPS : Component
{
    protected override void OnCreate() => (Engine.Device.IsVerticalSyncOn, Engine.Device.TargetFrameRate) = (false, 60);
}
