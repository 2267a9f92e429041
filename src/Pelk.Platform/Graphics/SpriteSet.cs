namespace Pelk.Platform.Graphics;

/// <summary>Drawings that together stand in for others of the same names, such as the parts of a costume.</summary>
public sealed class SpriteSet(IReadOnlyList<Sprite> sprites)
{
    public Sprite? Find(string name) => sprites.FirstOrDefault(sprite => sprite.Name == name);

    /// <summary>Makes the renderer show this set's namesake of its sprite, if there is one.</summary>
    public void ApplyTo(SpriteRenderer renderer)
    {
        if (renderer.Sprite is { } shown)
            renderer.Sprite = Find(shown.Name) ?? shown;
    }
}
