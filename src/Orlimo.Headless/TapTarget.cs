namespace Pelk.Orlimo.Headless;

/// <summary>A UI object as a finger finds it.</summary>
/// <param name="Object">What is to be tapped.</param>
/// <param name="Place">Where to tap it, on the screen.</param>
/// <param name="Obstacle">Why a tap there would not reach it; null when it would.</param>
public sealed record TapTarget(SceneObject Object, Vector2 Place, string? Obstacle)
{
    // Off-centre places are for a control whose middle is covered, such as the shade behind a popup.
    private static readonly Vector2[] Places = [new(0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>Takes a name or a path, as <see cref="HeadlessGame.Tap"/> does.</summary>
    public bool IsNamed(string name) => HeadlessGame.HasPath(Object, name.Split('/'));

    public static TapTarget Of(SceneObject node)
    {
        var bounds = node.Rect.Bounds;
        var attempts = Places
            .Select(share => node.ToWorld(bounds.Min + bounds.Size * share))
            .Select(place => new TapTarget(node, place, FindObstacle(node, place)));
        return attempts.FirstOrDefault(attempt => attempt.Obstacle is null) ?? attempts.First();
    }

    private static string? FindObstacle(SceneObject node, Vector2 place)
    {
        if (!Screen.Bounds.Contains(place))
            return "is off the screen";
        if (InputDispatcher.HitTest(place) is not { } hit)
            return "does not catch the pointer";

        var receiver = hit.GetInParents<IPressHandler>() as Component;
        if (!IsWithin(hit, node))
            return $"is covered by {hit}";
        if (node.Get<IPressHandler>() is not null && receiver?.Object != node)
            return $"is covered by {receiver?.Object}";
        if (receiver is null)
            return "is not a control";
        if (receiver is Control { IsUsable: false } or { IsActiveAndEnabled: false })
            return "is locked";

        return IsTransparent(node) ? "is invisible" : null;
    }

    private static bool IsWithin(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static bool IsTransparent(SceneObject? node) =>
        node is not null && (node.Get<CanvasGroup>() is { Alpha: <= 0 } || IsTransparent(node.Parent));
}
