namespace Content.Screens;

/// <summary>Every key of the game. A key works the control that shows it, and only while that is in sight.</summary>
public static class KeyTable
{
    public const Key Forward = Key.W;
    public const Key Left = Key.A;
    public const Key Backward = Key.S;
    public const Key Right = Key.D;
    public const Key Sprint = Key.Shift;
    public const Key Jump = Key.Space;
    public const Key Crouch = Key.C;
    public const Key Walk = Key.Z;
    public const Key Rope = Key.Q;
    public const Key Fly = Key.V;

    public const Key Fire = Key.MouseLeft;
    public const Key Aim = Key.MouseRight;
    public const Key SuperKick = Key.X;
    public const Key Weapons = Key.Tab;

    public const Key Vehicle = Key.F;
    public const Key Transform = Key.T;
    public const Key Metro = Key.E;
    public const Key Climb = Key.Space;
    public const Key Descend = Key.Control;
    public const Key LeanForward = Key.Shift;
    public const Key LeanBack = Key.Control;
    public const Key TurnLeft = Key.Q;
    public const Key TurnRight = Key.E;
    public const Key PreviousStation = Key.Comma;
    public const Key NextStation = Key.Period;

    public const Key Map = Key.M;
    public const Key Shop = Key.B;
    public const Key Upgrades = Key.I;
    public const Key Quests = Key.J;
    public const Key Achievements = Key.K;
    public const Key Checklist = Key.L;
    public const Key FreeMoney = Key.O;
    public const Key FreeGems = Key.P;
    public const Key FlyHelper = Key.G;

    /// <summary>Pauses during play, and closes whatever is on top otherwise.</summary>
    public const Key Back = Key.Escape;
    public const Key Confirm = Key.Enter;

    /// <summary>Leaves a paused game for the main menu; the map's key, which the pause menu covers.</summary>
    public const Key MainMenu = Key.M;

    /// <summary>Watches an advertisement for the better prize of a popup.</summary>
    public const Key Advert = Key.Space;

    /// <summary>Step a picker, such as the age popup's, down and up.</summary>
    public const Key Previous = Key.Left;
    public const Key Next = Key.Right;
    public const Key FreeCursor = Key.Alt;

    public static readonly IReadOnlyList<Key> Skills = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];
    public static readonly IReadOnlyList<Key> Helpers = [Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

    /// <summary>First-aid kit, armour, energy drink and repair kit: letters that the moving hand can reach.</summary>
    public static readonly IReadOnlyList<Key> Boosters = [Key.H, Key.Y, Key.R, Key.N];
}
