using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>The prizes of the crate window, and the pieces it is made of.</summary>
public sealed class GatchaConfig
{
    public required CratesConfig cratesConfig { get; init; }
    public required GatchaParameters gatchaKeysParameters { get; init; }
    public required Template<GatchaKeyUI> gatchaKeyUI { get; init; }
    public required IReadOnlyList<GatchaPool> Pools { get; init; }

    /// <summary>Given in place of a skin when none is left, and whenever a draw finds nothing.</summary>
    public required ItemData defaultDrop { get; init; }
}

public sealed record CratesConfig(Template<CrateItem> CrateItem, GatchaParameters Parameters);

public readonly record struct GatchaParameters(Vector2 StartPosition, Vector2 Size, Vector2 Spacing);
