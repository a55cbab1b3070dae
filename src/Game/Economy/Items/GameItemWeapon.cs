namespace Game.Economy;

public sealed class GameItemWeapon : GameItem
{
    public required Template Weapon;

    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] == Weapon;
}
