namespace Game.Cameras;

/// <summary>A fixed thing whose renderers are switched by whether a sphere round it is in view.</summary>
public abstract class CustomLod : Component
{
    public bool NearActive;
    public bool FarActive;

    /// <summary>From the node to the sphere's centre, in world axes.</summary>
    public Vector3 cullingOffset;
    public float cullingRadius;

    public Vector3 Position => Node.Position + cullingOffset;
    public float Radius => cullingRadius * Node.LocalScale.X;

    public abstract void UpdateLodState();
}
