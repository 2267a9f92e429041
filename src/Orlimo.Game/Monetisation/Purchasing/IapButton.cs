namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Speaks to the store when the button on its own object is clicked.</summary>
public abstract class IapButton : Component
{
    protected Button? Button { get; private set; }

    protected override void OnCreate()
    {
        Button = Object.Get<Button>();
        Button?.OnClick += OnButtonClick;
    }

    protected abstract void OnButtonClick();
}
