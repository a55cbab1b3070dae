/*
 * These strings select a ParamSet in Config.Params, and they are also the top-level names in a
 * tuned text. Config.SetCameraMode refuses a name that its config has not added, so a name listed
 * here works only for configs that pass it to AddMode or whose text mentions it.
 */
namespace Game.Cameras;

/// <summary>The names of the parameter sets: on foot, in vehicles, in flight and for the collision.</summary>
public static class CameraSets
{
    /// <summary>
    /// LoadCodeDefaults has to build this set before the others, because AddMode copies it and
    /// MergeParam checks each tuned key against it.
    /// </summary>
    public const string Default = "Default";

    public const string Crouch = "Crouch";
    public const string Aim = "Aim";
    public const string Sprint = "Sprint";
    public const string Ragdoll = "Ragdoll";
    public const string MeleeAim = "MeleeAim";
    public const string WallClimb = "WallClimb";
    public const string BigFoot = "BigFoot";
    public const string MechSpider = "MechSpider";
    public const string SuperFly = "SuperFly";
    public const string SuperFlySprint = "SuperFlySprint";
    public const string SuperFlyNearWalls = "SuperFlyNearWalls";
    public const string ChangingForm = "ChangingForm";

    public const string Bike = "Bike";
    public const string Tank = "Tank";
    public const string Helicopter = "Helicopter";
    public const string Aircraft = "Aircraft";

    public const string Glide = "Glide";

    public const string Transformer = "Transformer";
}
