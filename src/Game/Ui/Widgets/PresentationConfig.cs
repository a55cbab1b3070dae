namespace Game.Ui;

/// <summary>How a <see cref="PresentationUIComponent"/> comes in.</summary>
/// <param name="deltaPosition">How far along the axis from its place the panel starts.</param>
public sealed class PresentationConfig(
    Curve alphaCurve,
    float animationSpeed,
    PresentationConfig.MoveAxis axis = default,
    float deltaPosition = 0
)
{
    public enum MoveAxis
    {
        X,
        Y,
    }

    public void IncreaseAnimationProgress(ref float progress, float delta) => progress += animationSpeed * delta;

    [Kept(Because.Offered)]
    public void DecreaseAnimationProgress(ref float progress, float delta) => progress -= animationSpeed * delta;

    public float EvaluateAnimation(float value) => alphaCurve.At(value);

    [Kept(Because.Offered)]
    public float DeltaPosition() => deltaPosition;

    [Kept(Because.Offered)]
    public MoveAxis Axis() => axis;
}
