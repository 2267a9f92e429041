/*
 * Keeps one current state, and turns the old one off before the new one on. Each opened crate
 * spends an icon of the opening state; when the icons run out, Placement follows, unless all
 * crates are open and the exit button is shown instead. Initialize finds the states, so it has to
 * run before SetCurrentState.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>
/// Moves the crate window between its states, which lie under it in the order of <see cref="GatchaStateType"/>.
/// </summary>
public sealed class GatchaStatesController : Component
{
    private List<IGatchaState> states = [];
    private IGatchaState? currentState;
    private GatchaWindow? window;

    public void Initialize(GatchaWindow window)
    {
        this.window = window;
        Hooks.Listen<CrateItemUnlockMessage>(window.EventBus, OnCrateItemUnlock);
        states = Object.GetAllInChildren<IGatchaState>();
        states.ForEach(state => state.Initialize(window));
        // Only assigned, not switched on: the first SetCurrentState turns it off.
        currentState = states[(int)GatchaStateType.Placement];
    }

    public void SetCurrentState(GatchaStateType type)
    {
        currentState?.SetState(false);
        currentState = states[(int)type];
        currentState.SetState(true);
    }

    private void OnCrateItemUnlock(CrateItemUnlockMessage message)
    {
        if (message.ItemData.ItemType == ItemType.Skin)
            states.ForEach(state => state.isSkinReceived = true);
        if (currentState is not DefaultState opening)
            return;

        opening.SpendKey();
        // Asked first, because the ninth crate also spends the last icon of its group.
        if (window!.CratesIsUnlocked())
            opening.SetExitButtonState(true);
        else if (!opening.HasKeys)
            SetCurrentState(GatchaStateType.Placement);
    }
}
