namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Puts a backdrop on the level's background object.</summary>
public sealed class RandomBackground : Component
{
    public const string BackgroundTag = "Background";

    public void SetBackground(IReadOnlyList<Sprite> sprites, int seed)
    {
        if (sprites.Count > 0)
            Engine.Scenes.FindByTag(BackgroundTag)?.Get<SpriteRenderer>()?.Sprite = sprites[seed % sprites.Count];
    }
}
