/*
 * Spawns blood emitters where bullets and spikes meet characters. OnStart reads the blood setting:
 * when it is off, the emitters already placed in the scene are hidden and nothing is hooked up;
 * otherwise bullet hits and the contacts of the level's spikes are listened to. A bullet goes
 * through Wound, whose emitter loops, while spikes make short bursts that destroy themselves. Both
 * take their emitter from Spawn, which aims it but does not play it, so that the caller can set
 * the loop first.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Feedback;

/// <summary>Makes characters bleed where they are shot, spiked or torn, unless the player has turned blood off.</summary>
public sealed class BloodController : MonoGameplayController, IInjectable
{
    private const float LeastSpikeSpeedSquared = 0.5f;
    private const float SpikeBloodSeconds = 0.3f;

    [Inject] private readonly GameSettingsController _gameSettings = null!;
    /// <summary>
    /// Read in OnStart and not again, so a switch flipped during the sub-level changes nothing
    /// here.
    /// </summary>
    private bool _isBloodEnabled = true;

    /// <summary>The part of an object's name that marks its particles as blood.</summary>
    public string BloodEffectName { get; init; } = "blood";

    public required Template<ParticleEmitter> BloodPrefab { get; init; }

    /// <summary>Opens a wound that bleeds for the rest of the sub-level.</summary>
    public void Wound(SceneObject bodyPart, Vector2 point, Vector2 direction)
    {
        if (!_isBloodEnabled)
            return;

        var blood = Spawn(bodyPart, point, direction);
        blood.Loop = true;
        blood.Play();
    }

    protected override void OnStart()
    {
        _isBloodEnabled = _gameSettings.GetIsActiveSetting(GameSettingType.Blood);
        if (!_isBloodEnabled)
        {
            HidePlacedBlood();
            return;
        }

        Listen<BulletCollisionEvent>(OnBulletCollision);
        foreach (var spikes in _level.Spikes)
            Hooks.On(h => spikes.OnCollisionEnter += h, h => spikes.OnCollisionEnter -= h, OnSpikesContact);
    }

    private void HidePlacedBlood()
    {
#pragma warning disable PK0001 // the parts of one scene meet only there
        foreach (var emitter in Engine.Scenes.FindAll<ParticleEmitter>())
#pragma warning restore PK0001
        {
            // The match is ordinal and so case-sensitive: with the default, "blood drip" is hidden
            // and "Blood drip" stays.
            if (emitter.Object.Name.Contains(BloodEffectName, StringComparison.Ordinal))
                emitter.Object.SetActive(false);
        }
    }

    private void OnBulletCollision(BulletCollisionEvent hit)
    {
        if (_settings.CharacterLayers.Contains(hit.CollisionMask))
            Wound(hit.Collision.OtherObject, hit.WorldPoint, hit.ContactPoint.Normal);
    }

    private void OnSpikesContact(Collision collision)
    {
        // Both sides are squares, so 0.5 stands for a speed of about 0.71: a touch at 0.7 (0.49)
        // draws no blood, one at 0.8 (0.64) does.
        bool isBrush = collision.RelativeVelocity.LengthSquared() < LeastSpikeSpeedSquared;
        if (isBrush || !_settings.CharacterLayers.Contains(collision.OtherObject.Layer))
            return;

        // One burst for each contact point, so a limb that lands on two points bleeds from both.
        foreach (var contact in collision.Contacts)
        {
            // Own is the spikes' side of the contact, so the blood leaves against the direction in
            // which the spikes point.
            var blood = Spawn(contact.Collider.Object, contact.Point, -collision.Own.Object.Up);
            (blood.Loop, blood.Duration, blood.DestroyWhenDone) = (false, SpikeBloodSeconds, true);
            blood.Play();
        }
    }

    private ParticleEmitter Spawn(SceneObject bodyPart, Vector2 point, Vector2 direction)
    {
        var blood = BloodPrefab.Instantiate(point, bodyPart);
        blood.Object.Up = direction;
        return blood;
    }
}
