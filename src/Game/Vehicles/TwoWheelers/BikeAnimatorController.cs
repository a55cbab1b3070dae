/*
 * Plays the rider's side of a bicycle ride through the animator that Init is given. Init sets the
 * controller's Crashed flag, so pedalling and steering are ignored. The first frame that finds the
 * hero in the vehicle starts Mount, which blends the poses, swaps the skeletons and finally clears
 * the flag. Meanwhile each frame copies the controller's steering, throttle and speed into
 * animator parameters, until DeInit drops the animator.
 */
namespace Game.Vehicles;

/// <summary>Hands the hero's bones to a bicycle's animator, mounts, and tells it how the ride goes.</summary>
public sealed class BikeAnimatorController : Component
{
    public const string Steer = "Steer";
    public const string Direction = "Direction";
    public const string Speed = "Speed";
    public const string Revers = "Revers";
    public const string Sit = "Sit";
    public const string Enter = "Enter";

    /// <summary>The value of <see cref="Speed"/> at top speed.</summary>
    private const float MaxAnimatorSpeed = 4;

    /// <summary>Seconds in which the hero's pose is blended into the rider's.</summary>
    private const float TweakingTimeout = 0.3f;

    /// <summary>Seconds from starting to mount to pedalling.</summary>
    public float TimeToSit = 1;

    private Animator? animator;
    private bool sit;

    private BikeController Pedals => field ??= Node.Require<BikeController>();

    public void Init(Animator riderAnimator)
    {
        (animator, sit) = (riderAnimator, false);
        Pedals.Crashed = animator.Enabled = true;
    }

    public void DeInit()
    {
        // Ends a mount that is still under way, which would otherwise go on to clear Crashed after
        // the rider has left.
        StopRoutines();
        animator?.Rebind();
        animator?.Enabled = false;
        animator = null;
    }

    protected override void OnFrame()
    {
        if (animator is null)
            return;
        if (!sit && PlayerInteractionsManager.Instance.inVehicle)
        {
            sit = true;
            Run(Mount(animator));
        }
        // Maps steering from -1 to 1 onto 0 to 1, so straight ahead is 0.5.
        animator.SetFloat(Steer, (Pedals.SteerInput + 1) / 2);
        animator.SetInt(Direction, (int)Pedals.MotorInput);
        // Half of top speed gives 2, and rolling backwards gives a negative value.
        animator.SetFloat(Speed, Pedals.Speed * MaxAnimatorSpeed / Pedals.MaxSpeed);
        animator.SetBool(Revers, Pedals.Reversing);
    }

    private IEnumerable<Wait> Mount(Animator rider)
    {
        var hub = PlayerInteractionsManager.Instance;
        for (var blend = 0f; blend < TweakingTimeout; blend += Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            PlayerInteractionsManager.TweakingSkeleton(hub.CharacterHips!, hub.DriverHips, blend);
        }
        hub.SwitchSkeletons(on: true, isAnimatorRebind: true);
        yield return Wait.NextFrame;
        rider.SetBool(Enter, true);
        yield return Wait.Seconds(TimeToSit);
        rider.SetBool(Sit, true);
        Pedals.Crashed = false;
    }
}
