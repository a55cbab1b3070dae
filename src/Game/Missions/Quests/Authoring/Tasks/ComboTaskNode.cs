/*
 * Describes a ComboTask. Left untouched, it asks for a combo of 10 with WeaponNameList.Any, and
 * WeaponDependent is on.
 */
namespace Game.Missions;

public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    public override BaseTask ToPo() =>
        ToPoBase(
            new ComboTask
            {
                WeaponDependent = WeaponDependent,
                RequiredWeapon = RequiredWeapon,
                RequiredComboCount = RequiredComboCount,
            }
        );
}
