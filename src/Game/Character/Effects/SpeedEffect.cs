namespace Game.Character;

/// <summary>Lays flickering lines round the edge of the picture while the hero moves very fast.</summary>
public sealed class SpeedEffect : Component
{
    /// <summary>Sees only the lines, and looks along the world's z.</summary>
    public required Camera m_SpeedEffectCamera;
    public required Node m_RootLines;
    public Node[] lines = [];

    /// <summary>The depth of the lines at the weakest and at the strongest: the further off, the more of them shows.</summary>
    public float minZPos;
    public float maxZPos;

    /// <summary>Each line's own depth, and how far it strays from that either way.</summary>
    public float lineLocalZPos;
    public float deltaZ;

    /// <summary>How many degrees the whole set may be rolled either way.</summary>
    public float deltaRot;

    /// <summary>In metres per second.</summary>
    public float velocityForMaxEffect;
    public float velocityForEnableEffect;

    private readonly Rng flicker = new(seed: 1);

    public void RandomizeLinesZPositions()
    {
        foreach (var line in lines)
            line.LocalPosition = line.LocalPosition with { Z = lineLocalZPos + flicker.Range(-deltaZ, deltaZ) };
    }

    protected override void OnFrame()
    {
        var body = PlayerManager.Instance.Player.MainRigidbody();
        var speedSquared = body.Node.IsLive ? body.Velocity.LengthSquared() : 0;
        var thresholdSquared = velocityForEnableEffect * velocityForEnableEffect;
        m_RootLines.Active = m_SpeedEffectCamera.Enabled = speedSquared > thresholdSquared;
        // A paused picture stands still.
        if (!m_RootLines.Active || Clock.Delta == 0)
            return;
        var strength = Scalar.Fraction(thresholdSquared, velocityForMaxEffect * velocityForMaxEffect, speedSquared);
        m_RootLines.LocalPosition = m_RootLines.LocalPosition with { Z = Scalar.Mix(minZPos, maxZPos, strength) };
        m_RootLines.Rotation = Quaternion.Euler(0, 0, flicker.Range(-deltaRot, deltaRot));
        RandomizeLinesZPositions();
    }
}
