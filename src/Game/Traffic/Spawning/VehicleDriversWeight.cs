namespace Game.Traffic;

/// <summary>Says who is seen at the wheel of which vehicle.</summary>
public sealed class VehicleDriversWeight : Component
{
    public required Template DefaultDriver;
    public IReadOnlyList<VehicleDistribution> VehicleDistributions = [];

    /// <summary>A template that carries a <see cref="DummyDriver"/>.</summary>
    public Template GetVehicleDriver(Template vehicle)
    {
        var driver = VehicleDistributions
            .FirstOrDefault(rule => rule.Vehicle == vehicle)
            ?.Distribution.GetRandomTemplate();
        if (driver?.Dormant.Get<DummyDriver>() is not null)
            return driver;
        if (GameManager.ShowDebugs)
            Log.Info($"Driver for '{vehicle.Name}' not find");
        return DefaultDriver;
    }

    public sealed record VehicleDistribution(Template Vehicle, TemplateDistribution Distribution);
}
