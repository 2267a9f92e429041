/*
 * Turns a sub-level's events into flags and body statuses on the shared LevelRun, and asks
 * LevelWinCondition whether they decide it. Hits, falls, spikes and explosions go through Raise,
 * which asks the rule only when a flag is new. The last bullet sets ShooterAmmoOut and starts a
 * safety wait, after which the rule is asked again. Once it answers, the listeners are dropped and
 * End announces the outcome after its delay. The rule is set from outside, and without one the
 * sub-level stays undecided.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Meta.Gatcha;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>The referee: gathers what happens in a sub-level, and announces its end once.</summary>
public sealed class GameplayBehaviour : Component, IInjectable
{
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly IGameplaySettings _settings = null!;
    [Inject] private readonly LevelContext _level = null!;
    [Inject] private readonly LevelRun _run = null!;

    /// <summary>
    /// Starts as the sum over the killer shooters, so with weapons of 3 and 2 bullets the fifth
    /// destroyed bullet is the last.
    /// </summary>
    private int _bulletsRemaining;

    /// <summary>Answers null while the sub-level is undecided, and then whether it is won.</summary>
    public Func<LevelResult, bool?>? LevelWinCondition { get; set; }

    /// <summary>Kept by the sub-level, to which the referee writes what it has seen.</summary>
    public LevelResult LevelResult => _run.Result;

    public LevelEndEvent.LevelResultInfo LevelResultInfo => _run.Info;

    public void EndLevelIfNeeded(bool skipDelay)
    {
        if (LevelWinCondition?.Invoke(LevelResult) is not { } isWon)
            return;

        // The flags no longer change.
        Hooks.End();
        // The outcome is fixed before the delay and passed along. Should a second End be started,
        // TryEnd still lets only one of them announce.
        StartRoutine(End(skipDelay ? 0 : _settings.VipDeathToLevelEndDelay, isWon));
    }

    protected override void OnStart()
    {
        Hooks.Listen<BulletCollisionEvent>(_eventBus, OnBulletCollision);
        Hooks.Listen<BulletDestroyEvent>(_eventBus, OnBulletDestroy);
        Hooks.Listen<RagdollFallEvent>(_eventBus, OnRagdollFall);
        Hooks.Listen<RagdollExplodeEvent>(_eventBus, OnRagdollExplode);
        Hooks.Listen<RagdollSpikeEvent>(_eventBus, OnRagdollSpike);
        Hooks.Listen<DropKeyMessage>(_eventBus, OnDropKey);
        _bulletsRemaining = _level.GetKillerShooters().Sum(killer => killer.Weapon.BulletAmount);
        foreach (var vip in _level.GetCharactersForType(RagdollType.VIP))
        {
            vip.WakeUp();
            LevelResultInfo.vips.AddStatus(vip.Id, BodyStatus.None);
        }
    }

    private void OnBulletCollision(BulletCollisionEvent hit)
    {
        // The first matching layer decides, in the order shooter, VIP, player.
        if (_settings.ShooterLayer.Contains(hit.CollisionMask))
            Raise(LevelResult.ShooterHit);
        else if (_settings.VipLayer.Contains(hit.CollisionMask))
            Raise(HurtVip(hit.Collision.OtherObject.GetInParents<RagdollBehaviour>(), BodyStatus.Hit, LevelResult.VipHit));
        else if (_settings.PlayerLayer.Contains(hit.CollisionMask))
            Raise(HurtPlayer(BodyStatus.Hit, LevelResult.PlayerHit));
    }

    private void OnBulletDestroy(BulletDestroyEvent destroyed)
    {
        if (--_bulletsRemaining != 0)
            return;

        // Goes straight to the run and not through Raise, so the rule is not asked yet: what the
        // last bullet set moving may still hurt someone during the safety wait.
        _run.Add(LevelResult.ShooterAmmoOut);
        var struck = destroyed.Collision.Other;
        bool mayMove = _settings.CharacterLayers.Contains(struck.Object.Layer) || struck.Body is { IsDynamic: true };
        StartRoutine(WaitForSafety(mayMove
            ? _settings.VipSafetyTimeoutOnActiveObjects
            : _settings.VipSafetyTimeoutOnStaticObjects));
    }

    private void OnRagdollFall(RagdollFallEvent fall) =>
        Raise(Hurt(fall.FallenRagdoll, BodyStatus.Fell, LevelResult.VipFell, LevelResult.PlayerFell));

    private void OnRagdollSpike(RagdollSpikeEvent spike) =>
        Raise(Hurt(spike.Ragdoll, BodyStatus.Spiked, LevelResult.VipSpiked, LevelResult.PlayerSpiked));

    private void OnRagdollExplode(RagdollExplodeEvent explosion)
    {
        // Gathers the whole blast before raising, so the rule judges it as one: a VIP and the
        // player caught together give VipExploded | PlayerExploded.
        LevelResult flags = 0;
        foreach (var ragdoll in explosion.Ragdolls)
            flags |= Hurt(ragdoll, BodyStatus.Exploded, LevelResult.VipExploded, LevelResult.PlayerExploded);
        Raise(flags);
    }

    private void OnDropKey(DropKeyMessage message) => _run.DropKey();

    private LevelResult Hurt(RagdollBehaviour ragdoll, BodyStatus status, LevelResult ifVip, LevelResult ifPlayer) =>
        ragdoll.Type switch
        {
            RagdollType.VIP => HurtVip(ragdoll, status, ifVip),
            RagdollType.Player => HurtPlayer(status, ifPlayer),
            _ => 0,
        };

    /// <summary>
    /// The flag is returned even without a ragdoll, so the hit still counts though no body status
    /// is recorded.
    /// </summary>
    private LevelResult HurtVip(RagdollBehaviour? vip, BodyStatus status, LevelResult flag)
    {
        if (vip is not null)
            LevelResultInfo.vips.AddStatus(vip.Id, status);
        return flag;
    }

    private LevelResult HurtPlayer(BodyStatus status, LevelResult flag)
    {
        LevelResultInfo.playerStatus |= status;
        return flag;
    }

    /// <summary>
    /// Flags of 0, which Hurt gives for a ragdoll that is neither VIP nor player, stop here:
    /// HasFlag(0) is true, so Add returns false.
    /// </summary>
    private void Raise(LevelResult flags)
    {
        if (_run.Add(flags))
            EndLevelIfNeeded(skipDelay: false);
    }

    private IEnumerable<Wait> WaitForSafety(float seconds)
    {
        // A safety time of none decides at once.
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
        EndLevelIfNeeded(skipDelay: true);
    }

    private IEnumerable<Wait> End(float delay, bool isWon)
    {
        yield return _run.RealSeconds(delay);
        // Needed besides the delay, which may be 0, so that the end is not announced during a
        // pause.
        yield return _run.WhilePaused();
        if (!_run.TryEnd())
            yield break;

        _eventBus.Publish(new LevelEndEvent(LevelResult, isWon, LevelResultInfo, _run));
        _eventBus.Publish(new SubLevelEndEvent(LevelResult));
    }
}
