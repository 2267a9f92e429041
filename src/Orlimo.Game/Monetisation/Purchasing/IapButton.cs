namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Speaks to the store when the button on its own object is clicked.</summary>
public abstract class IapButton : Component
{
    protected Button? button { get; private set; }

    protected override void OnCreate()
    {
        button = Object.Get<Button>();
        Hooks.On(h => button?.OnClick += h, h => button?.OnClick -= h, OnButtonClick);
    }

    protected abstract void OnButtonClick();
}
