/*
 * Recomputes a menu's badges from the observer's markers, at start and after each common, custom
 * or room change. The badges are derived afresh each time, so the change handler ignores what
 * changed. Badges that a menu leaves null are skipped. The two visit methods clear only the common
 * markers, so unworn items can keep a badge lit.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>The badges that sum up the news behind a menu's buttons. A menu sets the ones it has.</summary>
public sealed class NewContentMarkers : Component
{
    [Inject] private readonly NewContentObserver _observer = null!;
    [Inject] private readonly ItemHolder _items = null!;

    /// <summary>The wardrobe as a whole.</summary>
    public SceneObject? CustomMarker { get; init; }

    public SceneObject? RoomMarker { get; init; }
    public SceneObject? SpinMarker { get; init; }
    public SceneObject? CapsMarker { get; init; }
    public SceneObject? SkinMarker { get; init; }

    public void Refresh()
    {
        RefreshCustom();
        RefreshRoom();
        RefreshSpin();
    }

    public void MarkHatsVisited() => _observer.RemoveCommonContent(MarkerType.FreeHat);

    public void MarkSkinsVisited() => _observer.RemoveCommonContent(MarkerType.FreeSkin);

    protected override void OnStart()
    {
        var hooks = new Hooks(this);
        hooks.On(h => _observer.OnCommonChanged += h, h => _observer.OnCommonChanged -= h, OnChanged<MarkerType>);
        hooks.On(h => _observer.OnCustomChanged += h, h => _observer.OnCustomChanged -= h, OnChanged<string>);
        hooks.On(h => _observer.OnRoomChanged += h, h => _observer.OnRoomChanged -= h, OnChanged<RoomType>);
        Refresh();
    }

    private void OnChanged<T>(T subject, bool wasAdded) => Refresh();

    private void RefreshCustom()
    {
        // Two sources light each of these badges. With FreeHat cleared and one cap still marked,
        // the caps badge and the wardrobe badge stay lit.
        bool hasCapNews = IsSet(MarkerType.FreeHat) || HasUnworn(ItemType.Cap);
        bool hasSkinNews = IsSet(MarkerType.FreeSkin) || HasUnworn(ItemType.Skin);
        CapsMarker?.SetActive(hasCapNews);
        SkinMarker?.SetActive(hasSkinNews);
        CustomMarker?.SetActive(hasCapNews || hasSkinNews);
    }

    /// <summary>
    /// The observer sets RoomFarm along with a free key or a ready reward too, so those light this
    /// badge without a check of their own.
    /// </summary>
    private void RefreshRoom() => RoomMarker?.SetActive(IsSet(MarkerType.FreeHammer) || IsSet(MarkerType.RoomFarm));

    private void RefreshSpin() => SpinMarker?.SetActive(IsSet(MarkerType.FreeSpin));

    private bool IsSet(MarkerType type) => _observer.ContainsCommonContent(type);

    /// <summary>
    /// Caps and skins share the CustomSkin marker, so they are told apart by walking the items of
    /// one type and looking up each NameKey.
    /// </summary>
    private bool HasUnworn(ItemType type) =>
        _items.GetItemsByType(type).Any(item => _observer.ContainsCustomContent(MarkerType.CustomSkin, item.NameKey));
}
