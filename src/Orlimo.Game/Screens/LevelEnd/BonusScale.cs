using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>The multiplier of a cursor that is at most <paramref name="Bound"/> from the middle of its scale.</summary>
public readonly record struct BonusZone(float Bound, float Multiplier);

/// <summary>A cursor that sweeps over zones of multipliers until the player stops it.</summary>
public sealed class BonusScale : Component
{
    private float _currentCurveValue;
    private bool _isStopped;

    private Hooks WhileEnabled => field ??= new(this);

    /// <summary>Maps the phase of a sweep, 0 to 1, to the cursor's place, -1 to 1.</summary>
    public required Func<float, float> MovingCurve { get; init; }

    /// <summary>From the middle outwards.</summary>
    public required IReadOnlyList<BonusZone> BonusZoneValues { get; init; }

    public float Speed { get; init; } = 1;
    public float WidthOffset { get; init; } = 0.9f;
    public required SceneObject Coursor { get; init; }
    public required Button StopButton { get; init; }

    public int BonusMultiplier
    {
        get
        {
            for (int i = 0; i < BonusZoneValues.Count; i++)
            {
                if (Math.Abs(_currentCurveValue) <= BonusZoneValues[i].Bound || i == BonusZoneValues.Count - 1)
                    return (int)BonusZoneValues[i].Multiplier;
            }

            return 0;
        }
    }

    public void Stop()
    {
        _isStopped = true;
        StopButton.Interactable = false;
    }

    /// <summary>Lets the player press again, for the multiplier that the cursor stopped on.</summary>
    public void Restart() => StopButton.Interactable = true;

    protected override void OnEnable() => WhileEnabled.On(h => StopButton.OnClick += h, h => StopButton.OnClick -= h, Stop);

    protected override void OnDisable() => WhileEnabled.End();

    protected override void OnFrame()
    {
        if (_isStopped)
            return;

        _currentCurveValue = MovingCurve((float)(GameTime.RealElapsed * Speed % 1));
        Coursor.LocalPosition = Coursor.LocalPosition with { X = _currentCurveValue * Object.Rect.Size.X * WidthOffset / 2 };
    }
}
