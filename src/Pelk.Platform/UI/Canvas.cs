namespace Pelk.Platform.UI;

/// <summary>
/// The root of a tree of UI. It covers the screen, and what is under it is drawn in tree order, over the world.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly RunLocal<List<Canvas>> EnabledCanvases = new(() => []);

    /// <summary>Higher is nearer; of equals, the one enabled later.</summary>
    public int Order { get; init; }

    /// <summary>The enabled canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> Shown => BackToFront;

    internal static List<Canvas> BackToFront => EnabledCanvases.Value;

    protected internal override void OnCreate() => Object.Sized(Screen.Width, Screen.Height).At(Screen.Center.X, Screen.Center.Y);

    protected internal override void OnEnable() =>
        BackToFront.Insert(BackToFront.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void OnDisable() => BackToFront.Remove(this);
}
