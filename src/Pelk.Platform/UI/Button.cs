/*
 * Raises OnClick for each click that Control finds usable on release.
 */
namespace Pelk.Platform.UI;

public sealed class Button : Control
{
    public event Action? OnClick;

    protected override void OnClicked() => OnClick?.Invoke();
}
