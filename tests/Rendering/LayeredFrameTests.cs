/*
 * Draws the same running game with two renderers, one plain and one that may keep layers, and
 * compares the pixels frame by frame. Compare moves the scene, steps the game, draws it twice and
 * returns the largest difference along with the number of frames that used a layer under or over
 * the rest. A test therefore needs both halves: a small difference proves nothing if no layer was
 * used. Layers that go under must match exactly, while those laid over may differ by 3 of 255.
 */
using Pelk.Orlimo.Content;
using Pelk.Rendering;
using SkiaSharp;

namespace Pelk.Orlimo.Tests.Rendering;

/// <summary>A window keeps what stands still in images of its own, and its frames come out as if drawn call by call.</summary>
public sealed class LayeredFrameTests : IDisposable
{
    /// <summary>
    /// Half the screen's size each way keeps the many frames cheap to draw and compare.
    /// </summary>
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;

    /// <summary>
    /// Both renderers draw with this font, so Dispose lets go of it last.
    /// </summary>
    private readonly GameFont _font = new(GameLauncher.Assets);
    private readonly FrameRenderer _plain;
    private readonly FrameRenderer _layered;

    public LayeredFrameTests()
    {
        _plain = new FrameRenderer(_font);
        // The surface factory is the only difference between the two renderers. xUnit builds the
        // class anew for each test, so no layer is carried from one test to the next.
        _layered = new FrameRenderer(_font, (width, height) => SKSurface.Create(new SKImageInfo(width, height)));
    }

    public void Dispose()
    {
        _layered.Dispose();
        _plain.Dispose();
        _font.Dispose();
    }

    [Fact]
    public void WhatStandsStillGoesUnderWhatMovesOnlyWhereNothingMovingIsDrawnBeforeItAndChangesNoPixel()
    {
        using var game = TestGame.Empty();
        var walker = new SceneObject("Walker").With(new SpriteRenderer { Sprite = Assets.Sprite("ui/coin"), Order = 1 });
        var bricks = new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new Vector2(3), Order = 2 };
        game.Add(new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x3060a0) }));
        game.Add(new SceneObject("Wall") { LocalScale = new Vector2(4, 3) }.With(bricks));
        game.Add(walker);

        // The coin walks behind the wall and out of it: the wall can go under everything only once the coin has left it.
        var walk = Compare(game, frames: 150, frame => walker.LocalPosition = new Vector2(frame < 40 ? 0 : (frame - 40) / 8f, 0));

        Assert.Equal(0, walk.Difference);
        // The range refuses both extremes: of 150 frames at least 20 must use the layer, and at
        // least 40 must do without it.
        Assert.InRange(walk.UnderFrames, 20, 110);
    }

    [Fact]
    public void ThingsThatComeToRestOneAfterAnotherGoUnderTogether()
    {
        using var game = TestGame.Empty();
        game.Add(new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x3060a0) }));
        game.Add(new SceneObject("Wall") { LocalScale = new Vector2(4, 3) }.With(
            new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new Vector2(3) }));
        var coins = Enumerable.Range(0, 6).Select(i => game.Add(
            new SceneObject($"Coin {i}").With(new SpriteRenderer { Sprite = Assets.Sprite("ui/coin"), Order = 1 }))).ToList();

        // The first base comes at half a second; the coins stop one every four frames from then on.
        var rest = Compare(game, frames: 130, frame =>
        {
            for (int i = 0; i < coins.Count; i++)
                coins[i].LocalPosition = new Vector2(i * 1.2f - 3, Math.Min(frame, 40 + (4 * i)) / 40f);
        });

        Assert.Equal(0, rest.Difference);
        // Drawing the layer again for each of the six coins would go past 3, so coins that stop
        // close together have to share a redraw.
        Assert.InRange(_layered.LayerRedraws, 2, 3);
    }

    [Fact]
    public void AWindowThatChangesSizeDrawsWhatStandsStillAnew()
    {
        using var game = TestGame.Empty();
        var spinner = new SceneObject("Spinner").With(new SpriteRenderer { Sprite = Assets.Sprite("ui/coin"), Order = 1 });
        game.Add(new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x3060a0) }));
        game.Add(new SceneObject("Wall") { LocalScale = new Vector2(4, 3) }.With(
            new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new Vector2(3) }));
        game.Add(spinner);

        var before = Compare(game, frames: 60, frame => spinner.Rotation = frame * 3);
        // The same renderer goes on at twice the size, so a layer kept from the first run would no
        // longer fit and would show as a difference.
        var after = Compare(game, frames: 40, frame => spinner.Rotation = frame * 3, Width * 2, Height * 2);

        Assert.Equal((0, 0), (before.Difference, after.Difference));
        // This tells of the last frame drawn, so the layer must have come back into use after the
        // change of size.
        Assert.True(_layered.UsedLayerUnder);
    }

    [Fact]
    public void TheMainMenuLaysWhatStandsStillOverItsTurningRaysWithinAStepOfItsColours()
    {
        using var game = TestGame.AtMainMenu();

        var menu = Compare(game, frames: 120, _ => { });

        // More than half of the 120 frames must lay something over, or the comparison below would
        // say little.
        Assert.True(menu.OverFrames > 60, $"{menu.OverFrames} frames laid what stands still over what moves");
        Assert.InRange(menu.Difference, 0, 3);
    }

    [Fact]
    public void AnImageLaidOverIsLaidOutsideTheClipsOfWhatCameBeforeIt()
    {
        using var game = TestGame.Empty();
        var mover = new SceneObject("Mover").With(new Image { Sprite = Assets.Sprite("ui/coin") }).Sized(300, 300);
        // The window, 100 wide at -150, and the badge, 120 wide at 60, do not touch. If the
        // window's clip were still in force when the badge's image is laid over, the badge would
        // be cut away.
        game.Show(new SceneObject("Window").Sized(100, 100).At(-150, 0).With(new RectMask()).Containing(mover));

        // It overlaps the turning coin, which its window clips, so it is laid over at its turn.
        var badge = new SceneObject("Badge").Sized(120, 120).At(60, 0);
        foreach (var (name, color) in new[] { ("Back", 0xff0000), ("Middle", 0x0000ff), ("Front", 0x00ff00) })
            badge.Containing(new SceneObject(name).With(new Panel { Color = Color.Hex(color), CornerRadius = 20 }).Stretched());
        game.Show(badge);

        var turn = Compare(game, frames: 90, frame => mover.Rotation = frame * 2);

        Assert.True(turn.OverFrames > 30, $"{turn.OverFrames} frames laid what stands still over what moves");
        Assert.InRange(turn.Difference, 0, 3);
    }

    // Each frame, the game ticks and both draw it; the most that a channel of a pixel differs.
    private (int Difference, int UnderFrames, int OverFrames) Compare(
        HeadlessGame game, int frames, Action<int> move, int width = Width, int height = Height)
    {
        // Both bitmaps have the same size and pixel format, which LargestDifference relies on when
        // it compares them byte by byte.
        using var plain = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var layered = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var plainCanvas = new SKCanvas(plain);
        using var layeredCanvas = new SKCanvas(layered);
        var (difference, under, over) = (0, 0, 0);
        for (int frame = 0; frame < frames; frame++)
        {
            // The move comes before the step, so the frame drawn next already shows it.
            move(frame);
            game.Step();
            _plain.Draw(game.Engine, plainCanvas, width, height);
            _layered.Draw(game.Engine, layeredCanvas, width, height);
            difference = Math.Max(difference, LargestDifference(plain, layered));
            // Read after each draw, as the renderer's answer is about the frame it has just drawn.
            under += _layered.UsedLayerUnder ? 1 : 0;
            over += _layered.LayersOver > 0 ? 1 : 0;
        }

        return (difference, under, over);
    }

    /// <summary>
    /// Each byte is one colour channel or alpha. The bitmaps must be equally large, since the loop
    /// runs over the first one's length, and the subtraction is done in int, so it cannot wrap.
    /// </summary>
    private static int LargestDifference(SKBitmap a, SKBitmap b)
    {
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        int largest = 0;
        for (int i = 0; i < left.Length; i++)
            largest = Math.Max(largest, Math.Abs(left[i] - right[i]));
        return largest;
    }
}
