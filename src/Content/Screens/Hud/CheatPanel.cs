/*
 * Lays out a grid of captioned buttons, each calling a method of one CheatManager, and returns
 * that manager, which is not added to a node here.
 */
namespace Content.Screens;

/// <summary>A developer's buttons, worked with the cursor set free.</summary>
public static class CheatPanel
{
    public static CheatManager Add(Node parent)
    {
        // Four 82-wide cells with three gaps of 4 make 340, and two 32-high rows with one gap make
        // 68.
        var grid = parent.Grid("Cheats", Dock.Bottom(0, 92, 340, 68), cell: new(82, 32), gap: 4, columns: 4);
        var cheats = new CheatManager { cheatPanel = grid };
        (string Caption, Action Act)[] buttons =
        [
            ("Exp", cheats.AddExperience),
            ("Health", cheats.AddHealth),
            ("Stamina", cheats.ResetStamina),
            ("Money", cheats.AddMoney),
            ("Gems", cheats.AddGems),
            ("Weapon", cheats.GetWeapon),
            ("Task", cheats.CompleteTask),
            ("Teleport", cheats.Teleport),
        ];
        foreach (var (caption, act) in buttons)
            grid.Button(caption, Tone.Quiet, Dock.Sized(82, 32)).OnClick(act);
        return cheats;
    }
}
