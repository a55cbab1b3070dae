namespace Game.Character;

/// <summary>Puts a ragdoll exactly where a live model stands.</summary>
public static class RagdollPose
{
    /// <summary>Poses the ragdoll like the model, under a parent, and sets it flying.</summary>
    public static void Launch(Node ragdoll, Node model, Node? parent, Layer layer, Vector3 velocity)
    {
        // Joints would tear at bodies that are moved while they run.
        ragdoll.Active = false;
        ragdoll.SetParent(parent);
        Copy(model, ragdoll, layer, velocity);
        ragdoll.Active = true;
    }

    /// <summary>Poses a tree like another, matching children by name, and gives the bodies in it a velocity.</summary>
    public static void Copy(Node source, Node target, Layer layer, Vector3 velocity)
    {
        target.SetPose(source.Position, source.Rotation);
        target.LocalScale = source.LocalScale;
        target.Layer = layer;
        if (target.Get<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (velocity, Vector3.Zero);
        foreach (var child in target.Children)
            if (source.Find(child.Name) is { } match)
                Copy(match, child, layer, velocity);
    }
}
