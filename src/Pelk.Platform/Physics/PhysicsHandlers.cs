namespace Pelk.Platform.Physics;

/// <summary>Hears of the solid contacts of its object's colliders, after the step in which they began or ended.</summary>
public interface IContactHandler
{
    void OnContactBegin(Collision collision);

    void OnContactEnd(Collision collision) { }
}

/// <summary>Hears when a trigger and a solid collider come to overlap. The objects of both are told.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears when a joint of its object breaks.</summary>
public interface IJointBreakHandler
{
    void OnJointBreak(Joint joint);
}
