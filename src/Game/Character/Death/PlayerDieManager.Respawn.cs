namespace Game.Character;

// Where the hero comes back, and what it costs.
public sealed partial class PlayerDieManager
{
    /// <summary>Metres round the dead hero that are cleared of people and vehicles.</summary>
    private const float ClearAroundRadius = 160;

    /// <summary>Whether an arrest or a drowning costs the weapon in hand.</summary>
    public bool LostWeaponAfterDead = true;
    public int HospitalRessurectCost = 500;
    public required Node HospitalRessurectPoint;
    public int PoliceRessurectCost = 1000;
    public required Node PoliceRessurectPoint;

    /// <summary>Where the drowned are brought ashore; at least one.</summary>
    public required Node[] Ports;

    /// <summary>The line under the message for each place, the fee filled in.</summary>
    public string HospitalNote = "{0}";
    public string PoliceNote = "{0}";
    public string PortNote = "{0}";

    private RessurectInfo currentRessurectInfo;

    public void ChangeRessurectInfo() =>
        currentRessurectInfo = Player switch
        {
            { LastDamageType: DamageType.Water } => new(
                NearestPort(),
                Affordable(HospitalRessurectCost),
                LostWeaponAfterDead
            ),
            { LastHitOwner.Faction: Faction.Police } => new(
                PoliceRessurectPoint,
                Affordable(PoliceRessurectCost),
                LostWeaponAfterDead
            ),
            _ => new(HospitalRessurectPoint, Affordable(HospitalRessurectCost), WeaponLost: false),
        };

    /// <summary>
    /// A fee is never more than the wallet holds, so that the note on the way back and the line in the log name what
    /// really leaves it.
    /// </summary>
    private static int Affordable(int fee) => Math.Clamp(PlayerInfoManager.Money, 0, fee);

    public void RessurectPlayer()
    {
        Player.Resurrect();
        if (currentRessurectInfo.WeaponLost)
            Player.LostCurrentWeapon();
        if (currentRessurectInfo.RessurectTransform is null)
            Log.Error("Variable RessurectTransform is not assigned.");
        var point = currentRessurectInfo.RessurectTransform ?? HospitalRessurectPoint;
        Player.Node.SetPose(point.Position, point.Rotation);
        Player.Node.Get<DontGoThroughThings>()?.SetPrevPostion();
        currentRessurectInfo = currentRessurectInfo with { RessurectTransform = null, WeaponLost = false };
        PlayerResurrectEvent.Raise(Clock.Time);
    }

    /// <param name="answer">True waives the fee.</param>
    public void PayRessurectCost(bool answer)
    {
        var cost = currentRessurectInfo.RessurectCost;
        if (!answer && cost != 0)
        {
            PlayerInfoManager.Money -= cost;
            Sole<InGameLogManager>.Find()?.RegisterNewMessage(MessageType.NegativeMoney, $"{-cost}");
        }
        currentRessurectInfo = currentRessurectInfo with { RessurectCost = 0 };
    }

    /// <summary>All that happens while the screen is dark.</summary>
    private void ClearTheScene()
    {
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Player.Node.Position, ClearAroundRadius);
        SectorManager.Instance.PlayerDieEvent();
        ChangeRessurectInfo();
        Links.FateText?.Text = NoteOf(currentRessurectInfo);
        RessurectPlayer();
        if (Sole<WaveSpawner>.Find() is { } waves)
        {
            waves.ResetEnemy(isPlayerDie: true);
            waves.aiController.ClearAll();
        }
    }

    private string NoteOf(RessurectInfo info)
    {
        var note =
            info.RessurectTransform == PoliceRessurectPoint ? PoliceNote
            : Array.IndexOf(Ports, info.RessurectTransform) >= 0 ? PortNote
            : HospitalNote;
        return string.Format(note, info.RessurectCost);
    }

    private Node NearestPort() => Ports.MinBy(port => Vector3.Distance(port.Position, Player.Node.Position))!;

    private readonly record struct RessurectInfo(Node? RessurectTransform, int RessurectCost, bool WeaponLost);
}
