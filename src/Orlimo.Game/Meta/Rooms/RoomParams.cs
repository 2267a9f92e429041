using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The pieces of a room view that its states switch on and off.</summary>
public sealed class RoomParams
{
    public required RoomStateParams closeState { get; init; }
    public required RoomStateParams openState { get; init; }
    public required RoomStateParams rewardState { get; init; }
    public required SceneObject padlocksContainer { get; init; }
    public required Template<Padlock> PadlockTemplate { get; init; }
    public required LayoutGroup padlocksLayoutGroup { get; init; }

    public RoomLocalData.RepairData RepairData { get; set; } = null!;
    public List<Padlock> Padlocks { get; } = [];

    /// <summary>The room window's scope, which injects the padlocks as they are made.</summary>
    public Injector Scope { get; set; } = null!;

    /// <summary>Never ends if the view is destroyed first.</summary>
    public Task NextFrame() => padlocksLayoutGroup.After(Wait.Frame);
}
