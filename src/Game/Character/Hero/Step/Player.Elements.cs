namespace Game.Character;

// What water and height do to the hero, and how he heals.
public sealed partial class Player
{
    /// <summary>The share of full health below which the screen's edges turn red.</summary>
    private const float InjuredShare = 0.2f;

    /// <summary>Near the ceiling of flight the wind's pitch has risen by this much.</summary>
    private const float WindPitchRise = 0.75f;

    public Sound[] FlySounds = [];

    private bool isWindBlowing;

    public bool ToHighToFly => IsFlying && Node.Position.Y > animController.MaxHigh;

    public override void Swim()
    {
        IsSwimming =
            !IsFlying && IsInWater && SurfaceSensor.CurrWaterSurfaceHeight - Node.Position.Y > MathF.Abs(SwimOffset);
        if (IsSwimming)
            base.Swim();
    }

    /// <summary>The surface sensor calls this too, for a driver, whose own step does not run.</summary>
    public void CheckDrowning()
    {
        IsDrowning =
            SurfaceSensor.InWater && !IsFlying && (Interactions.inVehicle || (IsSwimming && Stamina.Current <= 0));
        if (IsDrowning)
            OnHit(DamageType.Water, null, Health.Max / DamagePerDrow * Clock.Step, Node.Position, Vector3.Zero);
    }

    protected override void Footsteps()
    {
        if (IsFlying)
        {
            BlowWind();
            return;
        }
        if (isWindBlowing)
        {
            AudioSource.Stop();
            (AudioSource.Pitch, isWindBlowing) = (1, false);
            BaseSoundController.SetVolume(AudioSource, 1);
        }
        base.Footsteps();
    }

    /// <summary>
    /// The wind rises with speed and height from the first step of flight, whatever the source is still playing.
    /// </summary>
    private void BlowWind()
    {
        if (!AudioSource.IsPlaying && PlayerManager.Instance.DefaultPlayer.FlySounds is { Length: > 0 } winds)
            AudioSource.Play(Dice.Pick(winds));
        // Set even before a wind has started, so that a landing always puts the pitch back for the feet.
        isWindBlowing = true;
        var height = Node.Position.Y / animController.MaxHigh;
        AudioSource.Pitch = Effort + WindPitchRise * height * height;
        BaseSoundController.SetVolume(AudioSource, Effort + height * height);
    }

    private void SufferHeight()
    {
        if (!ToHighToFly)
        {
            DangerIndicator.Instance.Deactivate();
            return;
        }
        DangerIndicator.Instance.Activate();
        OnHit(DamageType.Instant, null, animController.OverHighDamagePerTic * Clock.Step, Vector3.Zero, Vector3.Zero);
    }

    private void ShowWaterEffect()
    {
        WaterEffect?.Emits = IsInWater || (IsFlying && SurfaceSensor.AboveWater);
        if (WaterEffect is { Emits: true })
            WaterEffect.Node.Position = Node.Position with { Y = SurfaceSensor.CurrWaterSurfaceHeight };
    }

    private void Recover()
    {
        Health.DoFixedUpdate();
        UIGame.Instance.OnInjured(Health.Current < Health.Max * InjuredShare);
    }
}
