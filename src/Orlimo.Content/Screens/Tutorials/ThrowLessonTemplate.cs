/*
 * Builds the lesson that demonstrates the first throw listed for a level. Build turns that throw
 * into a screen position and a drag vector, makes an inactive overlay with the caption, and gives
 * ThrowLesson a factory for the hand, with the throw's time as the delay. Demonstration joins
 * animated arrows to a hand picture, and DraggingHand loops the gesture along the same vector.
 */
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Gameplay.Control;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Tutorials;

/// <summary>The hand that teaches the drag by showing a level's winning throw. Every touch goes through it to the game.</summary>
public static class ThrowLessonTemplate
{
    private const float HandSize = 96;
    private const float BesideTheBodyguard = 56;

    public static ThrowLesson Build(LevelFile level, GameContent content)
    {
        // The level must have at least one throw; an empty list fails here.
        var winning = level.Throws[0];
        // One unit above the player, measured from the view's centre and scaled to screen units.
        // In a view 10 high on a screen 800 high, a player at the centre gives y = 1 * 800 / 10 =
        // 80.
        var chest = (level.Player + Vector2.UnitY - LevelFile.View.Center) * Screen.Size / LevelFile.View.Size;
        var drag = Angle.ToDirection(winning.Angle) * winning.Power * GameplayScene.JoystickRadius;
        var caption = Card(440, 84).Containing(Title("tutorial_drag", 36).OnCard(20));
        var overlay = Layer("Lesson", caption.At(0, 300).PoppingIn())
            .With(new TutorialPause { joystickReleaseEvent = content.JoystickReleased })
            .Inactive();
        return Frames.Canvas(overlay).Add(new ThrowLesson
        {
            Overlay = overlay,
            Hand = new(() => Demonstration(overlay.Engine.Assets, drag).At(chest.X + BesideTheBodyguard, chest.Y)),
            Delay = winning.Time,
        });
    }

    // The hand is made under the overlay, so it draws on the assets of the overlay's run.
    private static TutorialAnimation Demonstration(AssetLibrary assets, Vector2 drag)
    {
        var frames = assets.SpritesIn("tutorial");
        // Scaled by the first frame's width so that the arrows span the drag: a drag of 120 over a
        // frame 60 wide gives 2.
        var arrows = Node("Arrows").Rotated(Angle.Of(drag)).Scaled(drag.Length() / frames[0].Bounds.Width)
            .Add(new SpriteRenderer());
        var picture = Icon("ui/hand", HandSize);
        var hand = Node("Hand", picture.At(HandSize * 0.33f, -HandSize * 0.44f));
        return Node("Demonstration", arrows, hand.With(new DraggingHand(picture, drag)))
            .Add(new TutorialAnimation { Renderer = arrows, Sprites = frames, FrameRate = 6 });
    }

    /// <summary>Comes down, drags, lets go and fades, over and over. Its object's origin is the fingertip.</summary>
    private sealed class DraggingHand(Image picture, Vector2 drag) : Component
    {
        protected override void OnStart() => StartRoutine(Repeat());

        private IEnumerable<Wait> Repeat()
        {
            while (true)
            {
                // The previous pass left the hand at the end of the drag, so each pass first puts
                // it back.
                this.At(0, 0).Scaled(1.3f);
                picture.FadeTo(1, 0.2f);
                this.ScaleTo(1, 0.3f);
                // Each wait outlasts the tweens started before it, so the steps do not overlap.
                // One pass takes 0.4 + 0.95 + 0.45 = 1.8 seconds.
                yield return Wait.RealSeconds(0.4f);
                this.MoveTo(drag, 0.7f).Eased(Ease.InOutSine);
                yield return Wait.RealSeconds(0.95f);
                this.ScaleTo(1.3f, 0.25f);
                picture.FadeTo(0, 0.3f);
                yield return Wait.RealSeconds(0.45f);
            }
        }
    }
}
