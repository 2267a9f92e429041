namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Gives a second camera the main camera's framing.</summary>
public sealed class CameraAdjust : Component
{
    public required Camera selfReference { get; init; }

    protected override void OnEnable()
    {
        if (Camera.Main is { } main)
            (Object.Position, selfReference.OrthographicSize) = (main.Object.Position, main.OrthographicSize);
    }
}
