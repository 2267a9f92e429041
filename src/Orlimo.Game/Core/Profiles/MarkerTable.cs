using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>What is new under each kind of marker. A kind takes entries only once it has been given a list.</summary>
public abstract class MarkerTable<TItem, TList> where TList : MarkerList<TItem>, new()
{
    [JsonInclude, JsonPropertyName("content")]
    internal Dictionary<MarkerType, TList> Content { get; set; } = [];

    /// <summary>Gives the kind an empty list, unless it has one. True when it made one.</summary>
    public bool AddHashSet(MarkerType markerType) => Content.TryAdd(markerType, new TList());

    public bool TryGetValue(MarkerType markerType, [NotNullWhen(true)] out TList? item) =>
        Content.TryGetValue(markerType, out item);

    public bool Add(MarkerType markerType, TItem item) => TryGetValue(markerType, out var list) && list.Add(item);

    public bool Remove(MarkerType markerType, TItem item) => TryGetValue(markerType, out var list) && list.Remove(item);

    public bool Contains(MarkerType markerType, TItem item) => TryGetValue(markerType, out var list) && list.Contains(item);
}

/// <summary>A list without duplicates, in the order of adding.</summary>
public abstract class MarkerList<TItem>
{
    [JsonInclude, JsonPropertyName("content")]
    internal List<TItem> Content { get; set; } = [];

    public bool Add(TItem item)
    {
        if (Contains(item))
            return false;

        Content.Add(item);
        return true;
    }

    public bool Remove(TItem item) => Content.Remove(item);

    public bool Contains(TItem item) => Content.Contains(item);

    public bool Any() => Content.Count > 0;
}

public sealed class StringMarkers : MarkerTable<string, StringMarkers.HashSetStringWrapper>
{
    public sealed class HashSetStringWrapper : MarkerList<string>;
}

public sealed class RoomTypeMarkers : MarkerTable<RoomType, RoomTypeMarkers.HashSetRoomTypeWrapper>
{
    public sealed class HashSetRoomTypeWrapper : MarkerList<RoomType>;
}
