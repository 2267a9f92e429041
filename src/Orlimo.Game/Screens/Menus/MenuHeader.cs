using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Settings;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>The bar over every menu: back, settings and the currency counters. It never takes the focus.</summary>
public sealed class MenuHeader : WindowBase
{
    [Inject] private readonly ConcreteWindowManager _concreteWindowManager = null!;

    private MenuHeaderState? currentState;

    public required MenuHeaderData Data { get; init; }

    public void SetState(MenuHeaderState state)
    {
        currentState = state;
        state.Apply(Data);
    }

    public void Back() => currentState?.Close();

    public void ShowSettings() => _concreteWindowManager.Show<SettingsWindow>(WindowStage.MainStage);

    public void SetInteractable(bool isInteractable) => canvasGroup.Interactable = isInteractable;
}

/// <summary>The parts of the header that a <see cref="MenuHeaderState"/> arranges.</summary>
public sealed record MenuHeaderData(
    SceneObject BackButton, SceneObject SettingsButton, LayoutGroup LayoutGroup, IReadOnlyList<CurrencyPanel> CurrencyPanels);
