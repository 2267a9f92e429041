using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Wires the older room scene together and starts it.</summary>
public sealed class RoomContext : Component
{
    public required RoomSettings RoomSettings { get; init; }

    protected override void OnCreate()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        var injector = new Injector(GameStarterBehaviour.Instance!.Injector);
#pragma warning restore PK0001
        injector.Bind(RoomSettings);
        var skinController = BindFromScene<RoomSkinController>(injector);
        var roomsController = BindFromScene<RoomsController>(injector);
        var currencyController = BindFromScene<CurrencyUIController>(injector);
        BindFromScene<RoomScroller>(injector);
        injector.PostBindings();
        roomsController.Injector = new Injector(injector);

        skinController.Initialize();
        roomsController.Initialize();
        currencyController.Initialize();
    }

    private T BindFromScene<T>(Injector injector) where T : Component, IInjectable
    {
#pragma warning disable PK0001 // the parts of one scene meet only there
        var component = Engine.Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
#pragma warning restore PK0001
        injector.Bind(component);
        return component;
    }
}
