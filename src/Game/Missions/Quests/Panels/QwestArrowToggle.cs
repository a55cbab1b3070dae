namespace Game.Missions;

/// <summary>Lets the switch on its node turn the target marker on and off.</summary>
public sealed class QwestArrowToggle : Component
{
    public static void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        GameEventManager.Instance.RefreshQwestArrow();
    }

    protected override void OnCreate()
    {
        var control = Node.Require<Toggle>();
        control.IsOn = QwestProfile.QwestArrow;
        control.Changed.Add(Toggle);
    }
}
