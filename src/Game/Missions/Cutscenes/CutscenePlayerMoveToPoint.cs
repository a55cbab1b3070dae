/*
 * Steers the hero along the navigation agent's path, but moves him through the animation
 * controller. Each physics step waits until he is out of any vehicle, takes hold of him once, then
 * walks him or ends the scene when he is near enough. Ending it hands him back.
 */
namespace Game.Missions;

/// <summary>Takes the controls away and walks the hero to a point.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    /// <summary>1 is a run.</summary>
    public float MoveSpeed = 1;
    public required Node EndPosition;
    public float DistanceToPoint = 0.5f;

    private readonly InputFilter filter = new(samplesNum: 10, coef: 1);
    private readonly AttackState noAttack = new();

    /// <summary>Set while the step has the hero in hand.</summary>
    private Player? player;

    private static bool IsHeroFree =>
        !PlayerInteractionsManager.Instance.inVehicle && !PlayerManager.Instance.IsGettingInOrOut;

    protected override void LetGo()
    {
        // The scene can be stopped while it still waits for the hero to leave a vehicle, when
        // there is nothing to give back.
        if (player is null)
            return;
        player.agent!.Enabled = false;
        player.Enabled = true;
        player = null;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying || (player is null && !IsHeroFree))
            return;
        player ??= TakeHold();
        if (Vector3.Distance(player.Node.Position, EndPosition.Position) <= DistanceToPoint)
            EndScene(isCheck: true);
        else
            Walk(player);
    }

    private Player TakeHold()
    {
        var hero = PlayerManager.Instance.Player;
        filter.Reset(Vector2.Zero);
        (hero.Enabled, hero.agent!.Enabled) = (false, true);
        return hero;
    }

    private void Walk(Player hero)
    {
        var agent = hero.agent!;
        if (!agent.HasPath)
            agent.SetDestination(EndPosition.Position);
        filter.AddSample((agent.SteeringTarget - hero.Node.Position).Normalized.XZ);
        // Normalizing again after the filter leaves MoveSpeed alone to set the pace, whatever
        // length the filtered direction has.
        hero.animController.Move(
            new AnimationController.Input
            {
                camMove = filter.GetValue().AtHeight(0).Normalized * MoveSpeed,
                lookPos = EndPosition.Position + Vector3.Up,
                AttackState = noAttack,
            }
        );
    }
}
