namespace Game.Character;

/// <summary>Starts a hero's parts in the order in which they depend on each other.</summary>
public sealed class PlayerInitializer : Component
{
    public void Initialize()
    {
        Node.Require<AnimationController>().Initialization();
        Node.Require<WeaponController>().Initialization();
        Node.Require<Player>().Initialization();
        Node.Require<SurfaceSensor>().Init();
    }
}
