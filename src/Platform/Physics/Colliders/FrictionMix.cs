namespace Platform.Physics;

/// <summary>Which coefficient holds between two surfaces. Where they ask for different rules, the later one here wins.</summary>
public enum FrictionMix
{
    Average,
    Most,
    Least,
}
