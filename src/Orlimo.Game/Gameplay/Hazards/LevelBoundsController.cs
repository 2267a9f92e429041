using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Hazards;

/// <summary>Walls the view in, and reports the bodyguard or a VIP who drops out of it.</summary>
public sealed class LevelBoundsController : MonoGameplayController
{
    private const float AbyssDepth = 2;
    private const float AbyssRadius = 2.5f;

    private readonly List<ContactPoint> _contacts = [];
    private Collider _abyss = null!;
    private bool _vipFell;
    private bool _playerFell;

    public required int WallLayer { get; init; }
    public required int AbyssLayer { get; init; }

    /// <summary>Half the thickness of the walls, which lie just outside the view.</summary>
    public required float ColliderEdgeRadius { get; init; }

    protected override void OnStart()
    {
        var box = Camera.Main!.View.Inflated(ColliderEdgeRadius);
        float abyss = box.Min.Y - AbyssDepth, floor = abyss - AbyssRadius;
        Vector2[] loop = [box.Min with { Y = floor }, box.Min with { Y = box.Max.Y }, box.Max, box.Max with { Y = floor }];
        _abyss = Edge("abyss", AbyssLayer, new EdgeCollider
        {
            Points = [box.Min with { Y = abyss }, box.Max with { Y = abyss }],
            EdgeRadius = AbyssRadius,
            IsTrigger = true,
        });
        Edge("level bounds", WallLayer, new EdgeCollider { Points = [.. loop, loop[0]], EdgeRadius = ColliderEdgeRadius });
    }

    protected override void OnFrame()
    {
        _vipFell = _vipFell || TryReportFall(_settings.VipLayer, RagdollType.VIP);
        _playerFell = _playerFell || TryReportFall(_settings.PlayerLayer, RagdollType.Player);
    }

    private Collider Edge(string name, int layer, EdgeCollider collider) =>
        Object.Scene!.Add(new SceneObject(name) { Layer = layer }.Add(collider));

    // The first thing of the layer to reach the abyss uses up the report, even a torn-off limb or a cap, whose root is no
    // ragdoll and which is reported as nothing: so a VIP who falls after his own forearm is not reported.
    private bool TryReportFall(LayerMask layer, RagdollType type)
    {
        if (!_abyss.IsTouchingLayers(layer))
            return false;

        _abyss.GetContacts(_contacts);
        foreach (var contact in _contacts)
        {
            if (contact.Collider.Object.Root.Get<RagdollBehaviour>() is { } ragdoll && ragdoll.Type == type)
            {
                _eventBus.Publish(new RagdollFallEvent(ragdoll));
                break;
            }
        }

        return true;
    }
}
