using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>Asks early for the rewarded ads that its scene is about to offer.</summary>
public sealed class AdsPreloader : Component
{
    public IReadOnlyList<string> ids { get; init; } = [];

    /// <summary>Wanted only on the last level of a pack.</summary>
    public IReadOnlyList<string> lastLevelIds { get; init; } = [];

    /// <summary>Wanted only on the last level of a pack, while hard mode is locked.</summary>
    public IReadOnlyList<string> modeUnlockIds { get; init; } = [];

    protected override void OnStart()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        var injector = GameHelper.GameStarterBehaviour?.Injector;
#pragma warning restore PK0001
        if (injector?.GetInstance<RewardedAdBehaviour>() is not { } rewarded)
            return;

        Preload(rewarded, ids);
        if (injector.GetInstance<GameProgress>() is not { } progress || !progress.GameProgressData.IsLastLevelNow())
            return;

        Preload(rewarded, lastLevelIds);
        if (!progress.HardModeUnlocked)
            Preload(rewarded, modeUnlockIds);
    }

    private static void Preload(RewardedAdBehaviour rewarded, IReadOnlyList<string> ids)
    {
        foreach (string id in ids)
            rewarded.PreloadAd(id);
    }
}
