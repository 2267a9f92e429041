using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Screens.Menus;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>The menu with the wheel of prizes. Its <see cref="RouletteDropper"/> sits on the same object.</summary>
public sealed class RouletteWindow : MenuWindow
{
    [Inject] private readonly RewardQueue _rewardQueue = null!;
    [Inject] private readonly SoundPlayer _soundPlayer = null!;
    [Inject] private readonly Injector _scope = null!;

    public required RouletteContentLoader contentLoader { get; init; }

    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Roulette);
    }

    public void Lock(bool value)
    {
        // Looked up each time: in the roulette's own scene the header opens after this window.
        if (windowManager.TryGet(out MenuHeader? header))
            header.SetInteractable(!value);
        canvasGroup.Interactable = !value;
    }

    public void ShowReward(ItemData item) => _rewardQueue.EnqueueReward(item);

    // In the call that shows the window: its parts take what they need from the window's scope, and then the wheel is filled.
    protected internal override void OnInjected()
    {
        base.OnInjected();
        _scope.InjectScene([Object]);
        contentLoader.Prepare();
        _soundPlayer.PlaySoundByKey(GameHelper.SoundNames.ROULLETTE_OPENED);
    }

    protected override MenuHeaderState GetHeaderState() => new RouletteWindowHeaderState(this);
}
