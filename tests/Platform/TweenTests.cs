/*
 * Runs tweens and sequences on the one node that the constructor adds to an empty game, then reads
 * the value, scale or callback count they leave. The expected numbers follow from the durations
 * and run times, so changing one means working out the others again.
 */
namespace Pelk.Orlimo.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly SceneObject _node;

    public TweenTests() => _node = _game.Add(new SceneObject("Node"));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void LoopsFollowEachOther(LoopType type, float inSecondLoop, float atEnd)
    {
        float value = -1;
        Tween.Value(_node, 0, 10, 1, now => value = now).Eased(Ease.Linear).Looped(2, type);

        // A quarter into the second loop, Restart gives 2.5, Yoyo has come back from 10 to 7.5 and
        // Incremental has gone on from 10 to 12.5.
        _game.Run(1.25f);
        Assert.Equal(inSecondLoop, value, 0.01f);
        _game.Run(1);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void ASequenceHandsItsTargetOnFromOneTweenToTheNext()
    {
        float scaleAtCallback = 0;
        Tween.Sequence(_node)
            .Append(_node.ScaleTo(3, 1))
            .AppendCallback(() => scaleAtCallback = _node.LocalScale.X)
            .AppendInterval(0.5f)
            .Append(_node.ScaleTo(5, 1).Eased(Ease.Linear));
        // At 2 seconds the last tween is half done, and (3 + 5) / 2 = 4 holds only if it starts
        // from the scale the first one left.
        _game.Run(2);

        Assert.Equal(3, scaleAtCallback);
        Assert.Equal(4, _node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void ALoopingSequenceBeginsEachLoopAfresh()
    {
        float scaleAtEnd = 0;
        Tween.Sequence(_node)
            .AppendInterval(0.5f)
            .Append(_node.ScaleTo(2, 0.26f))
            .Append(_node.ScaleTo(3, 0.25f))
            .AppendCallback(() => scaleAtEnd = _node.LocalScale.X)
            .Looped(Tween.Forever);

        // One loop lasts 1.01 seconds, so this stops in the second loop's interval, where the
        // scale must be back at 1.
        _game.Run(1.3f);
        Assert.Equal((3, 1), (scaleAtEnd, _node.LocalScale.X));
    }

    [Fact]
    public void CompletingAllFinishesWhatHasAnEndAndLeavesEndlessLoopsPlaying()
    {
        int completions = 0;
        var endless = Tween.Value(_node, 0, 1, 1, _ => { }).Looped(Tween.Forever);
        var holdsEndless = Tween.Sequence(_node).Append(Tween.Value(_node, 0, 1, 1, _ => { }).Looped(Tween.Forever));
        Tween.Sequence(_node).AppendInterval(5).Append(_node.ScaleTo(2, 1));
        RestartWhenComplete();

        _game.Engine.Tweens.CompleteAll();

        // One completion only: the tween that the callback starts during CompleteAll must not be
        // completed in its turn.
        Assert.Equal((2, 1), (_node.LocalScale.X, completions));
        Assert.True(endless.IsPlaying && holdsEndless.IsPlaying);

        void RestartWhenComplete() =>
            _node.MoveTo(Vector2.One, 1).OnComplete(() => completions++).OnComplete(RestartWhenComplete);
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallbackGoesNoFurther()
    {
        var sequence = Tween.Sequence(_node);
        bool wentOn = false;
        // Both callbacks fall due at the same moment, so the kill has to take effect between them.
        sequence.AppendInterval(0.1f).AppendCallback(sequence.Kill).AppendCallback(() => wentOn = true).AppendInterval(1);
        _game.Run(2);

        Assert.False(wentOn);
    }
}
