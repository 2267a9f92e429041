namespace Pelk.Platform.Sdks.Haptics;

/// <summary>A desktop has nothing to shake: this only tells whoever listens.</summary>
public sealed class StandInHaptics : IHapticsSdk
{
    public event Action<HapticPulse>? Played;

    public void Play(HapticPulse pulse) => Played?.Invoke(pulse);
}
