/*
 * Builds a scene by hand in an otherwise empty game: a backdrop, a glowing line and a tilted,
 * tiled wall in the world, and a card of interface graphics. Arrange puts it together from Row and
 * Node, then steps the game once.
 */
namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>A test card with every operation of the painter, for judging a change to it by eye.</summary>
internal sealed class DrawingShots : IShotSet
{
    private static readonly Color Ink = Color.Hex(0x22203a);
    private static readonly Color Green = Color.Hex(0x5fd35f);
    private static readonly Color Blue = Color.Hex(0x4aa8ff);

    public IEnumerable<Shot> Shots => [new("drawing", Arrange) { Options = new() { StartsEmpty = true }, HasText = false }];

    private static void Arrange(HeadlessGame game)
    {
        var line = new LineRenderer { Color = Color.Hex(0xef4b5d), GlowWidth = 0.25f };
        line.SetPoints([new(-4, -5), new(0, -3), new(4, -4.5f)]);
        game.Add(new SceneObject("World")
            .With(new Camera(), new SpriteRenderer { Sprite = Assets.Sprite("backdrops/city_1") }, line));
        game.Add(new SceneObject("Wall") { Position = new(0, -6.5f), Rotation = 5 }
            .With(new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new(7.5f, 1.6f) }));
        // The same row is shown at full and at half alpha, so that the fading of a whole group can
        // be compared with the solid one.
        game.Show(new SceneObject("Card").Containing(Row(1).At(0, 330), Row(0.5f).At(0, 40)));
        game.Step();
    }

    /// <summary>
    /// The four images are 100 wide with centres 130 apart, which leaves 30 between the upright
    /// ones. They cover a plain, a tinted, a partly filled and a rotated sprite.
    /// </summary>
    private static SceneObject Row(float alpha) => new SceneObject("Row").With(new CanvasGroup { Alpha = alpha }).Containing(
        Node(new Panel { Color = Green, BottomColor = Blue, CornerRadius = 24, OutlineWidth = 5, OutlineColor = Ink })
            .Sized(440, 100).At(0, 70),
        Node(new Label { Text = "¡Añade 1,250!", FontSize = 52, Outline = 0.09f, OutlineColor = Ink }).Sized(420, 90).At(0, 70),
        Node(new Image { Sprite = Assets.Sprite("ui/coin") }).At(-195, -50),
        Node(new Image { Sprite = Assets.Sprite("ui/gear"), Color = Color.Hex(0xef4b5d) }).At(-65, -50),
        Node(new Image { Sprite = Assets.Sprite("ui/coin"), FillMethod = FillMethod.Clockwise, FillAmount = 0.65f }).At(65, -50),
        Node(new Image { Sprite = Assets.Sprite("props/crate") }).Rotated(12).At(195, -50));

    /// <summary>
    /// Images keep the size given here, while Row sizes the panel and the label again.
    /// </summary>
    private static SceneObject Node(Graphic graphic) => new SceneObject(graphic.GetType().Name).With(graphic).Sized(100, 100);
}
