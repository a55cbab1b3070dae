namespace Game.Ui;

/// <summary>Slides the texture of the renderer on its node sideways.</summary>
[Kept(Because.Offered, "General widgets that no screen needs at present")]
public sealed class AnimatedTexture : Component
{
    /// <summary>In widths of the texture a second.</summary>
    public float SpeedX;

    protected override void OnFrame()
    {
        var renderer = Node.Require<MeshRenderer>();
        renderer.TextureOffset = new(renderer.TextureOffset.X + SpeedX * Clock.Delta, 0);
    }
}
