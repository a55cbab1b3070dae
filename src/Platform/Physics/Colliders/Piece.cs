using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>One convex shape of a collider, as the <see cref="ColliderTree"/> last saw it.</summary>
internal sealed class Piece(Collider collider, int index) : IDynamicTreeProxy
{
    private const int IndexBits = 24;

    public ConvexShape Shape;

    public Collider Collider { get; } = collider;

    /// <summary>Unique within the world, and the same in every run.</summary>
    public ulong Id { get; } = (ulong)collider.Serial << IndexBits | (uint)index;

    public Body? Body { get; set; }

    public Layer Layer { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>The <see cref="ColliderTree.Round"/> in which the piece last moved or appeared.</summary>
    public int MovedInRound { get; set; }

    /// <summary>The shape's bounds, stretched over where it is about to go.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    JVector IDynamicTreeProxy.Velocity => Body?.Velocity ?? Vector3.Zero;

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    public static bool IsOf(ulong id, Collider collider) => id >> IndexBits == (ulong)collider.Serial;
}
