/*
 * Builds the weapon sets that people carry, as templates. Set makes two hand nodes, tells
 * WeaponForSmartHumanoidNPC about them, and lets each Issue put its weapon in the right hand.
 * Issue.AddTo takes the weapon's own template from the Arsenal and overrides damage, delay and,
 * for guns, scatter and spare ammunition.
 */
using Content.Weapons;
using static Game.Weapons.WeaponNameList;

namespace Content.Npc;

/// <summary>What people fight with: the hero's own weapons, but slower, wilder and much weaker, so that a fight is fair.</summary>
public static class Armoury
{
    /// <summary>
    /// Must stay above the sets that use it: static fields are filled in textual order, and a set
    /// declared earlier would be given null.
    /// </summary>
    private static readonly Issue Punches = new(Fists, Damage: 5, Delay: 1.1f);

    public static readonly Template BareHands = Set("BareHands", Punches);
    public static readonly Template Club = Set("Club", new Issue(Bat, Damage: 10, Delay: 1.4f));
    public static readonly Template Sidearm = Set("Sidearm", new(Varrin, Damage: 5, Delay: 0.9f, Scatter: 5), Punches);
    public static readonly Template PoliceIssue = Set(
        "PoliceIssue",
        new(Varrin, Damage: 5, Delay: 0.8f, Scatter: 4),
        new(Baton, Damage: 8, Delay: 1.1f)
    );
    public static readonly Template Rifle = Set("Rifle", new(M4A1, Damage: 3, Delay: 0.25f, Scatter: 5), Punches);

    /// <summary>
    /// Counted in full cartridges, so a gun that holds 8 rounds starts with 40 in reserve.
    /// </summary>
    private const int SpareCartridges = 5;

    private static Template Set(string name, params Issue[] weapons) =>
        new(
            name + "WeaponSet",
            root =>
            {
                var rightHand = root.Child("RightHand");
                root.Add(
                    new WeaponForSmartHumanoidNPC
                    {
                        RightHandWeaponPlaceholder = rightHand,
                        LeftHandWeaponPlaceholder = root.Child("LeftHand"),
                    }
                );
                foreach (var issue in weapons)
                    issue.AddTo(rightHand);
            }
        );

    /// <param name="Delay">Seconds between attacks.</param>
    /// <param name="Scatter">Degrees.</param>
    private sealed record Issue(WeaponNameList Name, float Damage, float Delay, float Scatter = 0)
    {
        public void AddTo(Node hand)
        {
            // The changes below are made to the weapon just placed in the hand, so the same
            // template can still serve others at full strength.
            var weapon = Arsenal.Of(Name).Template.PlaceIn(hand).Require<Weapon>();
            weapon.SetPosInHand(0);
            // Several weapons may share the hand, so each one starts switched off until it is
            // chosen.
            weapon.Node.Active = false;
            (weapon.Damage, weapon.AttackDelay) = (Damage, Delay);
            // Fists, bat and baton skip this step, so a Scatter given to them would have no
            // effect.
            if (weapon is RangedWeapon gun)
                (gun.ScatterAngle, gun.AmmoOutOfCartridgeCount) = (
                    Scatter,
                    gun.AmmoCartridgeCapacity * SpareCartridges
                );
        }
    }
}
