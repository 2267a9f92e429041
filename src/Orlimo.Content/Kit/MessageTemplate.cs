/*
 * Builds the pop-up message window: a navy card with an empty, wrapping label, and a tween on that
 * card which the window receives through its animation activator.
 */
using Pelk.Orlimo.Screens.Animators;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>A line of news that slides in under the header and leaves by itself.</summary>
public static class MessageTemplate
{
    public static PopUpMessageWindow Build()
    {
        // Text comes later, through the window's messageText. The tween below takes the card from
        // y = 0 to -90 - 70 = -160 in 0.3 seconds.
        var message = Literal("", 24).Stretched(20, 8, 20, 14);
        message.Wraps = true;
        var card = Card(460, 96, Theme.Navy).At(Anchor.Top, 0, 0).Containing(message);
        var slide = card.Add(new PositionTweener
        {
            target = card.Rect,
            positionFrom = Vector2.Zero,
            positionTo = new Vector2(0, -Theme.HeaderHeight - 70),
            duration = 0.3f,
            ease = Ease.OutCubic,
        });

        var window = new PopUpMessageWindow
        {
            messageText = message,
            durationInMilliseconds = 2000,
            animationActivator = new(slide),
        };
        return Frames.Window(window, card);
    }
}
