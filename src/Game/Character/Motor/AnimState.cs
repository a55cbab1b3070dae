namespace Game.Character;

/// <summary>What the hero's motor is doing.</summary>
public enum AnimState
{
    Move,
    MoveAim,
    Crouch,
    Death,
    Obstacle,
    Jump,
    WallClimb,
    GetInOutVehicle,
    Fly,
    FlyAim,
}
