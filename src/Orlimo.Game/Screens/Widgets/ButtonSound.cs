namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds each click of the button on its object.</summary>
public sealed class ButtonSound : KeyedSound
{
    protected override void OnCreate()
    {
        var button = Object.Require<Button>();
        Hooks.On(h => button.OnClick += h, h => button.OnClick -= h, OnClick);
    }

    private void OnClick() => Play();
}
