using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>A dead button that counts down a cool-down, in the place of the button that is waiting for it.</summary>
public sealed class TimeCounter : Component
{
    private IHasTimeReceiver? _timeReceiver;
    private TimeSpan _cooldown;
    private Action? _onCooldownIsOver;
    private long _shownSeconds = -1;

    public required Label Text { get; init; }
    public required Button Button { get; init; }

    public bool HasCooldown => Remaining > TimeSpan.Zero;

    private TimeSpan Remaining => _timeReceiver?.GetLastTime() is { } last ? _cooldown - (Clock.UtcNow - last) : TimeSpan.Zero;

    /// <summary>The end action runs in every frame after the cool-down, until the counter is hidden.</summary>
    public void Initialize(IHasTimeReceiver timeReceiver, float cooldownMinutes, Action onCooldownIsOver)
    {
        (_timeReceiver, _cooldown, _onCooldownIsOver) = (timeReceiver, TimeSpan.FromMinutes(cooldownMinutes), onCooldownIsOver);
        Button.Interactable = false;
    }

    /// <summary>Shows the counter during the cool-down and the button after it; true when it is the counter.</summary>
    public bool StandInFor(SceneObject button)
    {
        bool hasCooldown = HasCooldown;
        Object.SetActive(hasCooldown);
        button.SetActive(!hasCooldown);
        return hasCooldown;
    }

    protected override void OnFrame()
    {
        var remaining = Remaining;
        if (remaining <= TimeSpan.Zero)
        {
            _onCooldownIsOver?.Invoke();
        }
        else if ((long)remaining.TotalSeconds != _shownSeconds)
        {
            _shownSeconds = (long)remaining.TotalSeconds;
            Text.Text = Countdown.Format(remaining);
        }
    }
}
