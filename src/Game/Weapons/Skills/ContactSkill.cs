namespace Game.Weapons;

/// <summary>
/// A power that hurts by touch: while its volume is on, everything that touches it is dealt with once a use. It kills
/// what the blow would kill and leaves the rest unhurt, but shoves it all.
/// </summary>
public abstract class ContactSkill : PlayerCharacterSkill, ITriggerListener
{
    public Collider? trigger;
    public ParticleEmitter? fxKame;

    /// <summary>What is seen of the volume while it is on.</summary>
    public Node? beam;
    public List<Node> hitTarget = [];

    /// <summary>Whether every body it shoves sounds, and not only vehicles.</summary>
    protected virtual bool SoundsEveryBody => false;

    public void OnTriggerEnter(Collider other)
    {
        if (trigger is not { Enabled: true } || IsHeros(other) || hitTarget.Contains(other.Node))
            return;
        hitTarget.Add(other.Node);
        Touch(other);
    }

    protected override void SwitchTrigger(bool on)
    {
        trigger?.Enabled = on;
        beam?.Active = on;
        if (!on)
            fxKame?.Stop();
    }

    protected void Begin()
    {
        hitTarget.Clear();
        SwitchTrigger(false);
    }

    private void Touch(Collider other)
    {
        var points = Sole<PointSoundManager>.Find();
        if (other.Node.Get<HitEntity>() is { } entity && entity.Whole.DeadByDamage(damage))
        {
            entity.Whole.KilledByAbility = WeaponNameList.Skill;
            Hurt(entity, 1);
        }
        if (other.Body is { } body)
        {
            currentMultipler = ChooseFactor(body);
            if (SoundsEveryBody || body.Node.Get<DrivableVehicle>() is not null)
                points?.PlaySoundAtPoint(Node.Position, TypeOfSound.KickCar);
            Push(body, currentMultipler);
        }
        if (other.Node.Get<PseudoDynamicObject>() is { } prop)
        {
            prop.ReplaceOnDynamic();
            points?.PlaySoundAtPoint(Node.Position, TypeOfSound.KickObj);
            Push(prop.PhysicsBody.ControlledBody, forceMultipliers.PDO);
        }
    }
}
