namespace Pelk.Orlimo.Headless;

// A name is an object's, or a path such as "Police/Padlock", whose earlier names are those of any of its ancestors.
public partial class HeadlessGame
{
    /// <summary>
    /// Presses and releases the pointer on a control, as soon as a player could; fails saying what is in the way.
    /// </summary>
    public HeadlessGame Tap(string name, float seconds = DefaultPatience) => TapAt(WaitForControl(name, seconds));

    /// <summary>Taps twice in one place, as fast as frames allow, whatever is there by the second time.</summary>
    public HeadlessGame DoubleTap(string name)
    {
        var place = WaitForControl(name);
        return TapAt(place).TapAt(place);
    }

    public bool CanTap(string name) => TapTargets(name).Any(target => target.Obstacle is null);

    /// <summary>Steps until the control can be tapped and has come to rest, and gives its place on the screen.</summary>
    public Vector2 WaitForControl(string name, float seconds = DefaultPatience)
    {
        const float RestingSpeed = 2;
        TapTarget? target = null;
        if (TryWaitUntil(IsAtRest, seconds))
            return target!.Place;

        var obstacles = TapTargets(name).Select(blocked => $"{blocked.Object} {blocked.Obstacle ?? "keeps moving"}");
        throw Failure(
            $"Could not tap \"{name}\": {string.Join("; ", obstacles.DefaultIfEmpty("nothing active has that name"))}.");

        bool IsAtRest()
        {
            (var before, target) = (target, TapTargets(name).FirstOrDefault(found => found.Obstacle is null));
            return before is not null && target is not null && Vector2.Distance(before.Place, target.Place) < RestingSpeed;
        }
    }

    /// <summary>Everything that would react to a tap now.</summary>
    public List<TapTarget> Tappable() =>
        [.. UiObjects().Where(node => node.Get<IPressHandler>() is not null).Select(TapTarget.Of).Where(t => t.Obstacle is null)];

    public HeadlessGame TapAt(Vector2 point) => Press(point).Release();

    /// <summary>Presses, moves in a straight line and releases.</summary>
    public HeadlessGame Drag(Vector2 from, Vector2 to, float seconds = 0.1f) => Press(from).MoveTo(to, seconds).Release();

    /// <summary>Drags from the middle of a named object.</summary>
    public HeadlessGame Drag(string name, Vector2 offset, float seconds = 0.1f)
    {
        var from = Object(name).Rect.ScreenBounds.Center;
        return Drag(from, from + offset, seconds);
    }

    public HeadlessGame Press(Vector2 point)
    {
        Engine.Input.PointerDown(point);
        return Step();
    }

    public HeadlessGame MoveTo(Vector2 point, float seconds = 0)
    {
        var from = Engine.Input.PointerPosition;
        for (int frames = Math.Max(1, FramesIn(seconds)), i = 1; i <= frames; i++)
        {
            Engine.Input.PointerMove(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }

        return this;
    }

    public HeadlessGame Release()
    {
        Engine.Input.PointerUp(Engine.Input.PointerPosition);
        return Step();
    }

    /// <summary>Turns the wheel over a point; positive is away from the user.</summary>
    public HeadlessGame Wheel(Vector2 point, float notches)
    {
        MoveTo(point).Engine.Input.Wheel(notches);
        return Step();
    }

    public HeadlessGame PressKey(char key)
    {
        Engine.Input.KeyDown(key);
        return Step();
    }

    /// <summary>The first active object of that name, in the UI or in the world.</summary>
    public SceneObject Object(string name) =>
        Objects(name).FirstOrDefault() ?? throw Failure($"Nothing active is named \"{name}\".");

    public IEnumerable<SceneObject> Objects(string name)
    {
        string[] path = name.Split('/');
        return ActiveObjects().Where(node => HasPath(node, path));
    }

    internal static bool HasPath(SceneObject node, string[] path) =>
        node.Name == path[^1] && HasAncestors(node.Parent, path.AsSpan(..^1));

    private static bool HasAncestors(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private IEnumerable<SceneObject> ActiveObjects() => Engine.Scenes.All
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.SelfAndDescendants())
        .Where(node => node.IsActiveInScene);

    private IEnumerable<SceneObject> UiObjects() => ActiveObjects().Where(node => node.HasRect);

    private IEnumerable<TapTarget> TapTargets(string name) => Objects(name).Where(node => node.HasRect).Select(TapTarget.Of);
}
