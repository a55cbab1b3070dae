namespace Game.Traffic;

/// <summary>Says who walks the streets of the sector that it stands in.</summary>
public sealed class CivilianWeightObject : Component
{
    public required TemplateDistribution Distribution;
}
