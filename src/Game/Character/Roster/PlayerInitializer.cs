namespace Game.Character;

/// <summary>Starts a hero's parts in the order in which they depend on each other.</summary>
public sealed class PlayerInitializer : Component
{
    public void Initialize()
    {
        Node.Require<AnimationController>().Initialization();
        Node.Require<WeaponController>().Initialization();
        Node.Require<Player>().Initialization();
        // The preset's flag is not heeded: every hero has his powers, in either mode.
        Node.Get<PlayerSkillController>()?.Initialize(enable: true);
        Node.Require<SurfaceSensor>().Init();
    }
}
