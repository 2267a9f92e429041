/*
 * Builds the immovable parts of a level, none of which gets a PhysicsBody here, along with drawing
 * helpers that Props and LevelEffects share. Block and Ramp are finished by Masonry, which adds
 * collider, tiles and coping. Ramps, beams and spikes are laid by Along, so their contents are
 * written with x along the line and y away from it. Trampolines and winds work out their own
 * placing from an angle or a direction.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Gameplay.Hazards;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>The parts of a level that stay where they are put.</summary>
internal static class Scenery
{
    /// <summary>
    /// Plate uses this both as the outline's width and to enlarge the box.
    /// </summary>
    public const float Outline = 0.055f;

    private const float BeamThickness = 0.32f;

    private static readonly Color Coping = Color.Hex(0xeee8d8);
    private static readonly Color SteelBlue = Color.Hex(0x8fb4e3);

    /// <summary>Masonry, which stops a bullet. A side on the edge of the view is drawn past it.</summary>
    public static SceneObject Block(LevelFile.Span corners, Cast.Setting setting)
    {
        const float Overhang = 0.3f;
        var (box, view) = (Rect.Between(corners.From, corners.To), LevelFile.View);
        // A block from (0, 0) to (3, 4) touches the left and bottom of the view, so min becomes
        // (-0.3, -0.3) and the wall measures 3.3 by 4.3. The collider grows with it.
        var min = box.Min - new Vector2(Past(box.Min.X <= view.Min.X), Past(box.Min.Y <= view.Min.Y));
        var max = box.Max + new Vector2(Past(box.Max.X >= view.Max.X), Past(box.Max.Y >= view.Max.Y));
        // Windows are laid out on the box as written, so the overhang does not shift them;
        // subtracting the wall's centre makes their places local.
        return Masonry(new SceneObject("Block") { LocalPosition = (min + max) / 2 }, max - min, setting.Masonry)
            .Containing(WindowPlaces(box).Select(place => new SceneObject("Window") { LocalPosition = place - (min + max) / 2 }
                .With(new SpriteRenderer { Sprite = setting.Window, Order = DrawOrder.Scenery })));

        static float Past(bool isOnEdge) => isOnEdge ? Overhang : 0;
    }

    /// <summary>
    /// The ends are swapped if needed so that the line runs left to right; otherwise the ramp would
    /// be turned over, with its coping underneath. The line is the middle of the ramp, whose
    /// surface lies 0.25 above it.
    /// </summary>
    public static SceneObject Ramp(LevelFile.Span ends, Sprite masonry) =>
        Masonry(Along("Ramp", ends.From.X <= ends.To.X ? ends : new(ends.To, ends.From), out float length), new(length, 0.5f),
            masonry);

    /// <summary>A beam that a bullet bounces off.</summary>
    public static SceneObject Steel(LevelFile.Span ends)
    {
        const int Order = DrawOrder.Scenery + 1;
        var beam = Along("Steel", ends, out float length);
        var size = new Vector2(length, BeamThickness);
        beam.Layer = (int)Layers.Steel;
        // A beam of length 2 gets 4 rivets, centred in equal shares at -0.75, -0.25, 0.25 and
        // 0.75. A short beam still gets 2.
        int rivets = Math.Max(2, (int)(length / 0.45f));
        var shine = new BoxRenderer
        {
            Size = new(length - 0.24f, 0.06f),
            CornerRadius = 0.03f,
            Color = SteelBlue.Tint(0.75f),
            Order = Order,
        };
        return beam.With(new BoxCollider { Size = size, Friction = 0.3f }, Plate(size, SteelBlue, Order))
            .Containing(At(0, 0.06f).With(shine))
            .Containing(Enumerable.Range(0, rivets).Select(i =>
                At(length * ((i + 0.5f) / rivets - 0.5f), -0.04f).Scaled(0.75f).With(Picture("props/rivet", Order))));
    }

    /// <summary>The points stand on the left of the line, as seen from its first end.</summary>
    public static SceneObject Spikes(LevelFile.Span ends)
    {
        const float Tile = 0.5f;
        var strip = Along("Spikes", ends, out float length);
        // Rounds to whole tiles, at least one, so that no spike is cut. A length of 1.7 gives 3
        // tiles, 1.5 in all, and the picture is then stretched by 1.7 / 1.5 to fit.
        float tiled = Math.Max(1, MathF.Round(length / Tile)) * Tile;
        var picture = At(0, Tile / 2).With(new SpriteRenderer
        {
            Sprite = Assets.Sprite("props/spikes"),
            TiledSize = new(tiled, Tile),
            Order = DrawOrder.Hazards,
        });
        picture.LocalScale = new Vector2(length / tiled, 1);
        strip.Layer = (int)Layers.Hazards;
        // The collider is a little shorter and lower than the picture, so brushing the tips or the
        // ends does not count as a touch.
        return strip.With(new BoxCollider { Size = new(length - 0.1f, 0.36f), Offset = new(0, 0.18f), Friction = 2 },
            new Spikes()).Containing(picture);
    }

    public static SceneObject Trampoline(LevelFile.Bouncer bouncer)
    {
        var picture = At(0, 0.2f).With(Picture("props/trampoline", DrawOrder.Props));
        // The picture points up at rotation 0, so an Angle of 90, straight up, needs no turn.
        var trampoline = new SceneObject("Trampoline")
        {
            LocalPosition = bouncer.At,
            LocalRotation = bouncer.Angle - 90,
            Layer = (int)Layers.Hazards,
        }
            .With(new BoxCollider { Size = new(1.9f, 0.36f), Offset = new(0, 0.18f) })
            .Containing(picture)
            .Add(new Trampoline { AngleDegrees = bouncer.Angle, Force = bouncer.Speed });
        // Squashes the picture to half its height and springs it back. The picture is a child, so
        // the collider keeps its size.
        trampoline.OnTriggerEnter += (_, _) =>
            Tween.Value(picture, 0.5f, 1, 0.3f, height => picture.LocalScale = new Vector2(1, height)).Eased(Ease.OutBack);
        return trampoline.Object;
    }

    public static SceneObject Wind(LevelFile.Wind wind)
    {
        var box = Rect.Between(wind.From, wind.To);
        // Relies on the numeric values of Direction being quarter turns counter-clockwise from the
        // right; reordering that enum would turn the winds.
        float degrees = (int)wind.Direction * 90;
        var heading = Angle.ToDirection(degrees);
        // Length runs along the wind and width across it. A box of 2 by 6 that blows upwards has
        // length 6 and width 2 + 6 - 6 = 2.
        float length = Math.Abs(Vector2.Dot(box.Size, heading)), width = box.Width + box.Height - length;
        // A width of 2.4 gives 2 fans, each stretched by 1.2 through the scale below, so the row
        // fills the opening without a cut fan.
        int fans = Math.Max(1, (int)MathF.Round(width));
        // The fans stand at the end the wind comes from, 0.18 inside the box.
        var mouth = new SceneObject("Fans")
        {
            LocalPosition = -heading * (length / 2 - 0.18f),
            LocalRotation = degrees - 90,
            LocalScale = new(width / fans, 1),
        };
        mouth.Add(Picture("props/fan", DrawOrder.Hazards)).TiledSize = new Vector2(fans, 0.4f);
        var area = new SceneObject("Wind") { LocalPosition = box.Center }
            .With(new BoxRenderer
            {
                Size = box.Size,
                CornerRadius = 0.15f,
                Color = Color.Hex(0x5fe0f0).WithAlpha(0.28f),
                Order = DrawOrder.Wind,
            })
            .Containing(mouth);
        // The box keeps its own axes, and the heading alone tells which way it blows. Emission
        // grows with the width, so a wide wind looks as dense across as a narrow one.
        return area.With(new ForceArea
        {
            Collider = area.Add(new BoxCollider { Size = box.Size, IsTrigger = true }),
            AreaEffector = area.Add(new AreaEffector()),
            ParticleSystem = area.Add(new ParticleEmitter
            {
                Sprite = Assets.Sprite("effects/gust"),
                Loop = true,
                UsesRealTime = true,
                Order = DrawOrder.Wind,
            }),
            Heading = wind.Direction,
            Force = wind.Force,
            ParticleSpeed = 5,
            ParticleSizeMinMax = new FloatRange(0.4f, 0.7f),
            EmissionRate = 8 * width,
        });
    }

    /// <summary>An object in the middle of a line, with its x axis along it.</summary>
    public static SceneObject Along(string name, LevelFile.Span ends, out float length)
    {
        length = Vector2.Distance(ends.From, ends.To);
        return new SceneObject(name) { LocalPosition = (ends.From + ends.To) / 2, LocalRotation = Angle.Of(ends.To - ends.From) };
    }

    public static SpriteRenderer Picture(string key, int order) => new() { Sprite = Assets.Sprite(key), Order = order };

    /// <summary>
    /// Adds half an outline on each side of the given size. A clear fill leaves just the frame, to
    /// go over a tiled sprite.
    /// </summary>
    public static BoxRenderer Plate(Vector2 size, Color fill, int order) => new()
    {
        Size = size + new Vector2(Outline),
        Color = fill,
        CornerRadius = 0.09f,
        OutlineWidth = Outline,
        OutlineColor = Theme.Ink,
        Order = order,
    };

    /// <summary>Storeys from the roof down, in a block that is large enough to be a building.</summary>
    private static IEnumerable<Vector2> WindowPlaces(Rect box)
    {
        const float Bay = 1.45f, Storey = 1.75f, UnderRoof = 1.2f;
        // A box of 3 by 4 gets 2 bays and 2 storeys, with windows at x 0.75 and 2.25 from its left
        // side, and 1.2 and 2.95 below the roof. A box narrower than 1.45 or lower than 1.85 gets
        // none, and with no bays the division below never runs.
        int bays = (int)(box.Width / Bay), storeys = (int)((box.Height - 0.1f) / Storey);
        return from storey in Enumerable.Range(0, storeys)
               from bay in Enumerable.Range(0, bays)
               select new Vector2(box.Min.X + box.Width * (bay + 0.5f) / bays, box.Max.Y - UnderRoof - storey * Storey);
    }

    private static SceneObject At(float x, float y) => new("Picture") { LocalPosition = new Vector2(x, y) };

    private static SceneObject Masonry(SceneObject wall, Vector2 size, Sprite tile)
    {
        const float CopingHeight = 0.24f;
        wall.Layer = (int)Layers.Ground;
        // The coping is drawn without a collider: its top is level with the wall's, and it sticks
        // out 0.06 at each side.
        return wall.With(new BoxCollider { Size = size })
            .With(new SpriteRenderer { Sprite = tile, TiledSize = size, Order = DrawOrder.Scenery },
                Plate(size, Color.Clear, DrawOrder.Scenery))
            .Containing(
                At(0, (size.Y - CopingHeight) / 2).With(Plate(new(size.X + 0.12f, CopingHeight), Coping, DrawOrder.Scenery)));
    }
}
