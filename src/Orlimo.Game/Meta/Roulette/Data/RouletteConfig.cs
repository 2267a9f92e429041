using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Roulette.Data;

/// <summary>The prizes of one wheel, and the way it turns. Angles are in degrees, times in seconds.</summary>
public sealed class RouletteConfig
{
    /// <summary>Slots per full turn. Every pool holds this many drops.</summary>
    public required int itemsCount { get; init; }

    public float angleOffset { get; init; }
    public required float fullSpinsCount { get; init; }
    public required float spinTime { get; init; }

    /// <summary>Degrees per second between spins.</summary>
    public float passiveSpinningSpeed { get; init; }

    public CurrencyValue priceForSpin { get; set; } = new(ItemType.Hard, 20);

    /// <summary>From the share of a spin's time that has passed to the share of its way that is covered.</summary>
    public required Curve spinCurve { get; init; }

    public required Vector2 animationPunchScale { get; init; }
    public required float animationDropDuration { get; init; }
    public required IReadOnlyList<RoulettePool> Pools { get; init; }

    /// <summary>Stands in for the prizes that the player owns already.</summary>
    public RoulettePool reservedPool { get; set; } = new([]);

    public float SlotAngle => 360f / itemsCount;
}

/// <summary>One filling of a wheel, in slot order.</summary>
public sealed record RoulettePool(IReadOnlyList<RouletteDrop> DropSet);
