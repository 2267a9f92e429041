using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Hazards;

/// <summary>Reports a ragdoll each time it comes to lie on spikes, at most once a second.</summary>
public sealed class SpikesController : MonoGameplayController
{
    private const float CooldownSeconds = 1;

    private readonly Dictionary<int, int> _ragdollContacts = [];
    private readonly HashSet<int> _contactCooldown = [];

    protected override void OnStart()
    {
        // The bodyguard whatever his type, the others by the types that they have now.
        var ragdolls = _level.GetCharactersForType(RagdollType.VIP)
            .Concat(_level.GetCharactersForType(RagdollType.Shooter))
            .Prepend(_level.PlayerRagdoll);
        foreach (var ragdoll in ragdolls)
            _ragdollContacts[ragdoll.Id] = 0;

        foreach (var spikes in _level.Spikes)
        {
            Hooks.On(h => spikes.OnCollisionEnter += h, h => spikes.OnCollisionEnter -= h, OnContactBegin);
            Hooks.On(h => spikes.OnCollisionExit += h, h => spikes.OnCollisionExit -= h, OnContactEnd);
        }
    }

    private RagdollBehaviour? CountedRagdoll(Collision collision) =>
        collision.OtherObject.Root.Get<RagdollBehaviour>() is { } ragdoll && IsActiveAndEnabled
            && _ragdollContacts.ContainsKey(ragdoll.Id) && !_contactCooldown.Contains(ragdoll.Id)
            ? ragdoll
            : null;

    private void OnContactBegin(Collision collision)
    {
        if (CountedRagdoll(collision) is { } ragdoll && _ragdollContacts[ragdoll.Id]++ == 0)
            _eventBus.Publish(new RagdollSpikeEvent(ragdoll));
    }

    // A contact that began during a cooldown was never counted, so its end finds the count at 0.
    private void OnContactEnd(Collision collision)
    {
        if (CountedRagdoll(collision) is { } ragdoll && _ragdollContacts[ragdoll.Id] > 0 && --_ragdollContacts[ragdoll.Id] == 0)
            StartRoutine(CoolDown(ragdoll.Id));
    }

    private IEnumerable<Wait> CoolDown(int id)
    {
        _contactCooldown.Add(id);
        yield return Wait.Seconds(CooldownSeconds);
        _contactCooldown.Remove(id);
    }
}
