namespace Game.Npc;

/// <summary>The parameters and states of the animators of wave enemies and their opponents.</summary>
public static class WaveParameters
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string KnockBack = "KnockBack";
    public const string StandUp = "StandUp";
    public const string Dead = "Dead";

    /// <summary>How fast it really moves, in m/s, so that its legs keep up while it attacks.</summary>
    public const string Pace = "Pace";

    /// <summary>Seconds of the cross-fades that the rules ask for.</summary>
    public const float Fade = 0.1f;

    /// <summary>The states that a robot goes through in turn.</summary>
    [AsksFor(NameKind.State)]
    public static readonly IReadOnlyList<string> RobotAttacks = ["Attack1", "Attack2", "Attack3", "Attack4"];

    [AsksFor(NameKind.State)]
    public static readonly IReadOnlyList<string> AllyDeaths = ["Dead_1", "Dead_2"];
}
