/*
 * Switches the ad button and the exit button together, and reports the player's leaving on the
 * event bus of the window given to Initialize.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Offers more keys for an ad, or leaving.</summary>
public sealed class PlacementState : Component, IGatchaState
{
    private EventBus eventBus = null!;

    public required SceneObject getKeysAdButton { get; init; }
    public required SceneObject ExitButtonObject { get; init; }
    public bool isSkinReceived { get; set; }

    public void Initialize(GatchaWindow window) => eventBus = window.EventBus;

    public void SetState(bool isOn)
    {
        getKeysAdButton.SetActive(isOn);
        ExitButtonObject.SetActive(isOn);
    }

    /// <summary>
    /// Reads the flag at the press, so it has to be set before this call.
    /// </summary>
    public void ExitButton() => eventBus.Publish(new ExitGatchaMessage(isSkinReceived));
}
