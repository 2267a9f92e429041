namespace Pelk.Platform.Tweening;

/// <summary>A smooth line through keys in order of time. It is level before the first and after the last.</summary>
public sealed record Curve(IReadOnlyList<Curve.Key> Keys)
{
    public float Evaluate(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (int i = 1; i < Keys.Count; i++)
        {
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }

        return Keys[^1].Value;
    }

    // The cubic that meets both keys at their slopes.
    private static float Between(Key from, Key to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.Slope * rest - to.Slope * t);
    }

    public sealed record Key(float Time, float Value, float Slope = 0);
}
