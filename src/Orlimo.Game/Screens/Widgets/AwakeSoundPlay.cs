/*
 * Plays the inherited sound at creation, on each enabling or at start, once for every flag that is
 * set, so two flags can give two plays.
 */
namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds when its object appears.</summary>
public sealed class AwakeSoundPlay : KeyedSound
{
    public bool IsMuteMusic { get; init; }
    public bool IsOnAwake { get; init; }
    public bool IsOnEnable { get; init; }
    public bool IsOnStart { get; init; } = true;

    protected override void OnCreate() => PlayIf(IsOnAwake);

    protected override void OnEnable() => PlayIf(IsOnEnable);

    protected override void OnStart() => PlayIf(IsOnStart);

    private void PlayIf(bool isDue)
    {
        if (isDue)
            Play(IsMuteMusic);
    }
}
