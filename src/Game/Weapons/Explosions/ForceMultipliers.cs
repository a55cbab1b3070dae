namespace Game.Weapons;

/// <summary>How hard each kind of thing is pushed by a blast, a skill or a kick.</summary>
public sealed record ForceMultipliers
{
    public float none = 1.5f;
    public float car = 2;
    public float motorcycle = 1.5f;
    public float human = 5;
    public float ragdoll = 5;

    /// <summary>For street props.</summary>
    public float PDO = 1.5f;
    public float hevyVehicle = 0.3f;
}
