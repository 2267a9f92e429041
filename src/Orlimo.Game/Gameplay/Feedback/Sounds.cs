/*
 * Turns the events of a sub-level into sound. OnStart subscribes to the event bus and to the
 * level's explosives, spikes and trampolines, but only when sound is on, so the handlers need no
 * check of their own. Most clips go through the general source, shots and the bleeding loop have
 * their own, and the restart clip uses the injected UI source. Sets of layers and of explosives
 * already heard keep one happening from sounding many times over.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Feedback;

/// <summary>The sound effects of a sub-level, which slow down with it.</summary>
public sealed class Sounds : MonoGameplayController, IInjectable
{
    private const float HazardQuietSeconds = 0.15f;

    [Inject] private readonly AudioSources _audioSources = null!;
    [Inject] private readonly GameSettingsController? _gameSettings = null;

    /// <summary>
    /// Holds the layers that are quiet for now. Spikes and trampolines have separate sets, so a
    /// landing on one does not mute the other.
    /// </summary>
    private readonly HashSet<int> _layersOnSpikes = [];
    private readonly HashSet<int> _layersOnTrampolines = [];
    private readonly HashSet<ExplosiveBehaviour> _exploded = [];

    public required AudioSource GeneralAudioSource { get; init; }

    /// <summary>Plays a loop.</summary>
    public required AudioSource BleedingSoundSource { get; init; }

    public required AudioSource ShootSoundSource { get; init; }
    public required IReadOnlyList<AudioClip> ShootSounds { get; init; }
    public required IReadOnlyList<AudioClip> HitSounds { get; init; }
    public required IReadOnlyList<AudioClip> RicochetSounds { get; init; }
    public required IReadOnlyList<AudioClip> Miss { get; init; }
    public required IReadOnlyList<AudioClip> Jump { get; init; }
    public required AudioClip Explosion { get; init; }
    public required AudioClip Restart { get; init; }
    public required AudioClip Skipes { get; init; }
    public required AudioClip Bounce { get; init; }

    protected override void OnStart()
    {
        // Comparing with true also covers a missing settings controller: the call then yields
        // null, and no sound is hooked up.
        if (_gameSettings?.GetIsActiveSetting(GameSettingType.Sound) != true)
            return;

        Listen<BulletCollisionEvent>(OnBulletCollision);
        Listen<ShooterShootEvent>(_ => ShootSoundSource.PlayAnyOf(ShootSounds));
        Listen<LevelReloadEvent>(_ => _audioSources.UI.PlayOneShot(Restart));
        Listen<PlayerJumpEvent>(_ => GeneralAudioSource.PlayAnyOf(Jump));
        Listen<BulletDestroyEvent>(_ => GeneralAudioSource.PlayAnyOf(Miss));
        Listen<RagdollExplodeEvent>(OnRagdollExplode);
        Listen<SlowmoStateChangeEvent>(OnSlowmoStateChange);
        Listen<LevelLoadNextEvent>(_ => _audioSources.UI.PlayOneShot(Restart));
        foreach (var explosive in _level.Explosives)
            Hooks.On(h => explosive.OnExplosion += h, h => explosive.OnExplosion -= h, OnExplosion);
        foreach (var spikes in _level.Spikes)
            Hooks.On(h => spikes.OnCollisionEnter += h, h => spikes.OnCollisionEnter -= h, OnSpikesContact);
        foreach (var trampoline in _level.Trampolines)
            Hooks.On(h => trampoline.OnTriggerEnter += h, h => trampoline.OnTriggerEnter -= h, OnTrampolineContact);
    }

    /// <summary>
    /// Runs whether or not sound is on, and follows the time scale frame by frame, so a pitch set
    /// on this source elsewhere lasts only until the next frame.
    /// </summary>
    protected override void OnFrame() => GeneralAudioSource.Pitch = GameTime.Scale;

    private void OnBulletCollision(BulletCollisionEvent hit)
    {
        if (_settings.CharacterLayers.Contains(hit.CollisionMask))
        {
            GeneralAudioSource.PlayAnyOf(HitSounds);
            StartBleeding();
        }

        // Not an else: a layer that is in both masks gives a hit sound and a ricochet for the same
        // bullet.
        if (_settings.BulletRicochetOnCollisionLayers.Contains(hit.CollisionMask))
            GeneralAudioSource.PlayAnyOf(RicochetSounds);
    }

    // Every blast publishes this, even one that caught nobody.
    private void OnRagdollExplode(RagdollExplodeEvent explosion)
    {
        if (explosion.Ragdolls.Count > 0)
            StartBleeding();
    }

    private void StartBleeding()
    {
        // Further wounds leave a running loop alone, since playing it anew would start it over.
        if (!BleedingSoundSource.IsPlaying)
            BleedingSoundSource.Play();
    }

    private void OnSlowmoStateChange(SlowmoStateChangeEvent change)
    {
        // The value lasts on the bleeding loop and the level's own sources; the general source is
        // set again from the time scale in OnFrame.
        float pitch = change.Enabled ? _settings.SlowMoTimeScale : 1;
        GeneralAudioSource.Pitch = BleedingSoundSource.Pitch = pitch;
        foreach (var source in _level.AudioSources)
            source.Pitch = pitch;
    }

    // A chain raises the event again from inside its first raise, so leaving the event would not be enough.
    private void OnExplosion(ExplosiveBehaviour explosive)
    {
        // Add returns false for an explosive that is already in the set, so each one is heard once
        // however often a chain sets it off.
        if (_exploded.Add(explosive))
            GeneralAudioSource.PlayOneShot(Explosion);
    }

    private void OnSpikesContact(Collision collision) => PlayOncePerLayer(Skipes, _layersOnSpikes, collision.OtherObject.Layer);

    private void OnTrampolineContact(Trampoline trampoline, Collision collision) =>
        PlayOncePerLayer(Bounce, _layersOnTrampolines, collision.OtherObject.Layer);

    // A ragdoll lands with many bodies at once.
    private void PlayOncePerLayer(AudioClip clip, HashSet<int> quietLayers, int layer)
    {
        // A contact in the quiet time neither sounds nor prolongs it. With 0.15 seconds of quiet,
        // contacts of one layer at 0, 0.1 and 0.2 seconds sound at 0 and 0.2, while another layer
        // sounds at once.
        if (!quietLayers.Add(layer))
            return;

        GeneralAudioSource.PlayOneShot(clip);
        StartRoutine(EndQuiet());

        IEnumerable<Wait> EndQuiet()
        {
            yield return Wait.Seconds(HazardQuietSeconds);
            // Without this the layer would stay mute on this kind of hazard for as long as the
            // component lives.
            quietLayers.Remove(layer);
        }
    }
}
