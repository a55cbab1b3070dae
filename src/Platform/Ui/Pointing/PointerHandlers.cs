namespace Platform.Ui;

// An event goes to the nearest node, from the graphic under the pointer upwards, that has a running handler for it,
// and there to every such handler.

public interface IPointerDown
{
    void OnPointerDown(Touch touch);
}

/// <summary>Goes to the node that took the press, wherever the pointer is and even if the node was hidden since.</summary>
public interface IPointerUp
{
    void OnPointerUp(Touch touch);
}

/// <summary>A press and a release on the same node, with no drag of something else in between.</summary>
public interface IPointerClick
{
    void OnPointerClick(Touch touch);
}

public interface IPointerDrag
{
    void OnBeginDrag(Touch touch) { }

    void OnDrag(Touch touch);

    void OnEndDrag(Touch touch) { }
}

public interface IPointerHover
{
    void OnHover(bool isOver);
}

public interface IPointerWheel
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}
