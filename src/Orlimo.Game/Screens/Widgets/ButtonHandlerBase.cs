namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Reacts to the button on its own object.</summary>
public abstract class ButtonHandlerBase : Component
{
    protected override void OnCreate() => Object.Get<Button>()?.OnClick += OnButtonClicked;

    protected abstract void OnButtonClicked();
}
