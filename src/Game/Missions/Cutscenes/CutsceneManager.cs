namespace Game.Missions;

/// <summary>A scripted sequence: frames that follow each other, each of some steps that play together.</summary>
public sealed class CutsceneManager : Component
{
    public required Frame[] Scenes;

    private Action? callback;
    private Action? fCallback;
    private int sceneIndex;
    private float timer;

    public bool Inited { get; private set; }

    public Frame? NextFrame => Scenes.ElementAtOrDefault(sceneIndex + 1);

    private Frame Current => Scenes[sceneIndex];

    [Kept(Because.Offered)]
    public int CurrentIndex() => sceneIndex;

    /// <param name="forcedCallback">Runs in place of the other if the hero dies or a frame runs out of time.</param>
    public void Init(Action onEnd, Action forcedCallback)
    {
        CutscenePanel.Instance.Open();
        (callback, fCallback, Inited) = (onEnd, forcedCallback, true);
        PlayerDieManager.Instance.PlayerDiedEvent.Add(OnPlayerDied);
        StartFrame(0);
    }

    public void CheckFrame(Cutscene scene)
    {
        if ((scene.IsMainAction && Current.EndMainAction) || !Current.IsPlaying)
            StopFrame();
    }

    public void StopFrame()
    {
        Current.Stop();
        if (NextFrame is null)
            StopScene();
        else
            StartFrame(sceneIndex + 1);
    }

    public void StopScene() => Finish(PlayerManager.Instance.Player.IsDead ? fCallback : callback);

    public void StopAllFrame()
    {
        Finish(fCallback);
        foreach (var frame in Scenes)
            frame.Stop();
    }

    protected override void OnFrame()
    {
        if (Inited && (timer -= Clock.Delta) <= 0)
            StopAllFrame();
    }

    private void StartFrame(int index)
    {
        sceneIndex = index;
        timer = Current.Time;
        foreach (var step in Current.Scenes)
        {
            step.Init(this);
            step.StartScene();
        }
        if (!Current.IsPlaying)
            StopFrame();
    }

    private void Finish(Action? then)
    {
        if (!Inited)
            return;
        Inited = false;
        PlayerDieManager.Instance.PlayerDiedEvent.Remove(OnPlayerDied);
        CutscenePanel.Instance.Close();
        then?.Invoke();
    }

    private void OnPlayerDied(float time) => StopAllFrame();

    public sealed record Frame(string Name, params Cutscene[] Scenes)
    {
        /// <summary>Seconds after which the whole sequence is given up.</summary>
        public float Time { get; init; } = 10;

        /// <summary>Otherwise it waits for all its steps, and a camera step never ends by itself.</summary>
        public bool EndMainAction { get; init; }

        public bool IsPlaying => Array.Exists(Scenes, step => step.IsPlaying);

        public void Stop()
        {
            foreach (var step in Scenes)
                if (step.IsPlaying)
                    step.EndScene(isCheck: false);
        }
    }
}
