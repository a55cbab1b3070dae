namespace Game.Character;

/// <summary>Takes a dead hero through the black screen and back to life at a hospital, a police station or a port.</summary>
public sealed partial class PlayerDieManager : Component
{
    /// <summary>Seconds from the return of the picture to the end of the sequence.</summary>
    private const float DeadEventDelay = 2;

    private const string AdPlacement = "die";

    public required UILinks Links;

    /// <summary>The alpha at which the screen counts as dark.</summary>
    public float BlackScreenLevel = 1;

    /// <summary>Alpha added in each frame; the picture comes back twice as fast.</summary>
    public float FadeSpeed = 0.1f;
    public string DeadMessage = "";

    /// <summary>Real seconds for each typed letter; erasing one takes half as long.</summary>
    public float TextTypingDelay = 0.2f;
    public float WaitingTime = 1;

    /// <summary>Whether the hero died at the wheel.</summary>
    public bool dieInCar;
    public RagdolChanger[] RagdolChangers = [];

    /// <summary>Raised at the very end, when the hero has been back for a moment.</summary>
    public required GameEvent OnPlayerDieEvent;

    private bool deadEventTriggered;
    private Routine? sequence;
    private Animator? panelBeforeDeath;

    public static PlayerDieManager Instance => Sole<PlayerDieManager>.Require();

    /// <summary>
    /// From the death until a moment after the picture is back: a hero who cannot yet see is no fair target, so the
    /// invasion waits.
    /// </summary>
    public bool IsBringingBack => deadEventTriggered || sequence is { IsRunning: true };

    /// <summary>Raised with the game time.</summary>
    public Signal<float> PlayerDiedEvent { get; } = new();

    /// <summary>Raised with the game time.</summary>
    public Signal<float> PlayerResurrectEvent { get; } = new();

    private static Player Player => PlayerManager.Instance.Player;

    private float Darkness
    {
        get => Links.BlackScreen.Color.A;
        set => Links.BlackScreen.Color = Color.Black.WithAlpha(Scalar.Clamp01(value));
    }

    /// <summary>The special ragdoll of somebody killed in that way, if there is one.</summary>
    public Template? GetSpecificRagdoll(DamageType lastDamageType) =>
        RagdolChangers.FirstOrDefault(changer => changer.LastHitDamageType == lastDamageType)?.ChangedRagdoll;

    public void ResetPanel()
    {
        (Darkness, Links.DeadMessageText.Text) = (0, "");
        Links.FateText?.Text = "";
    }

    public void OnPlayerDie()
    {
        if (deadEventTriggered)
            return;
        deadEventTriggered = true;
        BoosterManager.Instance.SetEnableBooster(EBooster.RepairKit, false);
        ResetPanel();
        PlayerDiedEvent.Raise(Clock.Time);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        Sole<WaveSpawner>.Find()?.SetState();
        ExtraMissionGamePlay.Instance.OnDie(StartSequence);
    }

    protected override void OnCreate() => Sole<PlayerDieManager>.Registered = this;

    private void StartSequence()
    {
        // The last death's sequence may still be bringing the picture back.
        sequence?.Stop();
        sequence = Run(DeathSequence());
        AdsManager.ShowInterstitial(AdPlacement);
    }

    private IEnumerable<Wait> DeathSequence()
    {
        OpenDeadPanel();
        for (; Darkness < BlackScreenLevel; Darkness += FadeSpeed)
            yield return Wait.EndOfFrame;

        ClearTheScene();
        foreach (var wait in TypeAndErase())
            yield return wait;
        PayRessurectCost(answer: false);

        deadEventTriggered = false;
        if (Player.IsDead)
        {
            // Killed again behind the black screen, when nobody was listening.
            OnPlayerDie();
            Darkness = BlackScreenLevel;
            yield break;
        }
        for (; Darkness > 0; Darkness -= 2 * FadeSpeed)
            yield return Wait.EndOfFrame;

        if (panelBeforeDeath is not null)
            Links.MenuManager.OpenPanel(panelBeforeDeath);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        yield return Wait.Seconds(DeadEventDelay);
        OnPlayerDieEvent.Raise();
        dieInCar = false;
    }

    private void OpenDeadPanel()
    {
        if (Links.MenuManager.GetCurrentPanel() is var open && open != Links.DeadPanel)
            panelBeforeDeath = open;
        Links.MenuManager.OpenPanel(Links.DeadPanel);
    }

    private IEnumerable<Wait> TypeAndErase()
    {
        for (var letters = 1; letters <= DeadMessage.Length; letters++)
        {
            Links.DeadMessageText.Text = DeadMessage[..letters];
            yield return Wait.RealSeconds(TextTypingDelay);
        }
        yield return Wait.RealSeconds(WaitingTime);
        for (var letters = DeadMessage.Length - 1; letters >= 0; letters--)
        {
            Links.DeadMessageText.Text = DeadMessage[..letters];
            yield return Wait.RealSeconds(TextTypingDelay / 2);
        }
    }

    public sealed record UILinks(
        MenuPanelManager MenuManager,
        Animator DeadPanel,
        Image BlackScreen,
        Label DeadMessageText
    )
    {
        /// <summary>Under the message: where the hero has been brought and what it costs.</summary>
        public Label? FateText { get; init; }
    }

    public sealed record RagdolChanger(DamageType LastHitDamageType, Template ChangedRagdoll);
}
