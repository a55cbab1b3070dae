namespace Game.Economy;

/// <summary>A super-power, which works while it sits in an ability slot.</summary>
public abstract class GameItemAbility : GameItem
{
    /// <summary>What is put on with it.</summary>
    public GameItemSkin[] RelatedSkins = [];

    /// <summary>Has a button, and so goes into an active slot; otherwise into a passive one.</summary>
    public bool IsActive;

    protected static Player Player => PlayerManager.Instance.Player;

    protected static AnimationController Motor => PlayerManager.Instance.AnimationController;

    public void Enable() => Switch(true);

    public void Disable() => Switch(false);

    public override bool SameParametrWithOther(object[] parametrs) => true;

    protected abstract void Switch(bool on);
}
