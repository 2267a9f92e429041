namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Moves a puppet through one clip after another, in real time and always from the pose it is in.</summary>
public sealed class PuppetAnimator : Component
{
    /// <summary>The clip in which the character celebrates a new outfit.</summary>
    public const string Cheer = "Idle5";

    private PuppetPose _pose;
    private PuppetPose _from;
    private int _key;
    private float _elapsed;

    public required PuppetSkeleton Skeleton { get; init; }
    public required IReadOnlyList<PuppetClip> Clips { get; init; }

    /// <summary>The position of the clip that follows when the current one ends.</summary>
    public int ClipToPlay { get; set; }

    public PuppetClip CurrentClip { get => field ?? Clips[0]; private set; }

    public void Play(string clipName)
    {
        CurrentClip = Clips.First(clip => clip.Name == clipName);
        MoveToKey(0);
    }

    protected override void OnCreate() => Skeleton.Take(_from = _pose = Clips[0].Keys[^1].Pose);

    protected override void OnFrame()
    {
        var (seconds, target) = CurrentClip.Keys[_key];
        _elapsed += Engine.Time.RealDelta;
        _pose = PuppetPose.Lerp(_from, target, Ease.InOutSine.Evaluate(Math.Min(1, _elapsed / seconds)));
        Skeleton.Take(_pose);
        if (_elapsed < seconds)
            return;

        MoveToKey((_key + 1) % CurrentClip.Keys.Count);
        if (_key == 0)
            CurrentClip = Clips[ClipToPlay];
    }

    private void MoveToKey(int key) => (_key, _from, _elapsed) = (key, _pose, 0);
}
