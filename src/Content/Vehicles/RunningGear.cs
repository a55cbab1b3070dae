namespace Content.Vehicles;

/// <summary>A vehicle's wheels, and the block that it is parked on, at the same ride height.</summary>
public sealed class RunningGear
{
    /// <summary>Half the width of a two-wheeler's block, which stands in for a kickstand.</summary>
    private const float LeastStance = 0.3f;

    public RunningGear(Node root, Node hull, WheelPlace[] places)
    {
        if (places.Length == 0)
            return;
        Holder = root.Child("Wheels");
        Holder.Active = false;
        Wheels = [.. places.Select(AddWheel)];
        Models = [.. places.Select(place => place.Show(root))];

        var hubs = places.Aggregate(Bounds.Empty, (bounds, place) => bounds.Including(place.Hub));
        var (width, height) = (2 * MathF.Max(hubs.Max.X, LeastStance), hubs.Min.Y);
        Substrate = hull.Child("Substrate", hubs.Center with { Y = height / 2 });
        Substrate.Add(new BoxCollider { Size = new(width, height, hubs.Size.Z) });
    }

    public Node? Holder { get; }

    public Node? Substrate { get; }

    public Wheel[] Wheels { get; } = [];

    public Node[] Models { get; } = [];

    /// <summary>Has each model follow its wheel, and lets the front wheels steer.</summary>
    public void AddSteering(Node root, bool isTwoWheeler = false)
    {
        foreach (var (wheel, model) in Wheels.Zip(Models))
            wheel.Node.Add(
                new SimpleWheelController
                {
                    Wheel = wheel,
                    WheelModel = model,
                    IsBikeWheel = isTwoWheeler,
                }
            );
        root.Add(new SteeringWheels { Wheels = [.. Wheels.Where(wheel => wheel.Node.LocalPosition.Z > 0)] });
    }

    private Wheel AddWheel(WheelPlace place)
    {
        var wheel = place.Spring();
        return Holder!.Child("Spring", place.Hub + Vector3.Up * (wheel.SuspensionDistance / 2)).Add(wheel);
    }
}
