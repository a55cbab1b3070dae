namespace Content.Vehicles;

/// <summary>What a motorcycle and a bicycle share: two wheels in line, and a rider out in the open.</summary>
public abstract class TwoWheelerDesign(string id) : VehicleDesign(id)
{
    protected abstract float WheelRadius { get; }

    /// <summary>From the middle to each axle.</summary>
    protected abstract float Axle { get; }

    protected abstract Mesh WheelMesh { get; }

    protected Vector3 FrontHub => new(0, WheelRadius, Axle);

    protected Vector3 RearHub => new(0, WheelRadius, -Axle);

    protected override Bounds Hull => new(new(-0.2f, 0.42f, -Axle - 0.3f), new(0.2f, 0.95f, Axle + 0.3f));

    protected override float Height => 1.4f;

    protected override float CenterOfMassHeight => 0.45f;

    protected override Vector3 SmokePoint => new(0, 0.7f, 0.1f);

    /// <summary>
    /// The whole burnt frame, from the ground to the handlebars: the wheels stand in line and leave no room to keep
    /// free, and a box of the frame's middle alone lets a wreck that lands on its side or its end lie inside whoever
    /// is beside it.
    /// </summary>
    protected override Bounds WreckBox(Bounds burnt) => burnt;

    protected override IEnumerable<WheelPlace> WheelPlaces =>
        new[] { FrontHub, RearHub }.Select(hub => new WheelPlace(
            hub,
            WheelMesh,
            Vector3.One,
            () => Wheel.ForTwoWheeler(WheelRadius)
        ));

    protected BikeTrigger AddRiderTrigger(Node root)
    {
        var node = root.Child("RiderTrigger", Hips + new Vector3(0, 0.55f, 0.25f));
        (node.Layer, node.Active) = (Layers.BigDynamic, false);
        node.Add(new BoxCollider { Size = new(0.36f, 0.5f, 0.4f), IsTrigger = true });
        return node.Add<BikeTrigger>();
    }
}
