namespace Game.Economy;

public sealed class GameItemSuperLanding : GameItemAbility
{
    /// <summary>Only adds a blast to the landings that are slotted beside it.</summary>
    public bool SuperLandingExplosion;

    protected override void Switch(bool on)
    {
        if (SuperLandingExplosion)
            Player.UseSuperLandingExplosion = on;
        else
        {
            Motor.useSuperheroLandings = on;
            Player.UpdateOnFallImpact();
        }
    }
}
