namespace Platform.Scenes;

/// <summary>One of 32 classes of node, by which cameras, casts and contacts choose what they meet.</summary>
public readonly record struct Layer(int Index)
{
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;
}
