/*
 * Binds the scene's settings and controllers in a child of the given scope, then starts the
 * controllers. MakeScope must run before OnCreate, which builds on the scope it stored.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Gives the older room scene a scope of its own, with its controllers bound in it, and starts it.</summary>
public sealed class RoomContext : Component, ISceneScope
{
    private Injector _scope = null!;

    public required RoomSettings RoomSettings { get; init; }
    public required RoomSkinController SkinController { get; init; }
    public required RoomsController RoomsController { get; init; }
    public required CurrencyUIController CurrencyController { get; init; }
    public required RoomScroller Scroller { get; init; }

    public Injector MakeScope(Injector parent, IReadOnlyList<SceneObject> roots)
    {
        _scope = new Injector(parent);
        _scope.Bind(RoomSettings);
        _scope.Bind(SkinController);
        _scope.Bind(RoomsController);
        _scope.Bind(CurrencyController);
        _scope.Bind(Scroller);
        return _scope;
    }

    protected override void OnCreate()
    {
        // Set before the rooms are initialised, because they inject their ad buttons through it.
        RoomsController.Injector = new Injector(_scope);
        // Until this has run, TryOn has no changers and leaves the character as it is.
        SkinController.Initialize();
        RoomsController.Initialize();
        CurrencyController.Initialize();
    }
}
