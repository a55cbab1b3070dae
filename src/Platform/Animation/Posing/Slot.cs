/*
 * Mixes what clips give one channel and writes the result to its node. Add gathers weighted
 * samples into sum and weight, EndLayer blends their mean over Value and clears them, and Write
 * applies Value and sets it back to rest. A layer's samples must all be added before its EndLayer,
 * and Write comes after the last layer.
 */
namespace Platform.Animation;

/// <summary>A channel tied to the thing that it drives, with the value being mixed for it.</summary>
internal sealed class Slot(Channel channel)
{
    private readonly ChannelKind kind = channel.Kind;
    private Action<Vector4>? setProperty;
    private Vector4 rest;
    private Vector4 sum;
    private float weight;

    /// <summary>Whether a clip has played on the slot; until then it is left alone.</summary>
    private bool isDriven;

    public Channel Channel => channel;

    public Node? Node { get; private set; }

    public Vector4 Value { get; private set; }

    /// <summary>The mean of what the present layer has added.</summary>
    public Vector4 LayerValue => sum / weight;

    public bool IsInLayer => weight > 0;

    /// <summary>Takes the present value as the one to return to. False if the node lacks the channel.</summary>
    public bool Bind(Node? node)
    {
        isDriven = false;
        // Rest is read only when the node changes, so binding the same node again, as Rig.Release
        // does, keeps the earlier rest value and not the pose a clip left.
        if (node != Node)
            (Node, rest) = node is not null && Read(node) is { } value ? (node, value) : (null, default);
        Value = rest;
        return Node is not null;
    }

    public void Add(Vector4 value, float share)
    {
        // A quaternion and its negative are the same turn, so a sample pointing away from the sum
        // is added negated; otherwise two like turns could cancel out.
        sum += value * (kind == ChannelKind.Rotation && Vector4.Dot(sum, value) < 0 ? -share : share);
        weight += share;
    }

    /// <summary>
    /// Multiplied by weight because LayerValue divides by it again.
    /// </summary>
    public void ReplaceLayerValue(Vector4 value) => sum = value * weight;

    public void EndLayer(float layerWeight)
    {
        if (weight > 0 && layerWeight > 0)
        {
            var isFarSide = kind == ChannelKind.Rotation && Vector4.Dot(Value, sum) < 0;
            // Shares that add up to less than 1 move Value only that far: a weight of 0.5 in a
            // layer of 0.5 goes a quarter of the way to the mean.
            Value = Vector4.Lerp(isFarSide ? -Value : Value, LayerValue, MathF.Min(weight, 1) * layerWeight);
            isDriven = true;
        }
        (sum, weight) = (default, 0);
    }

    public void Write()
    {
        var value = Value;
        // Done before the early return, so that the next mix starts from rest either way.
        Value = rest;
        if (!isDriven || Node is not { IsDestroyed: false } node)
            return;
        switch (kind)
        {
            case ChannelKind.Rotation:
                node.LocalRotation = Vector4.Normalize(value).AsQuaternion();
                break;
            case ChannelKind.Position when node.LocalPosition != value.AsVector3():
                node.LocalPosition = value.AsVector3();
                break;
            case ChannelKind.Scale when node.LocalScale != value.AsVector3():
                node.LocalScale = value.AsVector3();
                break;
            case ChannelKind.Active:
                node.Active = value.X >= 0.5f;
                break;
            case ChannelKind.Property:
                setProperty!(value);
                break;
        }
    }

    private Vector4? Read(Node node) =>
        kind switch
        {
            ChannelKind.Position => node.LocalPosition.AsVector4(),
            ChannelKind.Rotation => node.LocalRotation.AsVector4(),
            ChannelKind.Scale => node.LocalScale.AsVector4(),
            ChannelKind.Active => new Vector4(node.Active ? 1 : 0),
            _ => BindProperty(node.GetAll<Component>().Find(channel.Component!.IsInstanceOfType)),
        };

    private Vector4? BindProperty(Component? owner)
    {
        if (owner?.GetType().GetProperty(channel.Property!) is not { SetMethod: { } setter } property)
            return null;
        // Only float and Vector2 properties can be driven; any other makes Bind return false.
        switch (property.GetValue(owner))
        {
            case float number:
                var setNumber = setter.CreateDelegate<Action<float>>(owner);
                setProperty = value => setNumber(value.X);
                return new Vector4(number);
            case Vector2 pair:
                var setPair = setter.CreateDelegate<Action<Vector2>>(owner);
                setProperty = value => setPair(value.AsVector2());
                return pair.AsVector4();
            default:
                return null;
        }
    }
}
