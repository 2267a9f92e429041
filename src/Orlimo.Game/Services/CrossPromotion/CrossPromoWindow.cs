using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Reminds the player that the promoted app has to be opened, and leads to its store page again.</summary>
public sealed class CrossPromoWindow : WindowBase
{
    private Action? openLink;

    public required Button Button { get; init; }

    public void SetLinkAction(Action action) => openLink = action;

    protected override void OnStart() => Hooks.On(h => Button.OnClick += h, h => Button.OnClick -= h, OnClick);

    private void OnClick()
    {
        openLink?.Invoke();
        Close();
    }
}
