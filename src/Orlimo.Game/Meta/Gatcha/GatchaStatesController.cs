using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>
/// Moves the crate window between its states, which lie under it in the order of <see cref="GatchaStateType"/>.
/// </summary>
public sealed class GatchaStatesController : Component
{
    private List<IGatchaState> _states = [];
    private IGatchaState? _currentState;
    private GatchaWindow? _window;

    public void Initialize(GatchaWindow window)
    {
        _window = window;
        window.EventBus.Subscribe<CrateItemUnlockMessage>(OnCrateItemUnlock);
        _states = Object.GetAllInChildren<IGatchaState>();
        _states.ForEach(state => state.Initialize(window));
        _currentState = _states[(int)GatchaStateType.Placement];
    }

    public void SetCurrentState(GatchaStateType type)
    {
        _currentState?.SetState(false);
        _currentState = _states[(int)type];
        _currentState.SetState(true);
    }

    private void OnCrateItemUnlock(CrateItemUnlockMessage message)
    {
        if (message.ItemData.ItemType == ItemType.Skin)
            _states.ForEach(state => state.IsSkinReceived = true);
        if (_currentState is not DefaultState opening)
            return;

        opening.SpendKey();
        if (_window!.CratesIsUnlocked())
            opening.SetExitButtonState(true);
        else if (!opening.HasKeys)
            SetCurrentState(GatchaStateType.Placement);
    }
}
