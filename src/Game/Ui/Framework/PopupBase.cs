/*
 * Carries a dialog through opening and closing. Show activates the node and grows boardInfo from
 * nothing; Hide shrinks it and switches the node off when that tween ends, or at once if there is
 * no board. IsShowing turns false as soon as Hide is called, so the node can still be active while
 * it is false. Hide then reports to the PopupManager that Initialize was given, if there was one.
 */
namespace Game.Ui;

/// <summary>A dialog whose board scales in and out, also while play is paused.</summary>
public abstract class PopupBase : Component
{
    private const float ScaleSeconds = 0.22f;

    public Node? boardInfo;

    private PopupManager? popupManager;

    public bool IsInitialized { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsBack { get; private set; }

    public virtual void Initialize(PopupManager owner) => (popupManager, IsInitialized) = (owner, true);

    public virtual void Show(bool isBack)
    {
        Log.Info($"Popup Show : {Node.Name}");
        if (IsShowing)
            return;
        Node.Active = IsShowing = true;
        IsBack = isBack;
        boardInfo?.LocalScale = Vector3.Zero;
        ScaleBoard(Vector3.One);
    }

    public virtual void Hide()
    {
        if (!IsShowing)
            return;
        if (ScaleBoard(Vector3.Zero) is { } closing)
            closing.Then(() => Node.Active = false);
        else
            Node.Active = false;
        IsShowing = IsBack = false;
        popupManager?.OnHidePopup(this);
        Log.Info($"Popup Hide : {Node.Name}");
    }

    public virtual void RefreshUI() { }

    private Tween? ScaleBoard(Vector3 scale)
    {
        if (boardInfo is null)
            return null;
        // Only one scale tween may drive the board, or an opening and a closing would pull it both
        // ways.
        Tween.KillAll(boardInfo);
        return Tween.Scale(boardInfo, scale, ScaleSeconds).Unscaled();
    }
}
