using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Menus;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>The menu with the wheel of prizes. Its <see cref="RouletteDropper"/> sits on the same object.</summary>
public sealed class RouletteWindow : MenuWindow
{
    [Inject] private readonly RewardQueue rewardQueue = null!;

    public required RouletteContentLoader contentLoader { get; init; }

    public override void Show()
    {
        base.Show();
#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
        GameHelper.SoundPlayer?.PlaySoundByKey(GameHelper.SoundNames.ROULLETTE_OPENED);
#pragma warning restore PK0001
    }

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

    public void ShowReward(ItemData item) => rewardQueue.EnqueueReward(item);

    protected override void OnCreate()
    {
        base.OnCreate();
        contentLoader.Prepare();
    }

    protected override MenuHeaderState GetHeaderState() => new RouletteWindowHeaderState(this);
}
