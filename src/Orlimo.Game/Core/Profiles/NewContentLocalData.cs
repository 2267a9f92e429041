/*
 * Keeps what the menus still show as new: a plain set of marker types, and two tables that file
 * item keys and room types under a marker type. Single adds and removes go through SaveIf, so the
 * file is written only on a change. A table refuses entries for a marker type without a list, so
 * new records and FillMissingDefaults both create the lists.
 */
using System.Text.Json.Serialization;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The news behind the menus' badges. An operation that answers true has changed and saved the record.</summary>
public sealed class NewContentLocalData : LocalProfileData
{
    [JsonInclude] internal HashSet<MarkerType> CommonMarkers { get; set; } = [];
    [JsonInclude] internal StringMarkers CustomizationMarkers { get; set; } = NewCustomizationMarkers();
    [JsonInclude] internal RoomTypeMarkers RoomMarkers { get; set; } = NewRoomMarkers();

    /// <summary>Hard mode has been played. Setting it does not save.</summary>
    public bool IsHardmodeDiscovered { get; set; }

    public override void OnGenerate()
    {
        (CommonMarkers, CustomizationMarkers, RoomMarkers) = ([], NewCustomizationMarkers(), NewRoomMarkers());
        IsHardmodeDiscovered = false;
    }

    /// <summary>Without their lists, new skins and rooms could never be marked.</summary>
    public override IReadOnlyList<string> FillMissingDefaults() => RecordDefaults.Named(
        ("CustomizationMarkers", CustomizationMarkers.AddHashSet(MarkerType.CustomSkin)),
        ("RoomMarkers", RoomMarkers.AddHashSet(MarkerType.RoomCrystal)));

    /// <summary>
    /// This is the live set, not a copy: later changes show in it, and adding a new marker while
    /// enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlySet<MarkerType> GetMarkers() => CommonMarkers;

    public bool ContainsCommonContent(MarkerType type) => CommonMarkers.Contains(type);

    public bool AddCommonContent(MarkerType type) => SaveIf(CommonMarkers.Add(type));

    public bool RemoveCommonContent(MarkerType type) => SaveIf(CommonMarkers.Remove(type));

    /// <summary>
    /// Saves once for the whole batch, even when every type was already marked.
    /// </summary>
    public void AddMarkers(IEnumerable<MarkerType> types)
    {
        CommonMarkers.UnionWith(types);
        Save();
    }

    public void RemoveMarkers(IEnumerable<MarkerType> types)
    {
        CommonMarkers.ExceptWith(types);
        Save();
    }

    public bool ContainsRoomContent(MarkerType type, RoomType roomType) => RoomMarkers.Contains(type, roomType);

    public bool AddRoomContent(MarkerType type, RoomType roomType) => SaveIf(RoomMarkers.Add(type, roomType));

    public bool RemoveRoomContent(MarkerType type, RoomType roomType) => SaveIf(RoomMarkers.Remove(type, roomType));

    public bool ContainsCustomContent(MarkerType type, string value) => CustomizationMarkers.Contains(type, value);

    /// <summary>
    /// False for a duplicate as well as for a marker type without a list: under CustomSkin, adding
    /// the same new key twice gives true, then false.
    /// </summary>
    public bool AddCustomContent(MarkerType type, string value) => SaveIf(CustomizationMarkers.Add(type, value));

    public bool RemoveCustomContent(MarkerType type, string value) => SaveIf(CustomizationMarkers.Remove(type, value));

    /// <summary>
    /// A missing list and an emptied one both answer false, so removing the last key is enough to
    /// clear the marker.
    /// </summary>
    public bool ContainsAnyCustomContent(MarkerType markerType) =>
        CustomizationMarkers.TryGetValue(markerType, out var keys) && keys.Any();

    private static StringMarkers NewCustomizationMarkers()
    {
        var markers = new StringMarkers();
        markers.AddHashSet(MarkerType.CustomSkin);
        return markers;
    }

    private static RoomTypeMarkers NewRoomMarkers()
    {
        var markers = new RoomTypeMarkers();
        markers.AddHashSet(MarkerType.RoomCrystal);
        return markers;
    }
}
