namespace Pelk.Orlimo.Screens.Progress;

public sealed record ColorByResult(ProgressResultType ResultType, Color Color);

/// <summary>Shows a result as the colour of a graphic, by default the one on its own object.</summary>
public sealed class ImageColorResultVisualChanger : ResultVisualChangerBase
{
    public required IReadOnlyList<ColorByResult> ColorByResultsCollection { get; init; }
    public Graphic? Image { get => field ??= Object.Get<Graphic>(); init; }

    public override void ChangeVisualByResult(ProgressResultType resultType) =>
        Image?.Color = ColorByResultsCollection.FirstOrDefault(pair => pair.ResultType == resultType)?.Color ?? Color.Black;
}
