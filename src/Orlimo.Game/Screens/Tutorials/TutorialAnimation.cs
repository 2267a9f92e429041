namespace Pelk.Orlimo.Screens.Tutorials;

/// <summary>Loops through the frames of a hint, and can take the hint away at the first touch.</summary>
public sealed class TutorialAnimation : Component
{
    public required SpriteRenderer Renderer { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required int FrameRate { get; init; }
    public bool IsDisableByClick { get; init; } = true;

    protected override void OnStart() => StartRoutine(Play());

    protected override void OnFrame()
    {
        if (IsDisableByClick && Engine.Input.IsPointerDown)
            Object.Destroy();
    }

    private IEnumerable<Wait> Play()
    {
        for (int frame = 0; frame < Sprites.Count; frame = (frame + 1) % Sprites.Count)
        {
            Renderer.Sprite = Sprites[frame];
            yield return Wait.RealSeconds(1f / FrameRate);
        }
    }
}
