namespace Game.Weapons;

/// <summary>A button of the skill bar: it holds its power's virtual button while it is pressed.</summary>
public sealed class SkillButton : Component, IPointerDown, IPointerUp
{
    public PlayerSkillController? skillController;
    public Image? imgSkillIcon;

    /// <summary>The badge that says that a go costs an advertisement.</summary>
    public Image? imgAds;
    public string axisName = "";

    public void Setup(PlayerCharacterSkill skill)
    {
        Release();
        axisName = skill.GetAxisName();
        imgSkillIcon?.Sprite = skill.GetIcon();
        skill.TriggerSkillButton = Node;
    }

    public void SetupSkillController(PlayerSkillController controller) => skillController = controller;

    public void ShowAdsIcon(bool value) => imgAds?.Node.Active = value;

    public void OnPointerDown(Touch touch)
    {
        if (axisName.Length > 0)
            VirtualInput.Press(axisName);
    }

    public void OnPointerUp(Touch touch) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (axisName.Length > 0)
            VirtualInput.Release(axisName);
    }
}
