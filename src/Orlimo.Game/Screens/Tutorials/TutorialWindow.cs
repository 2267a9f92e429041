using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Screens.Tutorials;

/// <summary>Tells the goal of the current mode. The level is held until it closes.</summary>
public sealed class TutorialWindow : WindowBase
{
    [Inject] private readonly GameProgressData _cursor = null!;
    [Inject] private readonly ITimeKeeper _time = null!;
    [Inject] private readonly Injector _scope = null!;
    private TimeHold? _hold;

    public required SceneObject StandardHint { get; init; }
    public required SceneObject HardModeHint { get; init; }

    /// <summary>What holds the hint. It goes to the first of <see cref="CardPlaces"/> where it hides no character.</summary>
    public SceneObject? Card { get; init; }

    /// <summary>Positions of <see cref="Card"/> in the window, the most wanted first.</summary>
    public IReadOnlyList<Vector2> CardPlaces { get; init; } = [];

    public override void Close()
    {
        if (IsClosing)
            return;

        base.Close();
        _hold?.Release();
    }

    // The level's timers wait for the goal to be read; its physics does not. The sub-level holds it, so it cannot outlast it.
    protected internal override void OnInjected() => _hold = _time.HoldTimers(nameof(TutorialWindow));

    protected override void OnDestroy() => _hold?.Release();

    protected override void OnStart()
    {
        (_cursor.CurrentGameModeType == GameModeData.GameMode.HardMode ? HardModeHint : StandardHint).SetActive(true);
        PlaceCard();
    }

    // A new player has to see whom to throw, whom to save and who shoots; where every place hides one, the least is hidden.
    private void PlaceCard()
    {
        if (Card is null || CardPlaces.Count == 0 || Camera.Main is not { } camera
            || _scope.Find<LevelContext>() is not { } level)
            return;

        var characters = new[] { RagdollType.Player, RagdollType.VIP, RagdollType.Shooter }
            .SelectMany(level.GetCharactersForType)
            .Select(character => Enclosing(character.Object.GetAllInChildren<SpriteRenderer>()
                .Select(part => Rect.Between(camera.WorldToScreen(part.WorldBounds.Min), camera.WorldToScreen(part.WorldBounds.Max)))))
            .ToList();

        var (best, leastHidden) = (CardPlaces[0], float.MaxValue);
        foreach (var place in CardPlaces)
        {
            Card.Rect.AnchoredPosition = place;
            var area = CardArea();
            float hidden = characters.Sum(character => Covered(character, area));
            if (hidden < leastHidden)
                (best, leastHidden) = (place, hidden);
            if (hidden == 0)
                break;
        }

        Card.Rect.AnchoredPosition = best;
    }

    private static Rect Enclosing(IEnumerable<Rect> parts) =>
        parts.DefaultIfEmpty().Aggregate((all, part) => all.Union(part));

    private static float Covered(Rect character, Rect area)
    {
        if (!character.Overlaps(area))
            return 0;

        var covered = character.Intersection(area);
        return covered.Width * covered.Height;
    }

    // Measured as the window will stand once it has grown in, filling the screen.
    private Rect CardArea()
    {
        if (!Matrix3x2.Invert(Object.WorldMatrix, out var toWindow))
            return default;

        var offset = Matrix3x2.CreateTranslation(-Object.Rect.Bounds.Min);
        return Enclosing(Card!.GetAllInChildren<Graphic>()
            .Select(graphic => graphic.Rect.Bounds.Transformed(graphic.Object.WorldMatrix * toWindow * offset)));
    }
}
