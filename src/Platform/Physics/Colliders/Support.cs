using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>A shape as the library's geometry routines take it: about its own centre, along the world's axes.</summary>
internal readonly struct Support(ConvexShape shape) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = shape.Reach(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
