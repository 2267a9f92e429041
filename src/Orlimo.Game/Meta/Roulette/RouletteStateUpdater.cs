using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette.Data;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Shows the free spin or the wait for it, and brings a new pool with each new free spin.</summary>
public sealed class RouletteStateUpdater : Component
{
    [Inject] private readonly RouletteLocalData _record = null!;

    private bool _isFreeSpinShown;

    public required SceneObject defaultSpinState { get; init; }
    public required SceneObject availableFreeSpinState { get; init; }
    public required RouletteTimer RouletteTimer { get; init; }
    public required RouletteConfig Config { get; init; }
    public required RouletteContentLoader contentLoader { get; init; }

    public void UpdateState()
    {
        // A new pool must not replace the prize that the wheel is turning to. The end of the spin asks again.
        if (contentLoader.dropper.IsLocked)
            return;

        bool isAvailable = _isFreeSpinShown = _record.FreeSpinAvailability;
        availableFreeSpinState.SetActive(isAvailable);
        defaultSpinState.SetActive(!isAvailable);
        if (!isAvailable)
        {
            _record.SetNew(false);
            RouletteTimer.StartTimerTask();
        }
        else if (!_record.IsRenewed)
        {
            Renew(_record);
        }
    }

    protected override void OnStart()
    {
        Hooks.On(h => RouletteTimer.OnElapsed += h, h => RouletteTimer.OnElapsed -= h, UpdateState);
        Hooks.On(h => contentLoader.dropper.OnSpinEnded += h, h => contentLoader.dropper.OnSpinEnded -= h, UpdateState);
        UpdateState();
    }

    // A clock set back while the window is open takes back a free spin that was shown.
    protected override void OnFrame()
    {
        if (_isFreeSpinShown && !_record.FreeSpinAvailability)
            UpdateState();
    }

    private void Renew(RouletteLocalData record)
    {
        record.ResetSessionUsedItems();
        record.SetLastRoulettePoolIndex(DrawOtherPoolIndex(record.LastRoulettePoolIndex));
        contentLoader.UpdateContents();
        record.SetNew(true);
    }

    /// <summary>Draws until the index differs from the pool last shown. Without another pool, the first.</summary>
    private int DrawOtherPoolIndex(int stored)
    {
        int count = Config.Pools.Count;
        if (count <= 1)
            return 0;

        int last = RouletteContentLoader.WrapPoolIndex(stored, count);
        int index;
        do
            index = Rng.Range(0, count);
        while (index == last);
        return index;
    }
}
