namespace Game.Npc;

/// <summary>Somebody on two legs.</summary>
public sealed class HumanoidNPC : BaseNPC
{
    /// <summary>The clip event of a robot's ground smash, which only a fighting one plays.</summary>
    public void Smash() => ((SmartHumanoidController)CurrentController!).AnimationController.Smash(StatusNpc, [Node]);
}
