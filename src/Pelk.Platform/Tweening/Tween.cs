namespace Pelk.Platform.Tweening;

/// <summary>An animation in real time. It plays from the moment it is made, and ends with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private float _time;
    private int _shownLoop;

    private protected Tween(ISceneNode owner)
    {
        Owner = owner;
        owner.Object.RunOrMaker.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>A sequence has taken over its clock.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + LoopDuration * _loops;

    private protected ISceneNode Owner { get; }
    private protected bool IsKilled { get; private set; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected abstract float LoopDuration { get; }

    public static Tween Value(ISceneNode owner, float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(owner, () => from, to, seconds, float.Lerp, apply);

    /// <summary>Tweens from whatever <paramref name="current"/> gives when the tween's turn comes.</summary>
    public static Tween To(ISceneNode owner, Func<float> current, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(owner, current, to, seconds, float.Lerp, apply);

    public static Sequence Sequence(ISceneNode owner) => new(owner);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="loops">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="type">How a loop follows the last.</param>
    public Tween Looped(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops < 0 ? Forever : Math.Max(loops, 1), type);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill() => (IsPlaying, IsKilled) = (false, true);

    /// <summary>Jumps to the end and runs the completion callback. A tween without an end plays on.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration))
            Advance(float.PositiveInfinity);
    }

    internal void Advance(float seconds)
    {
        IsPlaying &= !Owner.IsDestroyed;
        if (!IsPlaying)
            return;

        _time = Math.Min(_time + seconds, TotalDuration);
        IsPlaying = _time < TotalDuration;
        Seek(_time, laps: 0);
    }

    /// <summary>Shows the state at a time since the start; <paramref name="laps"/> counts a parent's incremental loops.</summary>
    internal void Seek(float time, int laps)
    {
        if (time < _delay || Owner.IsDestroyed)
            return;

        bool isOver = time >= TotalDuration;
        float length = LoopDuration;
        int loop = isOver ? _loops - 1 : length > 0 ? (int)((time - _delay) / length) : 0;
        float within = isOver ? length : time - _delay - loop * length;

        // A frame seldom lands on the end of a loop, and what happens there must not be skipped.
        if (loop > _shownLoop)
            ApplyLoop(_shownLoop, length, laps);
        ApplyLoop(_shownLoop = loop, within, laps);
        if (!isOver || IsKilled)
            return;

        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }

    private protected abstract void Apply(float time, int laps);

    private void ApplyLoop(int loop, float time, int laps)
    {
        bool isBackwards = _loopType == LoopType.Yoyo && loop % 2 == 1;
        Apply(isBackwards ? LoopDuration - time : time, laps + (_loopType == LoopType.Incremental ? loop : 0));
    }
}
