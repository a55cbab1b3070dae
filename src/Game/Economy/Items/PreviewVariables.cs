/*
 * Describes how an item is staged: its model, the places of camera, dummy and item, and the
 * dummy's animation. Camera and dummy start at Weaponry, so other kinds of item must set their
 * own.
 */
namespace Game.Economy;

/// <summary>How the shop's room shows an item.</summary>
public sealed record PreviewVariables
{
    public Template? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Weaponry;
    public float AdditionalCameraDistance;
    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Weaponry;
    /// <summary>
    /// Left unset this is None, the member with value 0.
    /// </summary>
    public PreviewItemPositions ItemPosition;
    public Vector3 PositionOffset;
    /// <summary>
    /// Left unset this is Idle, which is 0, and not None, which is -1.
    /// </summary>
    public PreviewAnimType PreviewAnimation;
}

public enum PreviewCameraPositions
{
    Counter,
    Wardrobe,
    Weaponry,
    Garage,
    WardrobeHead,
    WardrobeLegs,
    GarageRobot,
    CounterHigh,
    Upgrade,
    WardrobeHands,
    WeaponryWaist,
}

public enum PreviewDummyPositions
{
    None,
    Wardrobe,
    Weaponry,
    Garage,
    Upgrade,
}

public enum PreviewItemPositions
{
    None,
    Counter,
    Garage,
}

/// <summary>What the dummy does.</summary>
public enum PreviewAnimType
{
    None = -1,
    Idle,
    Rifle,
    Pistol,
    Melee,
    Shotgun,
    Minigun,
    RPG,
    Braslet,
    Body,
    Hands,
    Legs,
    Knife,
    BaseBoll,
    ShowOff,
    AXE,
    IronFly,
    ShootRope,
    SuperLanding,
    ClimbWalls,
    SuperKick,
}
