/*
 * Covers how a frame reaches its surface: the mapping between window and screen, the tiles, panels
 * and text drawn into it, the memory a frame takes and the art itself. The letterbox tests are
 * plain arithmetic on a 540 by 960 screen. The others mostly build a small scene in the empty game
 * that each test gets, draw it and look at single pixels or at all of them.
 */
using Pelk.Orlimo.Content;
using Pelk.Rendering;
using SkiaSharp;

namespace Pelk.Orlimo.Tests.Rendering;

public sealed class DrawingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(540, 960, 0, 0, 0, 960)]
    [InlineData(1920, 480, 825, 480, 0, 0)]
    [InlineData(1080, 3000, 1080, 540, 540, 960)]

    // The screen grows no larger than four times its size, and the rest is bars.
    [InlineData(8000, 8000, 2920, 5920, 0, 0)]
    [InlineData(8000, 8000, 5080, 2080, 540, 960)]
    public void APointOfAnyWindowMapsToTheScreen(int width, int height, float x, float y, float screenX, float screenY)
    {
        // The surface counts y downwards and the screen upwards. A 1920 by 480 window has scale
        // 0.5, so the screen is 270 wide with bars of (1920 - 270) / 2 = 825, and surface point
        // (825, 480) is screen (0, 0). At 8000 by 8000 the scale stops at 4, which leaves side
        // bars of 2920 and others of 2080.
        var letterbox = new Letterbox(width, height);

        Assert.Equal(new Vector2(screenX, screenY), letterbox.ToScreen(new Vector2(x, y)));
        Assert.Equal(new Vector2(x, y), Vector2.Transform(new Vector2(screenX, screenY), letterbox.ScreenToSurface));
    }

    [Theory]
    [InlineData(540, 960, 540, 960, 540, 960)]
    [InlineData(3840, 2160, 3840, 2160, 1215, 2160)]
    [InlineData(2160, 3840, 2160, 3840, 2160, 3840)]
    [InlineData(8000, 8000, 3840, 3840, 2160, 3840)]
    [InlineData(8000, 700, 3840, 700, 394, 700)]
    public void AWindowIsKeptNoLargerThanItsScreenCanUse(
        int width, int height, int keptWidth, int keptHeight, float screenWidth, float screenHeight)
    {
        // Each side is cut to 3840, four times the screen's height, without regard to the other:
        // 8000 by 700 becomes 3840 by 700. The screen in it is 700 * 540 / 960 = 393.75 wide,
        // rounded to 394.
        var kept = Letterbox.LimitWindow(width, height);

        Assert.Equal((keptWidth, keptHeight), kept);
        Assert.Equal(new Vector2(screenWidth, screenHeight), new Letterbox(kept.Width, kept.Height).Area.Size);
    }

    [Fact]
    public void TilesLeaveNoSeams()
    {
        // The wall is far larger than the view and the background is clear, so a gap between two
        // turned tiles would show as a pixel with low alpha.
        var tiles = new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new Vector2(30) };
        _game.Add(new SceneObject("Wall") { Rotation = 7 }.With(tiles));
        _game.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = 7.3f, Background = Color.Clear }));

        using var picture = _game.Draw();
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 250);
    }

    [Theory]
    [InlineData(1, 1, 0, 0, false)]
    [InlineData(0.5f, 1, 0, 0, true)]
    [InlineData(1, 0.5f, 0, 0, true)]
    [InlineData(1, 1, 40, 0, true)]
    [InlineData(1, 1, 0, 10, true)]
    public void OnlyASolidFullScreenPanelHidesWhatIsBehindIt(float alpha, float fade, float radius, float shift, bool shows)
    {
        _game.Show(new SceneObject("Behind").With(new Panel { Color = Color.Hex(0xff0000) }).Stretched());
        // Each case spoils the cover in one way: the panel's own alpha, the group's fade, a
        // rounded corner or a shift of 10 to the side.
        var front = new Panel { Color = Color.Black.WithAlpha(alpha), CornerRadius = radius };
        _game.Show(new SceneObject("Window").With(new CanvasGroup { Alpha = fade }).Stretched().Containing(
            new SceneObject("Front").With(front).Sized(Screen.Width, Screen.Height).At(shift, 0),
            new SceneObject("Dot").With(new Panel { Color = Color.Hex(0x00ff00) }).Sized(10, 10)));

        using var picture = _game.Draw();
        // Pixel (0, 0) is a corner, which both the rounding and the shift uncover. The green dot
        // in the middle must show in each case, since skipping what is hidden must not skip what
        // lies in front.
        Assert.Equal((shows, true), (picture.GetPixel(0, 0).Red > 0, picture.GetPixel(270, 480).Green > 0));
    }

    [Fact]
    public void TheOutlineOfFadingTextDoesNotShowThroughItsLetters()
    {
        var label = new Label { Text = "H", FontSize = 200, Color = Color.Black, Outline = 0.1f, OutlineColor = Color.White };
        _game.Show(new SceneObject("Text").With(label).Sized(400, 400));
        using var solid = _game.Draw();
        label.Alpha = 0.5f;
        using var faded = _game.Draw();

        Assert.Contains(solid.Pixels, pixel => pixel == SKColors.White);
        // Half alpha must halve each pixel, so a white 255 becomes about 127 and black letters
        // stay at 0. An outline showing through would brighten the letters beyond the tolerance of
        // 3.
        Assert.DoesNotContain(solid.Pixels.Zip(faded.Pixels), pair => Math.Abs(pair.First.Red / 2 - pair.Second.Red) > 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASteadyFrameAllocatesNothing(bool keepsWhatStandsStill)
    {
        var coin = Assets.Sprite("ui/coin");
        var line = new LineRenderer();
        line.SetPoints([Vector2.Zero, Vector2.One]);
        var tiles = new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new Vector2(3), Order = 1 };
        _game.Add(new SceneObject("World").With(new Camera(), tiles, line));
        // The card brings together a mask, a gradient, an outline, a partial clockwise fill and
        // faded text, so that an allocation in any of them is caught.
        _game.Show(new SceneObject("Card").Sized(200, 200).With(new RectMask { CornerRadius = 9 }).Containing(
            new SceneObject("All").Stretched().With(
                new Panel { BottomColor = Color.Black, CornerRadius = 9, OutlineWidth = 3, OutlineColor = Color.White },
                new Image { Sprite = coin, Color = Color.Black, FillMethod = FillMethod.Clockwise, FillAmount = 0.3f },
                new Label { Text = "Steady", Outline = 0.1f, OutlineColor = Color.Black, Alpha = 0.5f })));
        using var font = new GameFont(GameLauncher.Assets);
        // With a surface factory the renderer can keep images of what stands still; without one it
        // has nowhere to keep them.
        using var renderer = keepsWhatStandsStill
            ? new FrameRenderer(font, (width, height) => SKSurface.Create(new SKImageInfo(width, height)))
            : new FrameRenderer(font);
        using var bitmap = new SKBitmap(54, 96);
        using var canvas = new SKCanvas(bitmap);
        var engine = _game.Engine;

        // Long enough for what stands still to be kept.
        for (int i = 0; i < 5; i++)
            BytesAllocatedByFrames();
        // The 50 frames before this also let caches fill and code compile, so only what each
        // further frame costs is counted.
        Assert.Equal(0, BytesAllocatedByFrames());

        long BytesAllocatedByFrames()
        {
            // The counter covers this thread alone, so work that a frame hands to another thread
            // would not be seen.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 10; i++)
            {
                engine.Tick(HeadlessGame.FrameSeconds);
                renderer.Draw(engine, canvas, 54, 96);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void EveryDrawingShowsSomething()
    {
        var files = Directory.GetFiles(Path.Combine(GameLauncher.Assets.Folder, "art"), "*.svg", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            using var image = SvgDrawings.Rasterise(file, 16, 16);
            using var bitmap = SKBitmap.FromImage(image);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}
