namespace Platform.Physics;

public sealed partial class Body
{
    private const float LeastMass = 0.001f;

    /// <summary>The radius of gyration, in metres, of a body without solid colliders.</summary>
    private const float ShapelessGyration = 0.5f;

    private Vector3? givenCenter;
    private Vector3? givenInertia;
    private (Vector3 Center, Vector3 InertiaPerKilogram)? measured;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, LeastMass);
            isMassChanged = true;
        }
    } = 1;

    /// <summary>In metres along the body's axes, whatever its scale. Until set, it is the middle of the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => givenCenter ?? Measured.Center;
        set
        {
            givenCenter = value;
            NoteNewShape();
        }
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>About the body's own axes, in kg·m². Until set, it follows the mass and the colliders.</summary>
    public Vector3 Inertia
    {
        get => givenInertia ?? Measured.InertiaPerKilogram * Mass;
        set
        {
            givenInertia = Vector3.Max(value, new Vector3(LeastMass));
            isMassChanged = true;
        }
    }

    public FrozenAxes Frozen
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            isMassChanged = true;
            WakeUp();
        }
    }

    private Vector3 FreeRotation => FreeAxes(Frozen, FrozenAxes.RotationX);

    private Vector3 InverseInertia => FreeRotation / Inertia;

    private (Vector3 Center, Vector3 InertiaPerKilogram) Measured => measured ??= Measure();

    /// <summary>Lets the inertia follow the mass and the colliders again.</summary>
    public void ResetInertia()
    {
        givenInertia = null;
        isMassChanged = true;
    }

    internal void NoteNewShape()
    {
        measured = null;
        isMassChanged = true;
    }

    /// <summary>1 for each of three axes that is free and 0 for each that is frozen, starting at the flag for x.</summary>
    private static Vector3 FreeAxes(FrozenAxes frozen, FrozenAxes x)
    {
        var bits = ~(int)frozen >> BitOperations.TrailingZeroCount((int)x);
        return new(bits & 1, bits >> 1 & 1, bits >> 2 & 1);
    }

    private (Vector3 Center, Vector3 InertiaPerKilogram) Measure()
    {
        var moments = default(Moments);
        AddMoments(Node, ref moments);
        if (moments.Volume <= 0)
            return (Vector3.Zero, new Vector3(ShapelessGyration * ShapelessGyration));

        var middle = moments.First / moments.Volume;
        var spread = Vector3.Max(moments.Second / moments.Volume - middle * middle, new Vector3(1e-4f));
        return (middle, new Vector3(Vector3.Sum(spread)) - spread);
    }

    /// <summary>Counts each collider as the box around it, which is near enough and a little steadier than the truth.</summary>
    private void AddMoments(Node node, ref Moments moments)
    {
        foreach (var component in node.Components)
        {
            if (component is not Collider { Enabled: true, IsTrigger: false } collider)
                continue;
            var box = collider.BoundsAlong(Node);
            var volume = box.Size.X * box.Size.Y * box.Size.Z;
            moments.Volume += volume;
            moments.First += box.Center * volume;
            moments.Second += (box.Center * box.Center + box.Size * box.Size / 12) * volume;
        }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true } child && child.Get<Body>() is not { Enabled: true })
                AddMoments(child, ref moments);
    }

    private record struct Moments(float Volume, Vector3 First, Vector3 Second);
}
