namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds each change of the toggle on its object.</summary>
public sealed class ToggleSound : KeyedSound
{
    protected override void OnCreate()
    {
        var toggle = Object.Get<Toggle>();
        Hooks.On(h => toggle?.OnValueChanged += h, h => toggle?.OnValueChanged -= h, (bool _) => Play());
    }
}
