/*
 * Shows each announced event as a label that rises for two seconds and fades during the second
 * one. Show converts the world point to a local spot, takes an idle label from the positive or
 * negative pool, finds it a free line and starts the animation. The list of floaters holds the
 * labels in motion, and both placement and lifting test against it. When the animation completes,
 * the label leaves that list and is deactivated, which makes it idle again.
 */
using static Pelk.Orlimo.Gameplay.Announcer.AnnouncerEventType;

namespace Pelk.Orlimo.Gameplay.Announcer;

/// <summary>Floats a comment up from a spot of the level. Every comment stays inside this object's rectangle.</summary>
public sealed class GameEventAnnouncerView : Component
{
    private const float Rise = 200;
    private const float RiseSeconds = 2;
    private const float FadeSeconds = 1;
    private const float Gap = 4;

    private readonly List<Label> _positiveTextPool = [];
    private readonly List<Label> _negativeTextPool = [];
    private readonly List<Floater> _floaters = [];
    private Camera? _camera;

    public required Template<Label> PositiveTextPrefab { get; init; }
    public required Template<Label> NegativeTextPrefab { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 TextOffset { get; init; }

    /// <summary>
    /// Types not named here count as positive, Miss and PlayerTakeDownVip included, so a new
    /// negative type must be added.
    /// </summary>
    public static bool IsNegativeEvent(AnnouncerEventType type) =>
        type is GoodGuySpiked or PlayerHeadShot or GoodGuyBlownUp or PlayerFall or VipFall or VipAsksForHelp;

    public void Show(AnnouncerEventType type, Vector2 worldPosition)
    {
        // Shows nothing until OnStart has found a camera, or when the point is too far below the
        // screen: at a height of 1080, Y may go down to -270.
        if (_camera?.WorldToScreen(worldPosition + TextOffset) is not { Y: >= -(Screen.Height / 4) } point)
            return;

        var spot = Object.ToLocal(point);
        var label = IsNegativeEvent(type)
            ? Take(_negativeTextPool, NegativeTextPrefab)
            : Take(_positiveTextPool, PositiveTextPrefab);
        // The text is set before the label is placed, because placement works from the text
        // bounds.
        if (LocaleAnnouncerTexts.TryGetValue(type, out string? text))
            label.Text = text;

        var floater = new Floater(label);
        label.Object.LocalPosition = FindRoom(label, Inside(label, spot));
        _floaters.Add(floater);
        Animate(floater);
    }

    protected override void OnStart() => _camera = Camera.Main;

    /// <summary>
    /// Both areas in a comparison grow by half the gap, which keeps the texts themselves apart.
    /// </summary>
    private static Rect Area(Label label, Vector2 position) =>
        new Rect(label.TextBounds.Min + position, label.TextBounds.Size).Inflated(Gap / 2);

    private Label Take(List<Label> pool, Template<Label> template)
    {
        if (pool.Find(idle => !idle.Object.IsActive) is not { } label)
            pool.Add(label = template.Instantiate(Object));

        // A reused label still has the zero alpha of its last fade.
        label.Alpha = 1;
        label.Object.SetActive(true);
        return label;
    }

    /// <summary>
    /// Clamps so that the text, not just its origin, stays in the room: with a room up to 100 and a
    /// text reaching 20 past its origin, 95 becomes 80. The upper limit is applied last, so it wins
    /// when the text is larger than the room.
    /// </summary>
    private Vector2 Inside(Label label, Vector2 position)
    {
        var (room, text) = (Object.Rect.Bounds, label.TextBounds);
        return Vector2.Min(Vector2.Max(position, room.Min - text.Min), room.Max - text.Max);
    }

    private bool IsFree(Label label, Vector2 position)
    {
        var area = Area(label, position);
        foreach (var other in _floaters)
        {
            if (other.Label != label && area.Overlaps(Area(other.Label, other.Label.Object.LocalPosition)))
                return false;
        }

        return true;
    }

    /// <summary>The nearest free line above or below; the wanted one when the whole column is taken.</summary>
    private Vector2 FindRoom(Label label, Vector2 wanted)
    {
        // Tries offsets 0, 4, 8 and so on, in both directions. Clamping keeps candidates inside,
        // so those past an edge fall back on the edge line.
        for (float distance = 0; distance < Object.Rect.Size.Y; distance += Gap)
        {
            foreach (float shift in (ReadOnlySpan<float>)[distance, -distance])
            {
                var candidate = Inside(label, wanted + new Vector2(0, shift));
                if (IsFree(label, candidate))
                    return candidate;
            }
        }

        return wanted;
    }

    private void Animate(Floater floater)
    {
        var label = floater.Label;
        Tween.Sequence(this)
            .Append(Tween.Value(this, 0, Rise, RiseSeconds, risen => Lift(floater, risen)).Eased(Ease.Linear))
            .Join(label.FadeTo(0, FadeSeconds).Delayed(RiseSeconds - FadeSeconds))
            .OnComplete(() =>
            {
                _floaters.Remove(floater);
                label.Object.SetActive(false);
            });
    }

    // A text waits under the top edge, and under a text that waits there.
    private void Lift(Floater floater, float risen)
    {
        var label = floater.Label;
        // Moves by the rise since the last step, because placement may have started the label at
        // any height.
        var next = Inside(label, label.Object.LocalPosition + new Vector2(0, risen - floater.Risen));
        // Advances even when the move is blocked, so that a text held from 40 to 60 goes on from
        // where it waits instead of jumping 20 units.
        floater.Risen = risen;
        if (IsFree(label, next))
            label.Object.LocalPosition = next;
    }

    private sealed record Floater(Label Label)
    {
        public float Risen { get; set; }
    }
}
