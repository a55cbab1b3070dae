namespace Game.Weapons;

/// <summary>A copy of the first hero that a power summons; it fades in, takes aim and fades out again.</summary>
public sealed class VeltrixClone : Component
{
    public const string AimState = "_skill2_Veltrix";

    private const float AimFade = 0.1f;

    /// <summary>Below this share the clone is not drawn at all.</summary>
    private const float Unseen = 0.02f;

    public Animator? animator;

    private List<Renderer> skinMesh = [];

    /// <summary>How whole the clone is now, from 0, unseen, to 1.</summary>
    public float CutOff { get; private set; } = 1;

    [Kept(Because.Offered)]
    public Material? GetMaterial() => skinMesh.FirstOrDefault()?.Material;

    /// <summary>Sets how whole it is, from 0, unseen, to 1.</summary>
    public VeltrixClone Faded(float whole)
    {
        CutOff = Scalar.Clamp01(whole);
        foreach (var part in skinMesh)
        {
            part.Enabled = CutOff > Unseen;
            part.Tint = part.Tint.WithAlpha(CutOff);
        }
        return this;
    }

    public void UseAim() => animator?.CrossFade(AimState, AimFade);

    protected override void OnCreate() => skinMesh = Node.GetAllInChildren<Renderer>(includeInactive: true);
}
