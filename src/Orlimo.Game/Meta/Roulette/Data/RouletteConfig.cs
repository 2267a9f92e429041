using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Roulette.Data;

/// <summary>The prizes of one wheel, and the way it turns. Angles are in degrees, times in seconds.</summary>
public sealed class RouletteConfig
{
    /// <summary>Slots per full turn. Every pool holds this many drops.</summary>
    public required int ItemsCount { get; init; }

    public float AngleOffset { get; init; }
    public required float FullSpinsCount { get; init; }
    public required float SpinTime { get; init; }

    /// <summary>Degrees per second between spins.</summary>
    public float PassiveSpinningSpeed { get; init; }

    public CurrencyValue PriceForSpin { get; init; } = new(ItemType.Hard, 20);

    /// <summary>From the share of a spin's time that has passed to the share of its way that is covered.</summary>
    public required Curve SpinCurve { get; init; }

    public required Vector2 AnimationPunchScale { get; init; }
    public required float AnimationDropDuration { get; init; }
    public required IReadOnlyList<RoulettePool> Pools { get; init; }

    /// <summary>Stands in for the prizes that the player owns already.</summary>
    public RoulettePool ReservedPool { get; init; } = new([]);

    public float SlotAngle => 360f / ItemsCount;
}

/// <summary>One filling of a wheel, in slot order.</summary>
public sealed record RoulettePool(IReadOnlyList<RouletteDrop> DropSet);
