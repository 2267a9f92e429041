namespace Pelk.Orlimo.Screens.Menus;

/// <summary>The in-app shop. What it sells is in its template.</summary>
public sealed class ShopWindow : MenuWindow
{
    protected override MenuHeaderState GetHeaderState() => new ShopWindowHeaderState(this);
}
