namespace Game.Character;

/// <summary>A changing model in two parts, which are hidden except while they play.</summary>
public sealed class TransformerTransforming : Component
{
    public required CarTransforming carTransforming;
    public required RobotTransforming robotTransforming;

    /// <summary>Whether the last change was to the robot.</summary>
    public bool isRobot { get; private set; } = true;

    public void TransformToCar()
    {
        robotTransforming.TransformToCar();
        carTransforming.TransformToCar();
        isRobot = false;
    }

    public void TransformToRobot()
    {
        robotTransforming.TransformToRobot();
        carTransforming.TransformToRobot();
        isRobot = true;
    }

    [Kept(Because.Offered)]
    public Node GetCarModel() => carTransforming.Node;

    public void Hide()
    {
        robotTransforming.Hide();
        carTransforming.Hide();
    }

    protected override void OnCreate() => Hide();
}
