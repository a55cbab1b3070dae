namespace Game.Missions;

/// <summary>Its weapon is whichever is on offer.</summary>
public sealed class MassacareBuyItemNode : MassacreTaskNode
{
    public override BaseTask ToPo() => Fill(new MassacreTaskBuyItem());
}
