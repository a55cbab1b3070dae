namespace Platform.Services;

/// <summary>The modal of <see cref="LocalConsent"/>. Its node is inactive until the form is needed.</summary>
public sealed class ConsentForm : Component
{
    private Action? onAnswered;

    internal void Open(Action answered)
    {
        onAnswered += answered;
        Node.Active = true;
    }

    public void Accept()
    {
        Node.Active = false;
        var waiting = onAnswered;
        onAnswered = null;
        waiting?.Invoke();
    }
}
