namespace Game.Weapons;

/// <summary>
/// The skill bar. It makes the chosen hero's five powers and lets them start: a few free goes each game, then one
/// advertisement a go, and after a watched one every power is free for a while.
/// </summary>
public sealed class PlayerSkillController : Component
{
    public const string PlacementPrefix = "use_";

    private const int FistsSlot = 0;
    private const int LaserSlot = 7;

    [Kept(Because.Offered)]
    public Node? skillUIHolder;

    /// <summary>Where the powers live: beside the hero, turning with him.</summary>
    public Node? Skill_Root;
    public List<SkillButton> skillButtons = [];
    public Button? btnSwapWeapon;
    public Sprite? punchSprite;
    public Sprite? laserSprite;
    public Image? aimIcon;
    public Image? spawnWeaponIcon;

    /// <summary>Whatever must not catch a finger while a power plays.</summary>
    public List<Image> relativeImages = [];
    public int weaponIndex;

    /// <summary>The hero's power templates, from the character loader.</summary>
    public List<Template> skills = [];
    public bool enableSkills;

    /// <summary>Seconds of the free window that an advertisement opens.</summary>
    public float delayShowAds;
    public float delayShowAdsCountdown;

    private readonly List<PlayerCharacterSkill> made = [];

    public bool isOnSkill
    {
        get;
        set
        {
            field = value;
            SetRayCastTarget(!value);
        }
    }

    public bool FreeToUse { get; private set; }

    public int RemainFreeSkillsCount { get; private set; }

    /// <summary>The powers now on the bar.</summary>
    public IReadOnlyList<PlayerCharacterSkill> Made => made;

    [Kept(Because.Offered)]
    public void Initialization() { }

    /// <summary>Makes the powers. The flag from the hero's preset is not heeded: every hero has his powers.</summary>
    public void Initialize(bool enable)
    {
        enableSkills = true;
        Skill_Root?.Active = true;
        foreach (var skill in made)
            skill.Node.Destroy();
        made.Clear();
        for (var index = 0; index < skills.Count && index < skillButtons.Count; index++)
        {
            var skill = skills[index].PlaceIn(Skill_Root ?? Node).Require<PlayerCharacterSkill>();
            skill.Initialize(this);
            skillButtons[index].Setup(skill);
            skillButtons[index].SetupSkillController(this);
            made.Add(skill);
        }
    }

    public void SetupSkills(List<Template> templates) => skills = templates;

    public void SetIsFreeToUse(bool value)
    {
        FreeToUse = value;
        foreach (var button in skillButtons)
            button.ShowAdsIcon(!value);
        if (value)
            Sole<UIGame>.Find()?.ResetTimeShowAds();
        delayShowAdsCountdown = delayShowAds;
    }

    /// <summary>Spends free goes; inside a free window there are none left to spend.</summary>
    public void ReduceFreeSkills(int reduce)
    {
        if (RemainFreeSkillsCount <= 0)
            return;
        RemainFreeSkillsCount -= reduce;
        if (RemainFreeSkillsCount <= 0)
            SetIsFreeToUse(false);
    }

    public void SetRayCastTarget(bool value)
    {
        foreach (var image in relativeImages)
            image.CatchesPointer = value;
    }

    public void SwapWeapon()
    {
        weaponIndex = weaponIndex == FistsSlot ? LaserSlot : FistsSlot;
        PlayerManager.Instance.WeaponController.ChooseSlot(weaponIndex);
        var laser = weaponIndex == LaserSlot;
        aimIcon?.Sprite = laser ? laserSprite : punchSprite;
        spawnWeaponIcon?.Sprite = laser ? punchSprite : laserSprite;
    }

    /// <summary>What the hero's sword blows are placed by: the first hero's clone power, or the bar's root.</summary>
    public Node WeaponPos() => made.OfType<VeltrixSkillTwo>().FirstOrDefault()?.Node ?? Skill_Root ?? Node;

    protected override void OnCreate()
    {
        delayShowAds = delayShowAdsCountdown = ABTestConfigure.AdsSkillsDelay.Value;
        RemainFreeSkillsCount = ABTestConfigure.StartFreeSkills.Value;
        foreach (var button in skillButtons)
            button.ShowAdsIcon(false);
        if (btnSwapWeapon is not null)
        {
            btnSwapWeapon.Clicked.Add(SwapWeapon);
            btnSwapWeapon.Node.Active = false;
        }
    }

    protected override void OnFrame()
    {
        if (!FreeToUse)
            return;
        if (delayShowAdsCountdown > 0)
            delayShowAdsCountdown -= Clock.Delta;
        if (delayShowAdsCountdown <= 0)
            SetIsFreeToUse(false);
    }
}
