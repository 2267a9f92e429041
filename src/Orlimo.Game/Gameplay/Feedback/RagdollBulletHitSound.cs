using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Gameplay.Shooting;

namespace Pelk.Orlimo.Gameplay.Feedback;

/// <summary>A character's cry at the first bullet that hits him.</summary>
public sealed class RagdollBulletHitSound : Component, IBulletContactHandler
{
    [Inject] private readonly GameSettingsController? _gameSettings = null;
    private bool _isSoundsOn = true;

    public required AudioSource AudioSource { get; init; }
    public required IReadOnlyList<AudioClip> Sounds { get; init; }

    public void OnBulletContact(ContactPoint contact)
    {
        if (!_isSoundsOn || !AudioSource.Exists() || Sounds.Count == 0)
            return;

        AudioSource.PlayAnyOf(Sounds);

        // Removal waits for the end of the frame, and another bullet may not.
        Enabled = false;
        Remove();
    }

    protected override void OnStart()
    {
        if (_gameSettings is { } settings)
            _isSoundsOn = settings.GetIsActiveSetting(GameSettingType.Sound);
        else
            Log.Error("GameSettingsController is null!");
    }
}
