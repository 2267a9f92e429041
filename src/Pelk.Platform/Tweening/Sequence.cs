namespace Pelk.Platform.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastStart;

    internal Sequence(ISceneNode owner) : base(owner) { }

    private protected override float LoopDuration => _duration;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _duration;
        return Join(tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        _entries.Add(new Entry(tween, _lastStart));
        _duration = Math.Max(_duration, _lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    /// <summary>The callback runs once, however often the sequence loops.</summary>
    public Sequence AppendCallback(Action callback) => Append(new Sequence(Owner).OnComplete(callback));

    private protected override void Apply(float time, int laps)
    {
        RewindWhatLiesAhead(time, laps);
        for (int i = 0; i < _entries.Count && !IsKilled; i++)
        {
            var entry = _entries[i];
            float length = entry.Tween.TotalDuration;
            bool isPast = time >= entry.Start + length;

            // A finished entry lets go of its target, which a later one may be moving by now.
            if (time >= entry.Start && !(isPast && entry.WasPast))
                entry.Tween.Seek(isPast ? length : time - entry.Start, laps);
            (entry.HasBegun, entry.WasPast) = (time >= entry.Start, isPast);
        }
    }

    // Last first, so that a target which several entries move ends where the earliest of them found it.
    private void RewindWhatLiesAhead(float time, int laps)
    {
        for (int i = _entries.Count - 1; i >= 0 && !IsKilled; i--)
        {
            if (_entries[i].HasBegun && time < _entries[i].Start)
                _entries[i].Tween.Seek(0, laps);
        }
    }

    private sealed class Entry(Tween tween, float start)
    {
        public Tween Tween => tween;
        public float Start => start;
        public bool HasBegun { get; set; }
        public bool WasPast { get; set; }
    }
}
