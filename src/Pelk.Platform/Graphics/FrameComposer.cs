/*
 * Paints a frame in two passes: world renderers gathered from the scenes and sorted, then the
 * canvases from back to front in tree order. Before either, it looks for the last panel to be
 * painted that hides the whole screen, and Paint skips every renderer until that panel comes up.
 * The passes share the list and the awaited panel as fields, so one instance can compose only one
 * frame at a time.
 */
namespace Pelk.Platform.Graphics;

/// <summary>Draws the current run: the world through the main camera, then the canvases over it.</summary>
public sealed class FrameComposer(IPainter painter)
{
    private readonly List<WorldItem> _world = [];

    // Nothing is painted until this is reached, since it hides all that comes before it.
    private Panel? _coverAhead;

    public void Draw(Engine engine)
    {
        var (camera, canvases) = (Camera.Main, Canvas.BackToFront);
        _coverAhead = null;
        // Searches from the front, so the first cover found is the last one painted.
        for (int i = canvases.Count - 1; i >= 0 && _coverAhead is null; i--)
            _coverAhead = FindLastCover(canvases[i].Object, Matrix3x2.Identity);

        painter.Clear(camera?.Background ?? Color.Black);
        // The world lies behind every canvas, so any cover hides all of it.
        if (camera is not null && _coverAhead is null)
            DrawWorld(engine.Scenes.All, camera.WorldToScreenMatrix);

        for (int i = 0; i < canvases.Count; i++)
            DrawUi(canvases[i].Object, Matrix3x2.Identity, opacity: 1);
    }

    /// <summary>
    /// Walks in reverse of DrawUi's order: children from last to first, then the node, which they
    /// paint over. DrawUi must reach the panel returned, or Paint would skip the rest of the frame.
    /// </summary>
    private static Panel? FindLastCover(SceneObject node, in Matrix3x2 parentToScreen)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { Alpha: < 1 })
            return null;

        var toScreen = node.LocalMatrix * parentToScreen;
        // A mask may cut a child short of the screen's edges, so its children cannot count as
        // covers; the node's own panel is not clipped by it.
        int unmasked = node.Get<RectMask>() is null ? node.Children.Count : 0;
        for (int i = unmasked - 1; i >= 0; i--)
        {
            if (FindLastCover(node.Children[i], toScreen) is { } cover)
                return cover;
        }

        return node.Get<Panel>() is { IsActiveAndEnabled: true } panel && panel.HidesScreen(toScreen) ? panel : null;
    }

    private void DrawWorld(IReadOnlyList<Scene> scenes, Matrix3x2 view)
    {
        for (int i = 0; i < scenes.Count; i++)
        {
            foreach (var root in scenes[i].RootList)
                Gather(root, Matrix3x2.Identity);
        }

        _world.Sort();
        foreach (var item in _world)
            Paint(item.Renderer, new DrawContext(painter, view, item.ToWorld * view, Opacity: 1));
        _world.Clear();
    }

    private void Gather(SceneObject node, in Matrix3x2 parentToWorld)
    {
        if (!node.IsActive || node.Get<Canvas>() is not null)
            return;

        // A smoothed matrix is taken as the full world matrix, without the parent's, and the
        // children build on it.
        if (node.PoseSmoother is null || !node.PoseSmoother.TryGetDrawnMatrix(out var toWorld))
            toWorld = node.LocalMatrix * parentToWorld;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsActiveAndEnabled: true } renderer)
                _world.Add(new WorldItem(renderer, toWorld, _world.Count));
        }

        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], toWorld);
    }

    private void DrawUi(SceneObject node, in Matrix3x2 parentToScreen, float opacity)
    {
        // Opacity multiplies down the tree: a group at 0.5 inside another at 0.5 draws at 0.25.
        opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (!node.IsActive || opacity <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        var toScreen = node.LocalMatrix * parentToScreen;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsActiveAndEnabled: true } renderer)
                Paint(renderer, new DrawContext(painter, Matrix3x2.Identity, toScreen, opacity));
        }

        var mask = node.Get<RectMask>();
        if (mask is not null)
        {
            // Paint may have skipped this node or its renderer may have moved the transform, so it
            // is set again for the clip.
            painter.SetTransform(toScreen);
            painter.PushClip(node.Rect.Bounds, mask.CornerRadius);
        }

        for (int i = 0; i < node.Children.Count; i++)
            DrawUi(node.Children[i], toScreen, opacity);

        if (mask is not null)
            painter.PopClip();
    }

    private void Paint(Renderer renderer, in DrawContext context)
    {
        if (_coverAhead is not null && renderer != _coverAhead)
            return;

        _coverAhead = null;
        painter.SetTransform(context.LocalToScreen);
        renderer.Draw(context);
    }

    /// <summary>
    /// Sequence settles ties because List.Sort is not stable: orders 1, 0, 1 are painted as items
    /// 1, 0, 2.
    /// </summary>
    private readonly record struct WorldItem(Renderer Renderer, Matrix3x2 ToWorld, int Sequence) : IComparable<WorldItem>
    {
        public int CompareTo(WorldItem other) => (Renderer.Order, Sequence).CompareTo((other.Renderer.Order, other.Sequence));
    }
}
