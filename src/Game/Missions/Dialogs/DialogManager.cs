namespace Game.Missions;

/// <summary>Plays dialogs one after another, a letter each frame, while play is paused.</summary>
public sealed class DialogManager : Component
{
    public required Label DialogText;
    public required Label ActorText;
    public required Image ActorPortrait;
    public required Animator DialogPanel;
    public required MenuPanelManager MenuManager;

    /// <summary>The faces, by the actor's name. Whoever has none here is the hero.</summary>
    public IReadOnlyDictionary<string, Sprite> Portraits = new Dictionary<string, Sprite>();

    /// <summary>Dialogs that can be played by their index.</summary>
    public List<Dialog> Dialogs = [];

    /// <summary>An author's text for <see cref="ExportDialog"/>.</summary>
    public string ExportedDialog = "";

    /// <summary>The first is the one that is playing.</summary>
    private readonly List<Dialog> dialogsStash = [];
    private readonly PauseHold pause = new();
    private Animator? panelBeforeDialog;
    private Routine? typing;
    private bool finishTyping;
    private bool replicaFinished;
    private bool nextLeprica;

    public static DialogManager Instance =>
        Sole<DialogManager>.Registered ?? throw new InvalidOperationException("DialogController is not initialized");

    public bool IsPlaying => dialogsStash.Count > 0;

    /// <returns>Null, with an error logged, unless the text is a dialog with something to say in every line.</returns>
    public static Dialog? Parse(string text)
    {
        try
        {
            var dialog = DunmoSerializier.JSONDeserialize<Dialog>(text);
            return
                dialog is { Replics.Length: > 0 }
                && dialog.Replics.All(line => line is { Actor: not null, Replica.Length: > 0 })
                ? dialog
                : throw new FormatException("A line is missing.");
        }
        catch (FormatException failure)
        {
            Log.Error($"A dialog cannot be read, and is left out. {failure.Message}");
            return null;
        }
    }

    public void StartDialog(string jsonFileText)
    {
        if (Parse(jsonFileText) is { } dialog)
            StartDialog(dialog);
    }

    [Kept(Because.Offered)]
    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(Dialog dialog)
    {
        if (dialogsStash.Exists(queued => queued.DialogName == dialog.DialogName))
            return;
        dialogsStash.Add(dialog);
        if (dialogsStash.Count == 1)
            Open(dialog);
    }

    /// <summary>Shows the rest of the line or, if that is all there, goes on to the next.</summary>
    public void Continue()
    {
        PlayerInteractionsManager.Instance.CheckTransitionToCar(DialogText.Text);
        if (replicaFinished)
            nextLeprica = true;
        else
            finishTyping = true;
    }

    public void ExitFromDialog()
    {
        if (!IsPlaying)
            return;
        PlayerInteractionsManager.Instance.CheckTransitionToCar(DialogText.Text);
        if (panelBeforeDialog is not null)
            MenuManager.OpenPanel(panelBeforeDialog);
        Pause(false);
        typing?.Stop();
        dialogsStash.RemoveAt(0);
        if (dialogsStash is [var next, ..])
            Open(next);
    }

    public void Pause(bool pause) => this.pause.Set(pause);

    /// <summary>Moves <see cref="ExportedDialog"/> into <see cref="Dialogs"/>.</summary>
    [Kept(Because.ForDevelopers)]
    public void ExportDialog()
    {
        if (ExportedDialog.Length == 0 || Parse(ExportedDialog) is not { } dialog)
            return;
        var isKnown = Dialogs.Exists(known => known.DialogName == dialog.DialogName);
        if (!isKnown)
            Dialogs.Add(dialog);
        Log.Info(
            isKnown ? $"Dialog {dialog.DialogName} already exists in list." : $"{dialog.DialogName} added in list."
        );
        ExportedDialog = "";
    }

    /// <summary>Takes the marked dialogs out of <see cref="Dialogs"/>.</summary>
    /// <returns>Their texts, as a quest would carry them.</returns>
    [Kept(Because.ForDevelopers)]
    public List<string> SaveCheckedDialogsAsJson()
    {
        var marked = Dialogs.FindAll(dialog => dialog.SaveDialog);
        Dialogs.RemoveAll(marked.Contains);
        marked.ForEach(dialog => dialog.SaveDialog = false);
        return marked.ConvertAll(dialog => DunmoSerializier.JSONSerialize(dialog));
    }

    protected override void OnCreate() => Sole<DialogManager>.Registered = this;

    protected override void OnFrame()
    {
        ComeBackOverPlay();
        pause.Keep();
    }

    /// <summary>
    /// Another panel may take the dialog's place while it plays, such as the hospital's when a quest starts to talk
    /// behind death's black screen. When that gives way to play, the dialog comes back over it, and leaves the player
    /// there: otherwise its pause would hold an empty street.
    /// </summary>
    private void ComeBackOverPlay()
    {
        if (!IsPlaying || MenuManager.GetCurrentPanel() is not { } open || open != MenuManager.FirstOpen)
            return;
        panelBeforeDialog = open;
        MenuManager.OpenPanel(DialogPanel);
    }

    private void Open(Dialog dialog)
    {
        Pause(true);
        panelBeforeDialog = MenuManager.GetCurrentPanel() ?? MenuManager.FirstOpen;
        MenuManager.OpenPanel(DialogPanel);
        typing = Run(Type(dialog));
    }

    private IEnumerable<Wait> Type(Dialog dialog)
    {
        foreach (var line in dialog.Replics)
        {
            finishTyping = replicaFinished = nextLeprica = false;
            ActorText.Text = line.Actor;
            ActorPortrait.Sprite = Portraits.GetValueOrDefault(line.Actor) ?? UIGame.Instance.avatar.Sprite;
            for (var letters = 1; !nextLeprica; letters++)
            {
                if (!replicaFinished)
                    Show(line.Replica, finishTyping ? line.Replica.Length : letters);
                yield return Wait.EndOfFrame;
            }
        }
        ExitFromDialog();
    }

    private void Show(string line, int letters)
    {
        DialogText.Write(line.AsSpan(0, letters));
        replicaFinished = letters == line.Length;
    }
}
