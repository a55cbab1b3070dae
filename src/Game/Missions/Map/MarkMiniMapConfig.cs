namespace Game.Missions;

/// <summary>The look of a mark that is set up in play; see <see cref="MarkForMiniMap"/> for the meanings.</summary>
public sealed record MarkMiniMapConfig(Sprite Icon, Sprite? ArrowIcon = null)
{
    public bool RotateArrow { get; init; } = true;
    public bool FullMapArrow { get; init; } = true;
    public float NotFullMapVisibleRange { get; init; }
    public Color IconColor { get; init; } = Color.White;
    public float IconScale { get; init; } = 20;
    public float ArrowScale { get; init; } = 90;
    public int SortLayer { get; init; }
    public bool HighLight { get; init; }
    public float HighLightScale { get; init; } = 1;
    public float ScaleCounterReduction { get; init; } = 8;
}
