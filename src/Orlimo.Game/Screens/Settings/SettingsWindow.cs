/*
 * Records Settings as the player's current place whenever the window is focused, opens the privacy
 * page on request, and gives the menu a header state of its own.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Menus;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>The menu of the player's switches.</summary>
public sealed class SettingsWindow : MenuWindow
{
    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Settings);
    }

    public void OnClickPrivacyPolicySettings() => _concreteWindowManager.Show<PrivacyPolicySettingsWindow>(WindowStage.MainStage);

    protected override MenuHeaderState GetHeaderState() => new SettingsWindowHeaderState(this);
}
