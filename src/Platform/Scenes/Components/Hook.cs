namespace Platform.Scenes;

/// <summary>The hooks that the frame calls; each is named after its method on <see cref="Component"/>.</summary>
[Flags]
internal enum Hook
{
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
