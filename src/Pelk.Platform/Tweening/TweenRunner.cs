namespace Pelk.Platform.Tweening;

/// <summary>Plays the tweens of a run. One that throws is logged and killed.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Completes every tween that is playing now and has an end.</summary>
    public void CompleteAll()
    {
        foreach (var tween in _tweens.FindAll(static tween => !tween.IsNested))
            Guarded.Run(tween, static playing => playing.Complete());
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Update(float seconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }
}
