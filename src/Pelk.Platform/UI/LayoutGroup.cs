namespace Pelk.Platform.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Arranges the active children of its object in every frame in which it is enabled.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> _items = [];

    public float Spacing { get; init; }

    public void Arrange()
    {
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                _items.Add(children[i].Rect);
        }

        Arrange(_items);
        _items.Clear();
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private protected abstract void Arrange(List<UiRect> items);
}
