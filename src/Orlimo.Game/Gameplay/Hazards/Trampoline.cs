namespace Pelk.Orlimo.Gameplay.Hazards;

/// <summary>Throws whatever touches it, always the same way.</summary>
public sealed class Trampoline : Component, IContactHandler
{
    public event Action<Trampoline, Collision>? OnTriggerEnter;

    /// <summary>In degrees, counter-clockwise from the x axis.</summary>
    public required float AngleDegrees { get; init; }

    /// <summary>The speed at which a body leaves it.</summary>
    public required float Force { get; init; }

    public Vector2 Angle => Platform.Angle.ToDirection(AngleDegrees);

    public List<ContactPoint>? GetCurrentContacts()
    {
        if (Object.Get<Collider>() is not { } collider)
        {
            Log.Info("Can't get component Collider2D!");
            return null;
        }

        List<ContactPoint> contacts = [];
        collider.GetContacts(contacts);
        return contacts;
    }

    void IContactHandler.OnContactBegin(Collision collision) => OnTriggerEnter?.Invoke(this, collision);
}
