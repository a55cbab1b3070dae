namespace Game.Ui;

/// <summary>The price list of the heroes and their colours.</summary>
public sealed record DataTransformerShopSO(IReadOnlyList<Data_Transformer_Shop> ListData_Transformer_Shop);

/// <param name="requireValue">Money, or a number of advertisements.</param>
public sealed record Data_Transformer_Shop(
    int idTransformer,
    ETypeBuy typeBuy,
    int requireValue,
    IReadOnlyList<Data_ColorTransformer_Shop> listColorTransformer
);

public sealed record Data_ColorTransformer_Shop(int idColorTransformer, ETypeBuy typeBuy, int requireValue);
