namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Frames the main camera so that the whole sprite on its object, which marks the level's bounds, is in view.</summary>
public sealed class FitLevelToCamera : Component
{
    /// <summary>Half the height of a view of that width-to-height ratio which holds the size.</summary>
    public static float GetFitRatio(float screenRatio, Vector2 toFit) =>
        toFit.Y / 2 * Math.Max(1, toFit.X / toFit.Y / screenRatio);

    public void Fit()
    {
        if (Object.Get<SpriteRenderer>() is not { } bounds || Camera.Main is not { } camera)
            return;

        camera.OrthographicSize = GetFitRatio((float)Screen.Width / Screen.Height, bounds.WorldBounds.Size);
        camera.Object.Position = Object.Position;
    }

    protected override void OnStart() => Fit();
}
