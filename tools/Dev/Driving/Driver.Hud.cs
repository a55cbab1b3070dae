namespace Dev;

public sealed partial class Driver
{
    /// <summary>The layout of controls that is in force.</summary>
    public ControlsType Layout => ControlsPanelManager.Instance.ActivePanel.ControlsType;

    /// <summary>The control of that name that is on the screen, or null.</summary>
    public Node? Control(string name) =>
        ControlsPanelManager.Instance.Node.Tree().Find(node => node.IsLive && node.Name == name);

    /// <summary>Announces a kill by the hero, with no victim to be found first.</summary>
    public void ScoreKill(WeaponNameList weapon) =>
        EntityManager.Instance.PlayerKillEvent.Raise(
            new Node("Victim").Add(new HitEntity { KilledByAbility = weapon })
        );
}
