namespace Game.Character;

/// <summary>One half of the model that is shown while a robot changes form.</summary>
public abstract class TransformingPart : Component
{
    public required Animator _animator;

    /// <summary>The names of the animator's two states.</summary>
    public string TransformToRobotKey = nameof(TransformToRobot);
    public string TransformToCarKey = nameof(TransformToCar);

    public void TransformToCar() => Play(TransformToCarKey);

    public void TransformToRobot() => Play(TransformToRobotKey);

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    private void Play(string state)
    {
        Show();
        _animator.Play(state);
    }
}

/// <summary>The panels and wheels.</summary>
public sealed class CarTransforming : TransformingPart;

/// <summary>The figure that they fold round.</summary>
public sealed class RobotTransforming : TransformingPart;
