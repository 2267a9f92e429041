namespace Pelk.Orlimo.Screens.Badges;

/// <summary>Lit while any item is marked as new.</summary>
public sealed class CommonCustomNewContentMaker : NewContentMarker
{
    /// <summary>The items themselves stay marked.</summary>
    public override void RemoveMarker() => _observer?.RemoveCommonContent(MarkerType);

    protected override bool IsLit(NewContentObserver observer) => observer.ContainsAnyCustomContent(MarkerType);

    protected override void Subscribe(NewContentObserver observer) =>
        WhileEnabled.On(h => observer.OnCustomChanged += h, h => observer.OnCustomChanged -= h, OnChanged<string>);
}
