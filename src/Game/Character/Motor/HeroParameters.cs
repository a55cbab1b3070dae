namespace Game.Character;

/// <summary>The parameters through which the motor and the hero's animator talk.</summary>
public static class HeroParameters
{
    // Moving
    public const string Forward = nameof(Forward);
    public const string Turn = nameof(Turn);
    public const string Crouch = nameof(Crouch);
    public const string OnGround = nameof(OnGround);

    /// <summary>The vertical speed in the air; on the ground it keeps the speed of the landing.</summary>
    public const string Jump = nameof(Jump);
    public const string JumpLeg = nameof(JumpLeg);

    /// <summary>Aiming.</summary>
    public const string Strafe = nameof(Strafe);
    public const string StrafeDir = nameof(StrafeDir);

    /// <summary>Eased from 0 to 1, so that the run grows into the sprint.</summary>
    public const string Sprint = nameof(Sprint);
    public const string IsMoving = nameof(IsMoving);
    public const string IsOnWater = nameof(IsOnWater);
    public const string UseSuperheroLandings = nameof(UseSuperheroLandings);
    public const string Gliding = nameof(Gliding);
    public const string IsFlying = nameof(IsFlying);
    public const string Reset = nameof(Reset);
    public const string Die = nameof(Die);

    // Ledges and walls
    public const string ClimbLow = nameof(ClimbLow);
    public const string ClimbMedium = nameof(ClimbMedium);
    public const string NearWall = nameof(NearWall);
    public const string StateNearWall = nameof(StateNearWall);
    public const string Clinging = nameof(Clinging);
    public const string WallClimbVertical = nameof(WallClimbVertical);
    public const string WallClimbHorizontal = nameof(WallClimbHorizontal);
    public const string ClimbSpeed = nameof(ClimbSpeed);
    public const string PullUp = nameof(PullUp);

    /// <summary>The trigger of the jump off a wall.</summary>
    public const string OnJump = nameof(OnJump);

    // The rope
    public const string ShootRope = nameof(ShootRope);
    public const string ShootRopeFly = nameof(ShootRopeFly);
    public const string ShootRopeDrag = nameof(ShootRopeDrag);
    public const string RopeFail = nameof(RopeFail);

    /// <summary>On the rope; <see cref="IsFlying"/> is super-flight.</summary>
    public const string Flying = nameof(Flying);

    // Attacks, besides the WeaponParameters
    public const string DoSmash = nameof(DoSmash);

    /// <summary>Set by the skills, and only read by the motor.</summary>
    public const string IsOnSkill = nameof(IsOnSkill);

    // Vehicles
    public const string GetIn = nameof(GetIn);
    public const string GetOut = nameof(GetOut);
    public const string JumpOut = nameof(JumpOut);
    public const string ForceGet = nameof(ForceGet);
    public const string VehicleType = nameof(VehicleType);
    public const string CharacterLeftFromVehicle = nameof(CharacterLeftFromVehicle);
}
