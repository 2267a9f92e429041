using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>The yellow buttons that pay for a watched ad. Their owner injects them and listens for the result.</summary>
/// <remarks>A placement is an id of config/ads.json.</remarks>
public static class AdButtons
{
    private const float Glance = 0.4f;

    public static AdRewardReceiverButton AdButton(
        string name, string placement, string textKey, float width = Width, float height = Height) =>
        AdButton(name, placement, Text(textKey, height * 0.4f).Stretched(0, 4, 0, 4), width, height);

    /// <summary>The offer is placed in the room that the play mark leaves to its right.</summary>
    public static AdRewardReceiverButton AdButton(
        string name, string placement, ISceneNode offer, float width = Width, float height = Height) =>
        Dress(name, offer, width, height, button => new() { InitialId = placement, Button = button });

    /// <summary>For a press that has a result of its own, which the player should see before the ad covers it.</summary>
    public static AdRewardReceiverButton DelayedAdButton(string name, string placement, ISceneNode offer, float width) =>
        Dress(name, offer, width, Height,
            button => new AdRewardReceiverButtonWithDelay { InitialId = placement, Button = button, DelayTime = Glance });

    /// <summary>What turns while an ad is on its way.</summary>
    public static Image Spinner(float size) => Icon("ui/spinner", size).With(new Spinner { speed = -300, UsesRealTime = true });

    private static AdRewardReceiverButton Dress(
        string name, ISceneNode offer, float width, float height, Func<Button, AdRewardReceiverButton> makeReceiver)
    {
        float markSize = height * 0.6f, margin = height * 0.2f;
        var usual = Layer("Offer",
            Icon("ui/ad", markSize).At(Anchor.Left, margin + markSize / 2, 0),
            Node("Room", offer).Stretched(margin + markSize + 6, 0, margin, 0));
        var seconds = Literal("", height * 0.3f, markSize);
        var waiting = Layer("Waiting", Spinner(height * 0.76f), seconds).Inactive();

        var button = RaisedButton(name, Theme.Yellow, width, height, usual, waiting);
        var receiver = makeReceiver(button);
        receiver.SetVisuals(usual, waiting, seconds);
        return button.Object.Add(receiver);
    }
}
