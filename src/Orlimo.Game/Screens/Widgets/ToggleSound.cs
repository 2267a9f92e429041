namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds each change of the toggle on its object.</summary>
public sealed class ToggleSound : KeyedSound
{
    protected override void OnCreate() => Object.Get<Toggle>()?.OnValueChanged += _ => Play();
}
