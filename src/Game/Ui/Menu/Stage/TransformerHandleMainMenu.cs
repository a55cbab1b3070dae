/*
 * Creates the hero at posTransformer and lets the pointer turn the turntable. In each frame a
 * press that hits the target begins a drag, a held button turns the node by the pointer's
 * movement, and a release tweens it back to targetRotation, which OnCreate takes from the starting
 * yaw alone. m_rotating carries the drag from one frame to the next.
 */
namespace Game.Ui;

/// <summary>Shows one hero, who can be turned by dragging and springs back when let go.</summary>
public sealed class TransformerHandleMainMenu : Component
{
    private const float RayLength = 1000;

    /// <summary>The turntable.</summary>
    public required Node bedoTransformerDummy;

    public required Node posTransformer;
    public LayerMask targetLayer;

    /// <summary>Degrees for each pixel of the drag.</summary>
    public float rotationRate = 3;

    public bool xRotation;
    public bool yRotation;
    public bool invertX;
    public bool invertY;
    public bool touchAnywhere;
    public float rotationDuration = 0.3f;

    private Vector2 previousPointer;
    private bool m_rotating;
    private Quaternion targetRotation;

    public Node? hero { get; private set; }

    public void InitTemplateCurrentTransformer(TransformerData data)
    {
        hero?.DestroyNow();
        hero = data.templateTransformer.Create(posTransformer);
    }

    [Kept(Because.Offered)]
    public void RewindAnim()
    {
        if (hero is not null)
            Tween.RewindAll(hero);
    }

    protected override void OnCreate() =>
        targetRotation = Quaternion.Euler(0, bedoTransformerDummy.LocalEulerAngles.Y, 0);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.MouseLeft) && IsPointedAt())
            Grab();
        if (!m_rotating)
            return;
        if (Keyboard.IsHeld(Key.MouseLeft))
            FollowPointer();
        else
            LetGo();
    }

    /// <summary>
    /// The pose is set at once, since OnFrame no longer runs to finish the drag; clearing
    /// m_rotating keeps an old drag from carrying on after the next enable.
    /// </summary>
    protected override void OnDisable() => (m_rotating, bedoTransformerDummy.LocalRotation) = (false, targetRotation);

    private bool IsPointedAt() =>
        !Pointer.IsOverWidget
        && (touchAnywhere || Cast.Ray(UIManager.Instance.cameraUI.ScreenToRay(Mouse.Position), RayLength, targetLayer));

    private void Grab()
    {
        (m_rotating, previousPointer) = (true, Mouse.Position);
        // A spring-back still under way would pull against the drag.
        Tween.KillAll(bedoTransformerDummy);
    }

    private void FollowPointer()
    {
        var turn = (previousPointer - Mouse.Position) * rotationRate;
        previousPointer = Mouse.Position;
        // Movement along the screen's X turns about the Y axis, and the reverse. With a rate of 3,
        // a pointer whose X grows by 10 gives -30 degrees about Y, or 30 with invertX.
        bedoTransformerDummy.Turn(new(turn.Y * Sign(yRotation, invertY), turn.X * Sign(xRotation, invertX), 0));

        static float Sign(bool isOn, bool isInverted) =>
            !isOn ? 0
            : isInverted ? -1
            : 1;
    }

    private void LetGo()
    {
        m_rotating = false;
        Tween.RotateLocal(bedoTransformerDummy, targetRotation, rotationDuration);
    }
}
