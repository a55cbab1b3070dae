namespace Game.Weapons;

/// <summary>Marks where the shop's dummy puts its left wrist while it holds this model.</summary>
public sealed class PreviewHandTarget : Component
{
    private PreviewIKHandler? IKHandler;

    protected override void OnEnable() => IKHandler = Node.GetInParents<PreviewIKHandler>();

    // In every frame, since the model that was shown before may be switched off only after this one has come.
    protected override void OnFrame()
    {
        IKHandler?.TurnIKOn();
        IKHandler?.leftIKHandTarget.Position = Node.Position;
    }

    protected override void OnDisable() => IKHandler?.TurnIKOff();
}
