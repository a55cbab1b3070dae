namespace Game.Ui;

/// <summary>A catalogue of heroes, in the order of their cards.</summary>
public sealed record DataTransformerSO(IReadOnlyList<TransformerData> TransformerDatas);

/// <param name="Id">The hero's key everywhere.</param>
/// <param name="templateTransformer">The model that the hero shop shows.</param>
public sealed record TransformerData(
    string Name,
    int Id,
    string Description,
    Sprite IconSelectTransformer,
    Sprite avatar,
    IReadOnlyList<ColorTransformer> Colors,
    Template templateTransformer
);

public sealed record ColorTransformer(string ColorName, int Id, Color Color, bool isHide = false);
