/*
 * Each loan starts two routines in Init: one lowers the crate to the ground, the other takes it
 * away when its time is up. Collecting it ends the loan sooner and leaves three pick-ups around
 * the spot. The landing line and the map mark are shared with the world outside the crate, so
 * DeInit puts both back however the loan ends.
 */
namespace Game.Missions;

/// <summary>A crate that comes down on a parachute, waits for a while, and bursts into three pick-ups.</summary>
public sealed class LootBoxPickUp : PickUp
{
    private const float Scatter = 5;
    private const float HoverSeconds = 0.5f;
    private const float GroundSearchDepth = 200;
    private const string LifetimeKey = "time_delay_per_loot_box";
    private const float DefaultLifetimeSeconds = 60;

    public float timeMoveDown = 10;
    public required Node parasailing;

    /// <summary>Shows where it will land.</summary>
    public required Node redLine;
    public LayerMask _layerMask;
    public required ParticleEmitter fxSmoke;

    public override void Init()
    {
        base.Init();
        (parasailing.Active, redLine.Active) = (true, false);
        Run(ComeDown());
        Run(Expire());
    }

    public override void DeInit()
    {
        base.DeInit();
        TakeLineBack();
        // A later crate may have claimed the mark by now, and then it must stay on.
        if (Sole<UIMarkManager>.Registered is { } markers && markers.TargetLootBoxMark == Node)
            markers.ActivateLootBoxMark(false);
    }

    public override void TakePickUp()
    {
        // The place is read first because the base call gives the crate back to the pool. That
        // call also takes the crate off the list of dropped pick-ups before three more are counted
        // towards its limit.
        var (pickUps, place) = (PickUpManager.Instance, Node.Position);
        base.TakePickUp();
        pickUps.GenerateHealthPackOnPoint(Near(place), PickUpManager.HealthPackType.Random);
        pickUps.GenerateEnergyOnPoint(Near(place));
        pickUps.GenerateMoneyOnPoint(Near(place));
    }

    private static Vector3 Near(Vector3 place) =>
        place + new Vector3(Dice.Range(-Scatter, Scatter), 0, Dice.Range(-Scatter, Scatter));

    private IEnumerable<Wait> ComeDown()
    {
        yield return Wait.RealSeconds(HoverSeconds);
        var down = new Ray(Node.Position + Vector3.Down, Vector3.Down);
        // With no ground within reach the crate stays where it hovers, without line or mark, until
        // it is collected or expires.
        if (!Cast.Ray(down, GroundSearchDepth, _layerMask, out var ground))
            yield break;
        // Off the crate, the line stays at the landing point instead of sinking with it.
        redLine.SetParent(Node.Root);
        (redLine.Position, redLine.Active) = (ground.Point, true);
        Tween.Move(Node, ground.Point, timeMoveDown).Then(Land);
        if (Sole<UIMarkManager>.Registered is not { } markers)
            yield break;
        markers.TargetLootBoxMark = Node;
        markers.ActivateLootBoxMark(true);
    }

    private void Land()
    {
        parasailing.Active = false;
        TakeLineBack();
        fxSmoke.Play();
    }

    private void TakeLineBack()
    {
        // Runs on landing and again in DeInit, which covers a crate that goes while still in the
        // air.
        redLine.Active = false;
        redLine.SetParent(Node);
    }

    private IEnumerable<Wait> Expire()
    {
        // Counted from Init, so hovering and falling use up part of it.
        yield return Wait.RealSeconds(Preferences.GetFloat(LifetimeKey, DefaultLifetimeSeconds));
        Leave();
    }
}
