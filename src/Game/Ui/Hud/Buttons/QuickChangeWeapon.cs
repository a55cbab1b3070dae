namespace Game.Ui;

/// <summary>The HUD's weapon switcher: the weapon in hand between its two neighbours.</summary>
public sealed class QuickChangeWeapon : Component
{
    /// <summary>Has the states "Left", "Right" and "Select".</summary>
    public required Animator _animator;
    public required Button changeLeft;
    public required Button changeRight;
    public required Button openChangeWeapon;

    /// <summary>The badge that tells of a new weapon.</summary>
    public required Node noti;

    /// <summary>Says what to do with a dry gun while a fight holds its refill offer back.</summary>
    public Node? dryHint;
    public required WeaponInfo leftWeapon;
    public required WeaponInfo currentWeapon;
    public required WeaponInfo rightWeapon;

    private const float DryHintSeconds = 3;
    private float dryHintUntil;

    public void SetWeaponUI(bool isRight, Weapon? weapon) => (isRight ? rightWeapon : leftWeapon).Show(weapon);

    public void SetCurrentWeaponIcon(Weapon? weapon) => currentWeapon.Show(weapon);

    public void SetCurrentWeaponAmmo(string text) => currentWeapon.txtAmmoAmount.Text = text;

    public void SetEnableCurrentWeaponText(bool value) => currentWeapon.txtAmmoAmount.Node.Active = value;

    public Sprite? GetCurrentWeaponSprite() => currentWeapon.Icon.Sprite;

    public void ShowNewWeaponNoti() => noti.Active = true;

    /// <summary>Shows the dry gun's hint for a few seconds more.</summary>
    public void ShowDryHint()
    {
        dryHintUntil = Clock.Time + DryHintSeconds;
        dryHint?.Active = true;
    }

    public void TurnOffNoti() => noti.Active = false;

    public void Disable() => Node.Active = false;

    protected override void OnCreate()
    {
        changeLeft.Clicked.Add(() => PlayerManager.Instance.WeaponController.ChangeWeapon(right: false));
        changeRight.Clicked.Add(() => PlayerManager.Instance.WeaponController.ChangeWeapon(right: true));
        openChangeWeapon.Clicked.Add(TurnOffNoti);
    }

    protected override void OnFrame()
    {
        if (dryHint is { Active: true } && Clock.Time > dryHintUntil)
            dryHint.Active = false;
    }

    /// <summary>One slot. A weapon with rounds to count has a smaller picture, which leaves room for the number.</summary>
    public sealed record WeaponInfo(Image imgIconWithAmmo, Label txtAmmoAmount, Image imgIconOnly)
    {
        private bool hasAmmo;

        public Image Icon => hasAmmo ? imgIconWithAmmo : imgIconOnly;

        public void Show(Weapon? weapon)
        {
            var rounds = ABTestConfigure.IsFreeWeapons ? 0 : RoundsOf(weapon);
            hasAmmo = rounds != 0;
            imgIconWithAmmo.Node.Active = txtAmmoAmount.Node.Active = hasAmmo;
            imgIconOnly.Node.Active = !hasAmmo && weapon is not null;
            Icon.Sprite = weapon?.image;
            txtAmmoAmount.Write($"{rounds}");
        }

        private static int RoundsOf(Weapon? weapon) =>
            weapon is RangedWeapon { AmmoType: not (AmmoTypes.LaserEyes or AmmoTypes.None) } gun
                ? (gun.IsFiniteAmmo ? gun.AmmoCount : gun.AmmoCartridgeCapacity)
                : 0;
    }
}
