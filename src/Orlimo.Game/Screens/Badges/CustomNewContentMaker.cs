using Pelk.Orlimo.Meta.Wardrobe;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>The badge of a wardrobe cell, lit until the cell is selected.</summary>
public sealed class CustomNewContentMaker : NewContentMarker
{
    private string _itemId = "";

    public required CustomizationItem CustomizationItem { get; init; }
    public required Button SelectSkinButton { get; init; }

    public override void RemoveMarker() => _observer?.RemoveCustomContent(MarkerType, _itemId);

    protected override bool IsLit(NewContentObserver observer) => observer.ContainsCustomContent(MarkerType, _itemId);

    protected override void Subscribe(NewContentObserver observer) =>
        WhileEnabled.On(h => observer.OnCustomChanged += h, h => observer.OnCustomChanged -= h, OnChanged<string>);

    // A cell is given its item only after it has been enabled.
    protected override void OnStart()
    {
        base.OnStart();
        _itemId = CustomizationItem.ItemData.NameKey;
        if (_observer is null || _itemId.Length == 0)
            return;

        Refresh();
        Hooks.On(h => SelectSkinButton.OnClick += h, h => SelectSkinButton.OnClick -= h, RemoveMarker);
    }
}
