/*
 * Collects the ragdolls, hazards and audio sources of a sub-level's scene, so that other code need
 * not search for them. OnScenePreprocess fills the registry from the root objects, and the lookups
 * by type or tag read from it. MakeScope then offers the registry to the scene's parts through an
 * injector. OnCreate is a fallback that fills only the ragdoll list.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Gameplay.Shooting;

namespace Pelk.Orlimo.Gameplay.Levels;

/// <summary>The registry of a sub-level's scene, and the scope from which the scene's parts are injected.</summary>
public sealed class LevelContext : Component, IInjectable, ISceneScope
{
    private IReadOnlyList<RagdollBehaviour> _allRagdollsOnScene = [];

    /// <summary>Where the bodyguard has to be for a drag to throw him.</summary>
    public required Collider PlayerControlBounds { get; init; }

    public required ShooterLevelSettings ShooterSettings { get; init; }
    public RagdollBehaviour PlayerRagdoll { get; private set; } = null!;
    public RagdollBehaviour? VipRagdoll { get; private set; }
    public RagdollBehaviour? ShooterRagdoll { get; private set; }

    /// <summary>Those that have not gone off yet.</summary>
    public List<ExplosiveBehaviour> Explosives { get; private set; } = [];

    public IReadOnlyList<Spikes> Spikes { get; private set; } = [];
    public IReadOnlyList<Trampoline> Trampolines { get; private set; } = [];
    public IReadOnlyList<AudioSource> AudioSources { get; private set; } = [];

    /// <summary>
    /// Usable only once PlayerRagdoll is set, whereas the VIP's counterpart answers null when there
    /// is none.
    /// </summary>
    public PhysicsBody PlayerRootRigidbody => PlayerRagdoll.RootRigidbody;
    public PhysicsBody? VipRootRigidbody => VipRagdoll?.RootRigidbody;

    public RagdollBehaviour? GetRagdollForType(RagdollType type) => type switch
    {
        RagdollType.Player => PlayerRagdoll,
        RagdollType.VIP => VipRagdoll,
        RagdollType.Shooter => ShooterRagdoll,
        _ => null,
    };

    /// <summary>
    /// Goes by the ragdoll's Type and yields all that match, while VipRagdoll and its like hold
    /// only the first with the tag. The filter runs anew at each enumeration.
    /// </summary>
    public IEnumerable<RagdollBehaviour> GetCharactersForType(RagdollType type) =>
        _allRagdollsOnScene.Where(ragdoll => ragdoll.Type == type);

    /// <summary>
    /// Each ragdoll of type Shooter must carry a CharacterKillerShooter on its own object.
    /// </summary>
    public IEnumerable<CharacterKillerShooter> GetKillerShooters() =>
        GetCharactersForType(RagdollType.Shooter).Select(ragdoll => ragdoll.Object.Require<CharacterKillerShooter>());

    /// <summary>Fills the registry from the scene's objects. Whoever builds the scene calls it.</summary>
    public void OnScenePreprocess(IReadOnlyList<SceneObject> roots)
    {
        Explosives = All<ExplosiveBehaviour>();
        Spikes = All<Spikes>();
        Trampolines = All<Trampoline>();
        AudioSources = All<AudioSource>();
        // Must be filled before the Tagged calls, which search this list.
        _allRagdollsOnScene = All<RagdollBehaviour>();
        ShooterRagdoll = Tagged(GameHelper.GameTags.SHOOTER_TAG);
        VipRagdoll = Tagged(GameHelper.GameTags.VIP_TAG);
        // The player is the only character a level cannot do without; a missing VIP or shooter
        // just leaves null.
        PlayerRagdoll = Tagged(GameHelper.GameTags.PLAYER_TAG) ?? throw new ContentException("The level has no bodyguard.");

        List<T> All<T>() where T : class => [.. roots.SelectMany(root => root.GetAllInChildren<T>())];
        RagdollBehaviour? Tagged(string tag) => _allRagdollsOnScene.FirstOrDefault(ragdoll => ragdoll.Object.Tag == tag);
    }

    public Injector MakeScope(Injector parent, IReadOnlyList<SceneObject> roots)
    {
        // A child injector keeps this registry's binding out of the parent.
        var scope = new Injector(parent);
        scope.Bind(this);
        return scope;
    }

    protected override void OnCreate()
    {
        // An empty list means that preprocessing found no ragdolls or did not run; a filled one is
        // kept.
        if (_allRagdollsOnScene.Count == 0)
#pragma warning disable PK0001 // the level's root collects the ragdolls of its own scene
            _allRagdollsOnScene = Engine.Scenes.FindAll<RagdollBehaviour>();
#pragma warning restore PK0001
    }
}
