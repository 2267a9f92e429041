/*
 * Names the pulses that the app can ask a device to play.
 */
namespace Pelk.Platform.Sdks.Haptics;

public enum HapticPulse
{
    /// <summary>The device's plain vibration.</summary>
    Vibration,
    RigidImpact,
    Success,
    Failure,
}

public interface IHapticsSdk
{
    void Play(HapticPulse pulse);
}
