namespace Game.Ui;

/// <summary>The tooltip. It sits diagonally beside a control, on the side towards the middle of the screen.</summary>
public sealed class UIDescriptor : Component
{
    public required Node Container;
    public required Label DescriptionText;

    public static UIDescriptor Instance => Sole<UIDescriptor>.Require();

    /// <param name="showedTime">In seconds of real time.</param>
    public void ShowInfo(Widget showedRectTransform, string description, float showedTime)
    {
        // The box stays on its own node: as a child of the control it would vanish into a pool with it.
        var target = showedRectTransform.ScreenRect;
        var side = new Vector2(
            target.Center.X > Screen.Width / 2f ? -1 : 1,
            target.Center.Y > Screen.Height / 2f ? -1 : 1
        );
        Node.Position = new(target.Center + side * (Node.Widget.ScreenRect.Size + target.Size) / 2, 0);
        Container.Active = true;
        DescriptionText.Text = description;
        StopRoutines();
        Run(HideAfter(showedTime));
    }

    public void HideInfo()
    {
        Container.Active = false;
        StopRoutines();
    }

    protected override void OnCreate() => Sole<UIDescriptor>.Registered = this;

    protected override void OnDisable() => HideInfo();

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        HideInfo();
    }
}
