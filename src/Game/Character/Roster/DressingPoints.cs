namespace Game.Character;

/// <summary>The parts of one model that clothes, accessories and handlebars take hold of.</summary>
/// <param name="Placeholders">The attach points, from <see cref="SkinSlot.Hat"/> to <see cref="SkinSlot.RightToe"/>.</param>
public sealed record DressingPoints(IReadOnlyDictionary<SkinSlot, Node> Placeholders, SlotRenderer SlotRenderers)
{
    public required Node LeftUpperArm { get; init; }
    public required Node LeftForeArm { get; init; }
    public required Node RightUpperArm { get; init; }
    public required Node RightForeArm { get; init; }
    public required Node Spine { get; init; }
    public required Node Chest { get; init; }
}
