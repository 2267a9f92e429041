using Pelk.Orlimo.Content;
using Pelk.Rendering;
using SkiaSharp;

namespace Pelk.Orlimo.Tests.Rendering;

/// <summary>A window keeps what stands still in images of its own, and its frames come out as if drawn call by call.</summary>
public sealed class LayeredFrameTests : IDisposable
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;

    private readonly GameFont _font = new(GameLauncher.Assets);
    private readonly FrameRenderer _plain;
    private readonly FrameRenderer _layered;

    public LayeredFrameTests()
    {
        _plain = new FrameRenderer(_font);
        _layered = new FrameRenderer(_font, (width, height) => SKSurface.Create(new SKImageInfo(width, height)));
    }

    public void Dispose()
    {
        _layered.Dispose();
        _plain.Dispose();
        _font.Dispose();
    }

    [Fact]
    public void WhatMovesOverAStillSceneIsDrawnOverItsImageAndChangesNoPixel()
    {
        using var game = TestGame.Empty();
        var walker = new SceneObject("Walker").With(new SpriteRenderer { Sprite = Assets.Sprite("ui/coin"), Order = 2 });
        var bricks = new SpriteRenderer { Sprite = Assets.Sprite("props/tile_brick"), TiledSize = new Vector2(3), Order = 1 };
        game.Add(new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x3060a0) }));
        game.Add(new SceneObject("Wall") { LocalScale = new Vector2(4, 3) }.With(bricks));
        game.Add(walker);

        // Over the wall, and before it on the way out: the wall can't go under everything while the coin is on it.
        var tops = Compare(game, frames: 150, frame => walker.LocalPosition = new Vector2(frame < 60 ? 0 : (frame - 60) / 6f, 0));

        Assert.Equal(0, tops.Difference);
        Assert.True(tops.UnderFrames > 20, $"{tops.UnderFrames} frames were drawn over the image of what stands still");
    }

    [Fact]
    public void TheMainMenuLaysWhatStandsStillOverItsTurningRaysWithinAStepOfItsColours()
    {
        using var game = TestGame.AtMainMenu();

        var menu = Compare(game, frames: 120, _ => { });

        Assert.True(menu.OverFrames > 60, $"{menu.OverFrames} frames laid what stands still over what moves");
        Assert.InRange(menu.Difference, 0, 3);
    }

    // Each frame, the game ticks and both draw it; the most that a channel of a pixel differs.
    private (int Difference, int UnderFrames, int OverFrames) Compare(HeadlessGame game, int frames, Action<int> move)
    {
        using var plain = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var layered = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var plainCanvas = new SKCanvas(plain);
        using var layeredCanvas = new SKCanvas(layered);
        var (difference, under, over) = (0, 0, 0);
        for (int frame = 0; frame < frames; frame++)
        {
            move(frame);
            game.Step();
            _plain.Draw(game.Engine, plainCanvas, Width, Height);
            _layered.Draw(game.Engine, layeredCanvas, Width, Height);
            difference = Math.Max(difference, LargestDifference(plain, layered));
            under += _layered.UsedLayerUnder ? 1 : 0;
            over += _layered.LayersOver > 0 ? 1 : 0;
        }

        return (difference, under, over);
    }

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
