using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>Lit while one common marker is set.</summary>
public sealed class CommonNewContentMarker : NewContentMarker
{
    /// <summary>Lit by every common marker, and not only by its own.</summary>
    public bool Any { get; init; }

    public override void RemoveMarker() => _observer?.RemoveCommonContent(MarkerType);

    protected override bool IsLit(NewContentObserver observer) =>
        Any ? observer.ContainsAnyCommonContent() : observer.ContainsCommonContent(MarkerType);

    protected override void Subscribe(NewContentObserver observer) =>
        WhileEnabled.On(h => observer.OnCommonChanged += h, h => observer.OnCommonChanged -= h, OnChanged<MarkerType>);
}
