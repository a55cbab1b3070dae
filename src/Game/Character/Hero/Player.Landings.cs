namespace Game.Character;

// What hitting the ground does: it hurts a plain hero, and a super hero hurts the ground.
public sealed partial class Player
{
    /// <summary>A plain landing faster than this, in m/s, hurts.</summary>
    private const float FallVelocityTreshhold = 10;

    /// <summary>The mass in kg for which fall damage is the square of the excess speed.</summary>
    private const float UsualMass = 75;

    /// <summary>A shove in m/s that folds the fallen body at the hips, which would otherwise bounce up stiff as it fell.</summary>
    private const float SprawlSpeed = 12;

    /// <summary>Seconds after the scene has loaded in which the hero is still settling onto the ground.</summary>
    private const float PlainLandingQuietTime = 5;
    private const float SuperLandingQuietTime = 2;

    public bool UseSuperLandingExplosion;

    /// <summary>Carries an <see cref="Explosion"/>.</summary>
    public Template? LandingExplosion;
    public Vector3 LandingExplosionOffset = new(0, 0.03f, 0);

    /// <summary>The least speed of a super-hero landing, in m/s, and how much each axis counts towards it.</summary>
    public float TriggerSpeed = 5;
    public Vector3 TriggerSpeedMults = Vector3.Up;

    private bool isArriving;

    /// <summary>Still coming down from the sky start.</summary>
    public bool IsArriving => isArriving;

    private bool LandsLikeASuperHero => isArriving || animController.useSuperheroLandings;

    /// <summary>The drop that opens play was not the player's choice, so it is harmless whatever abilities are slotted.</summary>
    public void ArriveFromTheSky(Vector3 jumpPoint)
    {
        (Node.Position, isArriving) = (jumpPoint, true);
        UpdateOnFallImpact();
    }

    /// <summary>Tells the motor which kind of landing the hero makes now.</summary>
    public void UpdateOnFallImpact() =>
        animController.OnFallImpactCallback = LandsLikeASuperHero ? LandLikeASuperHero : LandPlainly;

    private static void JoltCamera(float speed)
    {
        var fall = EffectManager.Instance.Create<Fall>();
        fall.ImpactVelocity = speed;
        fall.Play();
    }

    private void LandPlainly(Vector3 velocity)
    {
        var speed = MathF.Abs(velocity.Y);
        var excess = speed - FallVelocityTreshhold;
        if (excess > 0 && !IsInWater)
        {
            OnHit(DamageType.Collision, null, excess * excess * rigidbody.Mass / UsualMass, Node.Position, Node.Up);
            if (!Dead && !RDCollInvul)
                ReplaceOnRagdoll(canWakeUp: true);
            GetRagdollHips()?.Require<Body>().AddForce(Node.Forward * SprawlSpeed, ForceKind.VelocityChange);
        }
        if (Clock.SinceSceneLoad > PlainLandingQuietTime)
            JoltCamera(speed);
    }

    private void LandLikeASuperHero(Vector3 velocity)
    {
        if (isArriving)
        {
            isArriving = false;
            UpdateOnFallImpact();
        }
        var speed = (velocity * TriggerSpeedMults).Length();
        if (Clock.SinceSceneLoad < SuperLandingQuietTime || speed < TriggerSpeed || IsInWater)
            return;
        JoltCamera(speed);
        if (!UseSuperLandingExplosion || LandingExplosion is null)
            return;
        var ground = Node.Position with { Y = SurfaceSensor.CurrGroundSurfaceHeight };
        Explosion.At(LandingExplosion, ground + LandingExplosionOffset).Init(this, [Node]);
    }
}
