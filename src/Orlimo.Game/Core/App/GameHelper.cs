using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Core.App;

/// <summary>The app-wide operations and single instances that every feature reaches for.</summary>
public static partial class GameHelper
{
    private static readonly RunLocal<TimeHold?> ZeroScaleHold = new();

    /// <summary>
    /// Writes through the running sub-level, or the run's <see cref="GameClock"/> outside a level, so that the sub-level
    /// undoes its slow motion as it goes: 0 takes a hold of its own on time, any other scale gives that hold back and
    /// becomes the slow-motion factor. Whoever holds time otherwise keeps it stopped.
    /// </summary>
    public static void SetTimeScale(float timeScale)
    {
#pragma warning disable PK0001 // the static time scale writes through the running sub-level, and outside a level through the clock
        var time = StartUp.GameStarterBehaviour.LevelTime;
#pragma warning restore PK0001
        if (GameClock.IsSameScale(timeScale, 0))
        {
            if (ZeroScaleHold.Value is not { IsHeld: true })
                ZeroScaleHold.Value = time.Freeze(nameof(SetTimeScale));
            return;
        }

        ZeroScaleHold.Value?.Release();
        time.SetSlowMotion(timeScale);
    }

    public static LayerMask? GetLayerNameByRagdollType(IGameplaySettings settings, RagdollType ragdollType)
    {
        LayerMask? mask = ragdollType switch
        {
            RagdollType.Player => settings.PlayerLayer,
            RagdollType.VIP => settings.VipLayer,
            RagdollType.Shooter => settings.ShooterLayer,
            _ => null,
        };

        if (mask is null)
            Log.Error($"There is no specific layer for type: {ragdollType}!");
        return mask;
    }

    public static ItemType ToItemType(this PriceType priceType) => priceType switch
    {
        PriceType.None => ItemType.None,
        PriceType.Hard => ItemType.Hard,
        PriceType.Soft => ItemType.Soft,
        _ => throw new ArgumentException($"A price in {priceType} is not paid with an item.", nameof(priceType)),
    };

    public static bool IsPositionInsideRadius(float radius, Vector2 center, Vector2 actualPos) =>
        Vector2.Distance(center, actualPos) <= radius;
}
