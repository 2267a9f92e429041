namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Reacts to the button on its own object.</summary>
public abstract class ButtonHandlerBase : Component
{
    protected override void OnCreate()
    {
        var button = Object.Get<Button>();
        Hooks.On(h => button?.OnClick += h, h => button?.OnClick -= h, OnButtonClicked);
    }

    protected abstract void OnButtonClicked();
}
