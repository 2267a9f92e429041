/*
 * Plays a random clip when its object begins a contact that is fast enough and on a layer of
 * ImpactLayer. The sound setting is read in OnCreate, so a later change does not reach this
 * component, and an empty clip list keeps it silent.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;

namespace Pelk.Orlimo.Gameplay.Feedback;

/// <summary>Thuds when its body hits something hard.</summary>
public sealed class ImpactSounds : Component, IContactHandler
{
    [Inject] private readonly GameSettingsController _gameSettings = null!;
    private bool _isSoundEnabled;

    public required AudioSource AudioSource { get; init; }
    public required LayerMask ImpactLayer { get; init; }

    /// <summary>The least squared relative speed that is heard.</summary>
    public required float MagnitudeThreshold { get; init; }

    public required IReadOnlyList<AudioClip> Sounds { get; init; }

    void IContactHandler.OnContactBegin(Collision collision)
    {
        // The threshold is compared with the squared speed: 4 lets a contact through from speed 2
        // upwards.
        bool isHard = collision.RelativeVelocity.LengthSquared() >= MagnitudeThreshold;
        if (_isSoundEnabled && isHard && ImpactLayer.Has(collision.OtherObject.Layer))
            AudioSource.PlayAnyOf(Sounds);
    }

    protected override void OnCreate() => _isSoundEnabled = _gameSettings.GetIsActiveSetting(GameSettingType.Sound);
}
