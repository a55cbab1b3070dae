namespace Game.Cameras;

/// <summary>Switches a near and a far renderer. One that is marked as instanced is drawn elsewhere, and stays off.</summary>
public sealed class DoubleRenderLod : CustomLod
{
    public required Renderer nearLod;
    public bool nearLodInstancing;
    public Renderer? farLod;
    public bool farLodInstancing;

    public override void UpdateLodState()
    {
        nearLod.Enabled = !nearLodInstancing && NearActive;
        farLod?.Enabled = !farLodInstancing && NearActive && FarActive;
    }
}
