namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>A cap that is only a picture while it is worn, and a body of its own once it is knocked off.</summary>
public sealed class Hat : Component
{
    public SpriteRenderer SpriteRenderer => Object.Require<SpriteRenderer>();
    public bool Detached => Object.Get<PhysicsBody>() is { IsSimulated: true };

    public void Detach()
    {
        if (Object.Get<PhysicsBody>() is not { IsSimulated: false } body)
            return;

        Object.SetParent(null, keepWorldPose: true);
        body.IsSimulated = true;
    }

    protected override void OnStart() => StartRoutine(HideIfEmpty());

    private IEnumerable<Wait> HideIfEmpty()
    {
        yield return Wait.Frame;
        Object.SetActive(SpriteRenderer.Sprite is not null);
    }
}
