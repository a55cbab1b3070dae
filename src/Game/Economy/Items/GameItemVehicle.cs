namespace Game.Economy;

public sealed class GameItemVehicle : GameItem
{
    public required Template VehicleTemplate;

    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] == VehicleTemplate;
}
