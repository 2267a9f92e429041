using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>Asks early for the rewarded ads that its scene is about to offer.</summary>
public sealed class AdsPreloader : Component
{
    public IReadOnlyList<string> Ids { get; init; } = [];

    /// <summary>Wanted only on the last level of a pack.</summary>
    public IReadOnlyList<string> LastLevelIds { get; init; } = [];

    /// <summary>Wanted only on the last level of a pack, while hard mode is locked.</summary>
    public IReadOnlyList<string> ModeUnlockIds { get; init; } = [];

    protected override void OnStart()
    {
        var injector = GameHelper.GameStarterBehaviour?.Injector;
        if (injector?.GetInstance<RewardedAdBehaviour>() is not { } rewarded)
            return;

        Preload(rewarded, Ids);
        if (injector.GetInstance<GameProgress>() is not { } progress || !progress.GameProgressData.IsLastLevelNow())
            return;

        Preload(rewarded, LastLevelIds);
        if (!progress.HardModeUnlocked)
            Preload(rewarded, ModeUnlockIds);
    }

    private static void Preload(RewardedAdBehaviour rewarded, IReadOnlyList<string> ids)
    {
        foreach (string id in ids)
            rewarded.PreloadAd(id);
    }
}
