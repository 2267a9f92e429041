/*
 * Passes marker reads and writes to NewContentLocalData and turns the writes into events. Common
 * markers are known by type alone, room markers by type and room, custom ones by type and string
 * key. An Add or Remove raises its kind's event only when the store returns true, with true for an
 * add and false for a removal. The store is written before the event, so a listener that queries
 * back from its handler reads the new state.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>Keeps the markers behind the menus' badges, and tells the badges when one is set or cleared.</summary>
public sealed partial class NewContentObserver : Component, IInjectable
{
    [Inject] private readonly NewContentLocalData _newContentLocalData = null!;

    public event Action<MarkerType, bool>? OnCommonChanged;

    /// <summary>Carries the item's key.</summary>
    public event Action<string, bool>? OnCustomChanged;

    /// <summary>
    /// Carries the room but not the marker type. False means that one type was cleared while
    /// another may still mark the room, so ask ContainsRoomContent about the type that matters.
    /// </summary>
    public event Action<RoomType, bool>? OnRoomChanged;

    public bool ContainsCommonContent(MarkerType type) => _newContentLocalData.ContainsCommonContent(type);

    public bool ContainsAnyCommonContent() => _newContentLocalData.GetMarkers().Count > 0;

    public bool ContainsRoomContent(MarkerType type, RoomType room) => _newContentLocalData.ContainsRoomContent(type, room);

    public bool ContainsCustomContent(MarkerType type, string key) => _newContentLocalData.ContainsCustomContent(type, key);

    public bool ContainsAnyCustomContent(MarkerType type) => _newContentLocalData.ContainsAnyCustomContent(type);

    public void AddCommonContent(MarkerType type)
    {
        if (_newContentLocalData.AddCommonContent(type))
            OnCommonChanged?.Invoke(type, true);
    }

    public void RemoveCommonContent(MarkerType type)
    {
        if (_newContentLocalData.RemoveCommonContent(type))
            OnCommonChanged?.Invoke(type, false);
    }

    public void AddRoomContent(MarkerType type, RoomType room)
    {
        if (_newContentLocalData.AddRoomContent(type, room))
            OnRoomChanged?.Invoke(room, true);
    }

    public void RemoveRoomContent(MarkerType type, RoomType room)
    {
        if (_newContentLocalData.RemoveRoomContent(type, room))
            OnRoomChanged?.Invoke(room, false);
    }

    public void AddCustomContent(MarkerType type, string key)
    {
        if (_newContentLocalData.AddCustomContent(type, key))
            OnCustomChanged?.Invoke(key, true);
    }

    public void RemoveCustomContent(MarkerType type, string key)
    {
        if (_newContentLocalData.RemoveCustomContent(type, key))
            OnCustomChanged?.Invoke(key, false);
    }
}
