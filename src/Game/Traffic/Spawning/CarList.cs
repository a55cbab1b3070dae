namespace Game.Traffic;

/// <summary>Templates of vehicles. One that is listed twice comes twice as often.</summary>
public sealed class CarList : BaseListScriptable<Template>
{
    public CarList(params IEnumerable<Template> vehicles) => m_Details.AddRange(vehicles);

    public Template GetRandomVehicle() => Dice.Pick(this);
}
