/*
 * Checks how the view is fitted to a level: telling tablets from phones, the camera size that
 * shows the whole level, and the choice and placing of the backdrop. The first two rules are tried
 * as plain calculations, the others by adding objects to an empty game and stepping it. That game
 * is made anew for each test case and disposed of after it.
 */
using Pelk.Orlimo.Gameplay.Framing;

namespace Pelk.Orlimo.Tests.Gameplay;

public sealed class FramingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The diagonal in pixels divided by the density gives the inches. 1536 by 2048 at 264 is 2560
    /// / 264, about 9.7, a tablet; 1080 by 1920 at 400 is about 5.5, a phone, though the same
    /// pixels at 160 make a tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 400, false)]
    [InlineData(2340, 1080, 400, false)]
    [InlineData(1536, 2048, 264, true)]
    [InlineData(1080, 1920, 160, true)]
    [InlineData(1080, 1920, 400, false)]
    public void ATabletIsASquarerScreenOfMoreThanSixAndAHalfInches(int width, int height, float dpi, bool isTablet) =>
        Assert.Equal(isTablet, ScreenUtility.IsApproximatelyTabletScreen(width, height, dpi));

    /// <summary>
    /// The size is half the visible height, and the larger need wins. For 20 by 10 at 16:9 the
    /// width needs 20 / (16 / 9) / 2 = 5.625 and the height only 5; for 10 by 20 the height needs
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(16f / 9, 20, 10, 5.625f)]
    [InlineData(16f / 9, 10, 20, 10)]
    [InlineData(2, 20, 10, 5)]
    public void TheWholeLevelFitsAndTheSpareRoomGoesToOneSide(float screenRatio, float width, float height, float size) =>
        Assert.Equal(size, FitLevelToCamera.GetFitRatio(screenRatio, new Vector2(width, height)), 3);

    [Theory]
    [InlineData(20, 10)]
    [InlineData(4, 12)]
    public void TheCameraLooksAtTheLevelsBoundsAndShowsThemWhole(float width, float height)
    {
        var camera = _game.Add(new SceneObject("Camera").With(new Camera())).Require<Camera>();
        var bounds = new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new Vector2(width, height) };
        _game.Add(new SceneObject("Bounds") { Position = new Vector2(3, -2) }.With(bounds, new FitLevelToCamera()));
        _game.Step();

        var (view, level) = (camera.View, bounds.WorldBounds);
        Assert.Equal(level.Center, view.Center);
        Assert.True(view.Contains(level.Min + new Vector2(1e-3f)) && view.Contains(level.Max - new Vector2(1e-3f)));
        // One dimension has to match exactly, or the camera would stand further back than needed.
        Assert.True(Math.Abs(view.Width - level.Width) < 1e-3 || Math.Abs(view.Height - level.Height) < 1e-3);
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(2, 2)]
    public void EachLevelHasItsBackdropWhichCoversTheViewFromItsTopEdge(int storedLevel, int chosen)
    {
        Sprite[] backdrops = [.. new[] { "city_1", "city_2", "city_3" }.Select(name => Assets.Sprite($"backdrops/{name}"))];
        var camera = _game.Add(new SceneObject("Camera") { Position = new Vector2(1, 2) }.With(new Camera { OrthographicSize = 6 }))
            .Require<Camera>();
        var backdrop = new SpriteRenderer();
        // The chooser is not handed this object; the tag is what links the two.
        _game.Add(new SceneObject("Backdrop") { Tag = RandomBackground.BackgroundTag }.With(backdrop, new BackgroundCameraFitter()));
        var chooser = _game.Add(new SceneObject("Level").With(new RandomBackground())).Require<RandomBackground>();
        _game.Step();

        chooser.SetBackground(backdrops, storedLevel);
        _game.Step(2);

        var (view, drawn) = (camera.View, backdrop.WorldBounds);
        // With three backdrops the stored level wraps round: 7 leaves a remainder of 1, and 2
        // stays 2.
        Assert.Same(backdrops[chosen], backdrop.Sprite);
        Assert.Equal(view.Width, drawn.Width, 3);
        // The backdrop may be taller than the view. As the top edges must meet, the surplus hangs
        // below.
        Assert.True(drawn.Height >= view.Height - 1e-3);
        Assert.Equal(view.Max.Y, drawn.Max.Y, 3);
        Assert.Equal(view.Center.X, drawn.Center.X, 3);
    }
}
