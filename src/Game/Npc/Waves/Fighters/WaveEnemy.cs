namespace Game.Npc;

/// <summary>What the plumbing of the default mode and the robots of the robot mode have in common.</summary>
public abstract partial class WaveEnemy : BaseCharacter
{
    /// <summary>A boss goes for an ally once in so many choices.</summary>
    protected const int BossAllyOdds = 8;

    private const int BaseHealth = 350;
    private const int HealthPerLevel = 15;
    private const int LongestAllyOdds = 4;
    private const float AllyRange = 50;
    private const float TriggerRange = 25;
    private const float GiveWayRange = 8;
    private const float LeaveRange = 100;
    private const float RetargetSeconds = 10;

    /// <summary>Its path ends a hair inside its reach, which a kerb or a neighbour's shove would otherwise undo.</summary>
    private const float ReachSlack = 0.25f;

    /// <summary>Per blow, before the level is added.</summary>
    public int damage = 3;
    public bool isBoss;

    /// <summary>Where blows land and debris appears.</summary>
    public Node bloodPoint = null!;

    /// <summary>The model, which a hit shakes.</summary>
    public Node root = null!;
    public HealthBar healthBar = null!;
    public MarkForMiniMap mark = null!;

    public int currDamage;

    /// <summary>Seconds of attacking until it chooses its target anew.</summary>
    public float timeAtk = 5;
    public bool isTriggeredAttackByDistance;
    public bool isTriggeredAttackByReceiveDamage;
    public float triggerReceiveAttackedCountdown;
    public ToiletEnemyStateType stateType;

    private ToiletEnemyState? currentState;

    /// <summary>The hero or an ally, who may have left since. A power-up swaps the hero, and the chase goes on.</summary>
    public HitEntity? target
    {
        get => field is Player ? PlayerManager.Instance.Player : field;
        private set;
    }

    /// <summary>How far its attack reaches.</summary>
    public float stoppingDistance { get; private set; }

    public Vector3 startPosition { get; private set; }

    [SetInPlay]
    public ToiletEnemyStates states { get; private set; } = null!;

    /// <summary>For a hero at the wheel, the nearest part of the vehicle: its middle would be out of anybody's reach.</summary>
    public Vector3 TargetPosition =>
        target is not (null or Player) ? target.Node.Position
        : PlayerVehicle is { } vehicle ? vehicle.GetVehicleSource().SourceCollider.Bounds.ClosestPoint(Node.Position)
        : PlayerPosition;

    public SpawnType SpawnType => Spawner.GetSpawnType();

    /// <summary>Seconds from one <see cref="UpdateAction"/> to the next.</summary>
    public abstract float TickSeconds { get; }

    /// <summary>In m/s.</summary>
    public abstract float Speed { get; }

    protected static WaveSpawner Spawner => Sole<WaveSpawner>.Require();

    protected static int Level => Spawner.GetLevel();

    protected static int OrdinaryHealth => BaseHealth + HealthPerLevel * Level;

    protected bool IsTargetInReach => Vector3.Distance(Node.Position, TargetPosition) <= stoppingDistance + ReachSlack;

    private static DrivableVehicle? PlayerVehicle =>
        PlayerInteractionsManager.Instance is var hub && hub.IsDrivingAVehicle() ? hub.LastDrivableVehicle : null;

    /// <summary>Starts a life, right after it has been placed.</summary>
    public virtual void Initialize()
    {
        if (!isBoss)
            Health.Max = OrdinaryHealth;
        SetTarget(isBoss ? BossAllyOdds : Math.Clamp(Level / 2, 1, LongestAllyOdds));
        Initialization();
        ComeAlive();
        currDamage = damage + Level;
        healthBar.UpdateHealth(1);
        healthBar.Node.Active = isBoss;
        root.LocalPosition = RootRest;
        agent.StoppingDistance = stoppingDistance;
        startPosition = Node.Position;
        (isTriggeredAttackByDistance, isTriggeredAttackByReceiveDamage) = (false, false);
        (states, currentState) = (BuildStates(), null);
        ChangeState(states.idleState);
        mark.ShowIcon();
    }

    public virtual void UpdateAction()
    {
        if (isAlive)
            currentState?.OnUpdate();
    }

    public void ChangeState(ToiletEnemyState state)
    {
        currentState?.OnExit();
        currentState = state;
        state.OnEnter();
    }

    /// <param name="numRand">It takes an ally that is near enough once in so many times, and otherwise the hero.</param>
    public void SetTarget(int numRand)
    {
        target = Spawner.aiController.GetRandomAlly(numRand);
        if (Vector3.Distance(TargetPosition, Node.Position) > AllyRange)
            target = PlayerManager.Instance.Player;
    }

    public virtual void ResetTimeAttack()
    {
        timeAtk = RetargetSeconds;
        SetTarget(Math.Clamp((Level + 3) / 2, 1, LongestAllyOdds));
    }

    public bool IsTriggeredAttack() => isTriggeredAttackByDistance || isTriggeredAttackByReceiveDamage;

    public void CheckTriggerAttackByDistance() =>
        isTriggeredAttackByDistance = Vector3.Distance(Node.Position, PlayerPosition) <= TriggerRange;

    /// <summary>Leaves the field without dying.</summary>
    public new virtual void Destroy()
    {
        ChangeState(states.dieState);
        (stateType, isAlive) = (ToiletEnemyStateType.None, false);
        Spawner.aiController.DelEnemy(this, isBoss, isDead: false);
        WavePool.Despawn(Node);
    }

    protected abstract ToiletEnemyStates BuildStates();

    protected override void OnCreate()
    {
        base.OnCreate();
        stoppingDistance = agent.StoppingDistance;
    }

    /// <summary>Left kinematic, an ordinary enemy would stop the hero's vehicle like a wall, or push it down the street.</summary>
    protected void GiveWayToVehicle()
    {
        if (isAlive && !isBoss)
            rig.IsKinematic = PlayerVehicle is null || Vector3.Distance(Node.Position, PlayerPosition) > GiveWayRange;
    }

    protected void LeaveIfFarAway()
    {
        if (!isAlive || isBoss || Vector3.Distance(Node.Position, PlayerPosition) <= LeaveRange)
            return;
        if (
            !SectorManager.Instance.IsInActiveSector(Node.Position)
            || PlayerInteractionsManager.Instance.IsPlayerInMetro
        )
            Destroy();
    }
}
