/*
 * Assembles a ragdoll from bodies and motorised hinges. The constructor makes pelvis, torso, head
 * and both legs, which is seven bodies and six hinges; the caller adds two arms with Arm or
 * PosedArm to reach eleven and ten. Part and Hinge record what they make in Bodies and Hinges, so
 * those lists are complete once both arms are on. Centres are measured from the feet, and Facing
 * mirrors offsets, sprites and joint limits.
 */
namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>The eleven jointed bodies of a character, 1.8 units tall, with its feet at the root's origin.</summary>
internal sealed class Rig
{
    public const float RootMass = 2;

    /// <summary>
    /// From shoulder to elbow; the forearm starts here.
    /// </summary>
    private const float UpperArmLength = 0.25f;

    private readonly string _look;
    private readonly int _layer;
    private readonly int _order;

    /// <param name="look">A folder under art/characters.</param>
    /// <param name="facing">1 for right, -1 for left.</param>
    public Rig(string look, Layers layer, int order, Vector2 feet, int facing)
    {
        (_look, _layer, _order, Facing) = (look, (int)layer, order, facing);
        Root = new SceneObject(look) { LocalPosition = feet, Layer = _layer };
        // The pelvis comes first, because the torso and both legs are hinged to it.
        Pelvis = Part(Root, "pelvis", depth: 8, RootMass, new(0, 0.76f), Box(0.38f, 0.2f));
        Torso = Part(Root, "torso", depth: 9, mass: 2, new(0, 1.05f), Box(0.42f, 0.42f));
        Head = Part(Root, "head", depth: 10, mass: 1, new(0, 1.52f), new CircleCollider { Radius = 0.28f });
        Hinge(Torso, Pelvis, anchorY: -0.21f, torque: 100, (-18, 14));
        // The neck is at 1.52 - 0.26 = 1.26, exactly the top of the torso box (1.05 + 0.21).
        Hinge(Head, Torso, anchorY: -0.26f, torque: 40, (-22, 22));
        FarLeg = Leg(side: 1, depth: 4);
        NearLeg = Leg(side: -1, depth: 6);
    }

    public SceneObject Root { get; }
    public int Facing { get; }
    public PhysicsBody Pelvis { get; }
    public PhysicsBody Torso { get; }
    public PhysicsBody Head { get; }
    public HingeJoint FarLeg { get; }
    public HingeJoint NearLeg { get; }
    public List<PhysicsBody> Bodies { get; } = [];
    public List<HingeJoint> Hinges { get; } = [];
    /// <summary>
    /// Above the head at 10 and below the near arm, which starts at 13.
    /// </summary>
    public int CapOrder => _order + 11;

    /// <summary>Turns a direction given for a character who faces right.</summary>
    public float Mirrored(float degrees) => Facing > 0 ? degrees : 180 - degrees;

    /// <param name="side">1 for the far arm, on the side that it faces; -1 for the near one.</param>
    public Vector2 Shoulder(int side) => new(0.22f * side * Facing, 1.18f);

    /// <summary>Adds an arm whose two parts point the given ways in the world, and gives its shoulder.</summary>
    public HingeJoint Arm(int side, float upperDegrees, float lowerDegrees)
    {
        // The far arm is drawn at 1 and 2, behind the legs; the near arm at 13 and 14, in front of
        // the rest.
        int depth = side > 0 ? 1 : 13;
        var (along, onward) = (Angle.ToDirection(upperDegrees), Angle.ToDirection(lowerDegrees));
        var elbow = Shoulder(side) + along * UpperArmLength;
        // A part's own down axis runs along the limb, hence the 90 degrees: an arm that hangs at
        // -90 has rotation 0, and one that points right at 0 has rotation 90.
        var upper = Part(
            Root, "upper_arm", depth + 1, 0.5f, Shoulder(side) + along * 0.13f, Box(0.13f, 0.28f), upperDegrees + 90);
        // Its centre lies 0.14 past the elbow, matching the anchor of the hinge below. Change the
        // two together.
        var lower = Part(upper.Object, "forearm", depth, 0.5f, elbow + onward * 0.14f, Box(0.12f, 0.32f), lowerDegrees + 90);
        Hinge(lower, upper, anchorY: 0.14f, torque: 20, limits: null);
        // Arms have no limits and a weak motor, 20 against 100 for legs, so they can turn to any
        // aim.
        return Hinge(upper, Torso, anchorY: 0.13f, torque: 20, limits: null);
    }

    /// <summary>Like <see cref="Arm"/>, with the directions given for a character who faces right.</summary>
    public HingeJoint PosedArm(int side, float upperDegrees, float lowerDegrees) =>
        Arm(side, Mirrored(upperDegrees), Mirrored(lowerDegrees));

    private static BoxCollider Box(float width, float height) => new() { Size = new Vector2(width, height) };

    private HingeJoint Leg(int side, int depth)
    {
        float x = 0.09f * side * Facing;
        var thigh = Part(Root, "thigh", depth + 1, mass: 1, new(x, 0.53f), Box(0.18f, 0.34f));
        // The shin box leaves the bottom to the foot below.
        var shin = Part(thigh.Object, "shin", depth, mass: 1, new(x, 0.2f), new BoxCollider
        {
            Size = new(0.16f, 0.36f),
            Offset = new(0, 0.02f),
        });
        // The foot reaches 0.03 further forwards, and its sole is at 0.2 - 0.16 - 0.04 = 0, level
        // with the root's origin.
        shin.With(new BoxCollider { Size = new(0.26f, 0.08f), Offset = new(0.03f * Facing, -0.16f) });
        Hinge(shin, thigh, anchorY: 0.18f, torque: 100, (-55, 3));
        return Hinge(thigh, Pelvis, anchorY: 0.15f, torque: 100, (-30, 45));
    }

    private PhysicsBody Part(
        SceneObject parent, string name, int depth, float mass, Vector2 center, Collider shape, float degrees = 0)
    {
        var part = new SceneObject(name) { Layer = _layer };
        // Parented before placing: the position and rotation that follow are world values, so a
        // shin or forearm is also placed from the root and not from its parent.
        part.SetParent(parent);
        (part.Position, part.Rotation) = (Root.ToWorld(center), degrees);
        var body = part.Add(new PhysicsBody { Mass = mass, InertiaScale = 4, AngularDamping = 1, Group = Root });
        // Facing left flips the sprite and leaves the object's scale alone.
        var sprite = Assets.Sprite($"characters/{_look}/{name}");
        Bodies.Add(body.With(shape, new SpriteRenderer { Sprite = sprite, FlipX = Facing < 0, Order = _order + depth }));
        return body;
    }

    private HingeJoint Hinge(PhysicsBody body, PhysicsBody parent, float anchorY, float torque, (float Min, float Max)? limits)
    {
        // Facing left swaps and negates the limits: (-55, 3) becomes (-3, 55), so a knee still
        // bends the right way. The pattern does not match null, which gives a hinge without
        // limits.
        var hinge = body.Object.Add(new HingeJoint
        {
            ConnectedBody = parent,
            Anchor = new Vector2(0, anchorY),
            Limits = limits is var (min, max)
                ? (Facing > 0 ? new FloatRange(min, max) : new FloatRange(-max, -min))
                : (FloatRange?)null,
            UsesMotor = true,
            MotorTorque = torque,
            FrictionTorque = 0.3f,
        });
        Hinges.Add(hinge);
        return hinge;
    }
}
