namespace Game.Npc;

/// <summary>One way for a wave enemy to behave. As it stands it does nothing, which is the state of the dead.</summary>
/// <param name="type">What the enemy counts as doing meanwhile; null leaves that as it was.</param>
public class ToiletEnemyState(WaveEnemy enemy, ToiletEnemyStateType? type = null)
{
    /// <summary>A path longer than this is kept until the target has moved a tenth of its length.</summary>
    private const float LongPathMetres = 10;

    private const float LongPathTolerance = 0.1f;

    public bool isCurrentState { get; private set; }

    protected WaveEnemy Enemy => enemy;

    protected NavAgent agent => enemy.agent;

    protected Animator animator => enemy.anim;

    protected ToiletEnemyStates States => enemy.states;

    /// <summary>In free roam, ordinary enemies mind their own business until the hero comes near or hurts them.</summary>
    protected bool NeedsATrigger => enemy is { SpawnType: SpawnType.Invasion, isBoss: false };

    protected bool HasNoWay => agent.Status == PathStatus.Invalid;

    public virtual void OnEnter()
    {
        isCurrentState = true;
        enemy.stateType = type ?? enemy.stateType;
    }

    public virtual void OnUpdate() { }

    public virtual void OnExit() => isCurrentState = false;

    protected void HeadForTarget()
    {
        // A fallen ally lies where it fell, or has gone back to the pool: there is nobody left there to fight.
        if (enemy.target is CameraMan { isAlive: false })
            enemy.SetTarget(numRand: 0);
        var (goal, left) = (enemy.TargetPosition, agent.RemainingDistance);
        if (left < LongPathMetres || Vector3.Distance(goal, agent.Destination) > left * LongPathTolerance)
            agent.SetDestination(goal);
        enemy.Face(goal);
    }
}
