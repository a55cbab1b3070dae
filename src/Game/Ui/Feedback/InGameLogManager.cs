namespace Game.Ui;

/// <summary>The message log: lines queue up, appear one by one and go again after a while.</summary>
public sealed class InGameLogManager : Component
{
    private static readonly Dictionary<MessageType, (string Format, Color Color)> Presets = new()
    {
        [MessageType.Money] = ("{0} money", new(0.8f, 1, 0.8f, 1)),
        [MessageType.HealthPack] = ("+{0}HP", new(1, 0.8f, 0.8f, 1)),
        [MessageType.Item] = ("{0}", new(0.7f, 0.4f, 0.7f, 1)),
        [MessageType.Bullets] = ("{0} ammo", new(0.8f, 0.8f, 0.8f, 1)),
        [MessageType.QuestItem] = ("{0}", new(0.8f, 0.8f, 1, 1)),
        [MessageType.QuestStart] = ("'{0}' starting.", new(1, 1, 0.8f, 1)),
        [MessageType.QuestFinished] = ("'{0}' complete!", new(1, 1, 0.8f, 1)),
        [MessageType.QuestFailed] = ("'{0}' failed!", new(1, 0, 0, 1)),
        [MessageType.SitInCar] = ("{0}", new(1, 0.8f, 0.1f, 1)),
        [MessageType.AddQuestTime] = ("+{0} seconds", new(1, 0.5f, 0.5f, 1)),
        [MessageType.RadioName] = ("{0}", new(0, 0.5f, 1, 1)),
        [MessageType.Enegry] = ("+{0} enegry", new(1, 0.5f, 1, 1)),
        [MessageType.Experience] = ("+{0} EXP", new(0, 0.8f, 0, 1)),
        [MessageType.Gems] = ("+{0} Gems", new(1, 1, 1, 1)),
        [MessageType.Collect] = ("+{0}", new(1, 1, 1, 1)),
        [MessageType.NegativeMoney] = ("{0} money", new(1, 0, 0, 1)),
    };

    /// <summary>A line, with a label on its root.</summary>
    public required Template TextSample;
    public required Node InGameLogPanel;

    /// <summary>Where a new line appears. While it is not live, lines wait.</summary>
    public required Widget StartTextPosition;

    /// <summary>The line that reaches this count pushes the oldest out.</summary>
    public int MaxMessageCount = 4;

    /// <summary>Seconds between two lines appearing.</summary>
    public float StartedShowTime = 0.5f;
    public float MessageLifeTime = 3;

    // A message borrows its line only when its turn comes, so no flood of them can empty the pool.
    private readonly Queue<(string Text, Color Color)> messageStack = [];
    private readonly List<(Label Line, float EndTime)> showedMessage = [];
    private float lastMessageShowedTime = float.NegativeInfinity;

    public static InGameLogManager Instance =>
        Sole<InGameLogManager>.Find() ?? throw new InvalidOperationException("InGameLogManager is not initialized");

    public bool LogFree => Clock.Time - lastMessageShowedTime > StartedShowTime;

    /// <summary>Queues a line; it is dropped if the log is switched off.</summary>
    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        if (InGameLogPanel.Active)
            messageStack.Enqueue(Compose(messageType, specificString));
    }

    /// <summary>
    /// The line as the player reads it. A kind's leading plus marks a gain, so it stands only before an amount: a
    /// sentence such as a collection's count is shown as it is written.
    /// </summary>
    public static (string Text, Color Color) Compose(MessageType messageType, string specificString)
    {
        var (format, color) = Presets[messageType];
        if (format.StartsWith('+') && !StartsWithAmount(specificString))
            format = format[1..];
        return (string.Format(format, specificString), color);
    }

    private static bool StartsWithAmount(string text) => text.Length > 0 && char.IsAsciiDigit(text[0]);

    public void RemoveMessageImmediate(Label line)
    {
        if (showedMessage.RemoveAll(shown => shown.Line == line) > 0)
            PoolManager.Instance.ReturnToPool(line);
    }

    protected override void OnCreate() => Sole<InGameLogManager>.Registered = this;

    protected override void OnFrame()
    {
        if (InGameLogPanel.Active && StartTextPosition.Node.IsLive && LogFree && messageStack.TryDequeue(out var next))
            Show(next.Text, next.Color);
        if (
            showedMessage is [var oldest, ..]
            && (showedMessage.Count >= MaxMessageCount || Clock.Time >= oldest.EndTime)
        )
            RemoveMessageImmediate(oldest.Line);
    }

    private void Show(string text, Color color)
    {
        var line = PoolManager.Instance.GetFromPool<Label>(TextSample);
        line.Node.SetParent(InGameLogPanel, keepWorldPose: false);
        line.Node.LocalScale = Vector3.One;
        line.Widget.Place = StartTextPosition.Place;
        (line.Text, line.Color) = (text, color);
        showedMessage.Add((line, Clock.Time + MessageLifeTime));
        lastMessageShowedTime = Clock.Time;
    }
}
