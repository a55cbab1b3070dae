namespace Content.Vehicles;

/// <summary>What can be hit of whoever sits at a wheel. Its origin goes at the driver's hips.</summary>
public static class DriverSeat
{
    public static readonly Template Template = new(
        "DriverStatus",
        root =>
        {
            root.Layer = Layers.Character;
            var torso = root.Add(
                new CapsuleCollider
                {
                    Center = Vector3.Up * 0.45f,
                    Radius = 0.28f,
                    Height = 1,
                }
            );
            root.Add<CharacterSource>();
            root.Add(new DriverStatus { MainCollider = torso, NpcShootVectorOffset = Vector3.Up * 0.65f });
        }
    );
}
