/*
 * Turns level events into announcer events with a world position and passes them to OnAnyEvent.
 * OnStart hooks bullet contacts and falls of the player, the shooters and the VIPs, and listens
 * for the wider level events. The handlers filter by ragdoll type and cause, then mostly go
 * through Raise, which supplies the ragdoll's position. Two flags carry earlier events into later
 * choices: whether shooting has started, and whether the VIP survived the sub-level.
 */
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using static Pelk.Orlimo.Gameplay.Announcer.AnnouncerEventType;

namespace Pelk.Orlimo.Gameplay.Announcer;

/// <summary>Recognises the moments that deserve a comment, and says where they happened.</summary>
public sealed class GameplayEventsAnnouncer : MonoGameplayController
{
    /// <summary>
    /// False until a sub-level ends with the VIP alive, so a VIP's fall before that gets no
    /// comment.
    /// </summary>
    private bool _vipSurvived;
    /// <summary>
    /// Decides whether a shooter knocked down by the player counts as taken down before the shot.
    /// </summary>
    private bool _shootingStarted;

    public delegate void Callback(AnnouncerEventType type, Vector2 worldPosition);

    /// <summary>A bullet that ends on one of these has missed.</summary>
    public required LayerMask MissLayers { get; init; }

    public Callback? OnAnyEvent { get; set; }

    protected override void OnStart()
    {
        RagdollBehaviour[] watched =
        [
            _level.PlayerRagdoll,
            .. _level.GetCharactersForType(RagdollType.Shooter),
            .. _level.GetCharactersForType(RagdollType.VIP),
        ];
        foreach (var ragdoll in watched)
        {
            // The add and remove actions go in as a pair, so that Hooks can undo the subscription.
            Hooks.On(h => ragdoll.OnBulletContact += h, h => ragdoll.OnBulletContact -= h, OnBulletContact);
            Hooks.On(h => ragdoll.OnFall += h, h => ragdoll.OnFall -= h, OnKnockedDown);
        }

        Listen<BulletDestroyEvent>(OnBulletDestroy);
        Listen<RagdollExplodeEvent>(OnRagdollExplode);
        Listen<RagdollFallEvent>(OnRagdollFall);
        Listen<SubLevelEndEvent>(OnSubLevelEnd);
        Listen<KillerShotStartEvent>(_ => _shootingStarted = true);
        Listen<RagdollSpikeEvent>(spike => Raise(IsGoodGuy(spike.Ragdoll) ? GoodGuySpiked : BadGuySpiked, spike.Ragdoll));
        // A level may lack a VIP; Raise then drops the event.
        Listen<StartLevelTimerEvent>(_ => Raise(VipAsksForHelp, _level.VipRagdoll));
    }

    private static bool IsGoodGuy(RagdollBehaviour ragdoll) => ragdoll.Type is RagdollType.Player or RagdollType.VIP;

    private void OnBulletContact(RagdollBehaviour ragdoll, ContactPoint contact)
    {
        // The collider's shape marks the head, so a circle on another body part would turn its
        // hits into head shots. Body hits on the player, and hits on a VIP, raise nothing here.
        bool isHead = contact.Collider is CircleCollider;
        if (ragdoll.Type == RagdollType.Shooter)
            Raise(isHead ? KillerHeadShot : KillerShot, ragdoll);
        else if (ragdoll.Type == RagdollType.Player && isHead)
            Raise(PlayerHeadShot, ragdoll);
    }

    private void OnKnockedDown(RagdollBehaviour ragdoll, int? struckBy)
    {
        // A fall that no object caused has no one to credit, so it gets no comment.
        if (struckBy is not { } layer)
            return;

        // Compares whole masks, so PlayerLayer must hold exactly one layer, while ObjectsLayer may
        // hold several.
        bool isByPlayer = LayerMask.Of(layer) == _settings.PlayerLayer;
        if (ragdoll.Type == RagdollType.Shooter && isByPlayer)
            Raise(_shootingStarted ? KillerTakenDown : KillerTakenDownBeforeShoot, ragdoll);
        else if (ragdoll.Type == RagdollType.VIP && (isByPlayer || _settings.ObjectsLayer.Contains(layer)))
            Raise(isByPlayer ? PlayerTakeDownVip : VipTakenDownByObjects, ragdoll);
    }

    private void OnBulletDestroy(BulletDestroyEvent destroyed)
    {
        // A miss is placed at the bullet, so it needs the bullet's body and bypasses Raise.
        if (MissLayers.Contains(destroyed.Collision.OtherObject.Layer) && destroyed.Collision.Own.Body is { } bullet)
            OnAnyEvent?.Invoke(Miss, bullet.Position);
    }

    private void OnRagdollExplode(RagdollExplodeEvent explosion)
    {
        foreach (var ragdoll in explosion.Ragdolls.Where(IsGoodGuy))
            Raise(GoodGuyBlownUp, ragdoll);
    }

    private void OnRagdollFall(RagdollFallEvent fall)
    {
        // A shooter's fall passes both tests without a comment.
        if (fall.FallenRagdoll.Type == RagdollType.Player)
            Raise(PlayerFall, fall.FallenRagdoll);
        else if (fall.FallenRagdoll.Type == RagdollType.VIP && _vipSurvived)
            Raise(VipFall, fall.FallenRagdoll);
    }

    private void OnSubLevelEnd(SubLevelEndEvent end)
    {
        // Stored for OnRagdollFall, which announces a VIP's fall only after this end.
        _vipSurvived = !end.VipDied;
        if (!end.PlayerDied)
            Raise(PlayerSurvive, _level.PlayerRagdoll);
    }

    private void Raise(AnnouncerEventType type, RagdollBehaviour? ragdoll)
    {
        // Skips a ragdoll that does not exist, as it has no position to report.
        if (ragdoll.Exists())
            OnAnyEvent?.Invoke(type, ragdoll.RootRigidbody.Position);
    }
}
