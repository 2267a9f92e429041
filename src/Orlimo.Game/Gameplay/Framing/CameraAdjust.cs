namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Gives a second camera the main camera's framing.</summary>
public sealed class CameraAdjust : Component
{
    public required Camera SelfReference { get; init; }

    protected override void OnEnable()
    {
        if (Camera.Main is { } main)
            (Object.Position, SelfReference.OrthographicSize) = (main.Object.Position, main.OrthographicSize);
    }
}
