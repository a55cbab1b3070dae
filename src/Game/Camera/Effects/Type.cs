namespace Game.Cameras.Effects;

/// <summary>The kinds of camera effect, known everywhere as <c>CameraEffectType</c>.</summary>
public enum Type
{
    Explosion,
    Stomp,
    Earthquake,
    Yes,
    No,
    FireKick,
    SprintShake,
    Skill,
}
