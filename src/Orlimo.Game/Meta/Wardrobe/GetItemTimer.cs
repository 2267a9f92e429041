/*
 * Switches a free-item button between its visuals and a running countdown, according to the
 * availability saved in WardrobeLocalData. Resolve must come before UpdateState, which sets the
 * visuals, restarts the routine and then has the dropper refresh its button. When the wait is
 * over, the routine calls UpdateState itself.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>The countdown of a free-item button. Its object has to stay active, also while the button is hidden.</summary>
public sealed class GetItemTimer : Component
{
    private WardrobeItemDropper wardrobeItemDropper = null!;
    private WardrobeLocalData wardrobeLocalData = null!;
    private ItemType itemType;
    private Routine? _countdown;

    /// <summary>Shown while no countdown runs.</summary>
    public required IReadOnlyList<SceneObject> visuals { get; init; }

    public required Label TimerText { get; init; }

    public void Resolve(
        WardrobeItemDropper dropper, WardrobeItemDropper.InstanceData instance, WardrobeItemDropper.SharedData shared) =>
        (wardrobeItemDropper, itemType, wardrobeLocalData) = (dropper, instance.ItemType, shared.WardrobeLocalData);

    public void UpdateState()
    {
        bool isLocked = !wardrobeLocalData.IsAvailable(itemType);
        foreach (var visual in visuals)
            visual.SetActive(!isLocked);
        TimerText.Object.SetActive(isLocked);
        // The old routine is stopped first, or two of them would write to the label after a second
        // gift.
        _countdown?.Stop();
        if (isLocked)
            _countdown = StartRoutine(CountDown());
        wardrobeItemDropper.UpdateState();
    }

    private IEnumerable<Wait> CountDown()
    {
        while (!wardrobeLocalData.IsAvailable(itemType))
        {
            // The rest is worked out anew from the saved end time on each tick, so late ticks add
            // no drift.
            TimerText.Text = Countdown.Format(wardrobeLocalData.Timers[itemType] - Clock.UtcNow);
            yield return Wait.RealSeconds(Countdown.TickSeconds);
        }

        UpdateState();
    }
}
