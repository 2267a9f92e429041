/*
 * Chooses the backdrop by seed modulo the number of sprites, so the same seed and list give the
 * same picture: seed 7 with 3 sprites takes index 1. The seed must be 0 or more. With no sprites,
 * tagged object or renderer, nothing changes.
 */
namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Puts a backdrop on the level's background object.</summary>
public sealed class RandomBackground : Component
{
    public const string BackgroundTag = "Background";

    public void SetBackground(IReadOnlyList<Sprite> sprites, int seed)
    {
        if (sprites.Count > 0)
#pragma warning disable PK0001 // the parts of one scene meet only there
            Engine.Scenes.FindByTag(BackgroundTag)?.Get<SpriteRenderer>()?.Sprite = sprites[seed % sprites.Count];
#pragma warning restore PK0001
    }
}
