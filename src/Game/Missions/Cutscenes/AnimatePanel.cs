/*
 * Tints the shared veil a little further towards the end colour each frame until the time runs
 * out, then clears it and reports to the sequence.
 */
namespace Game.Missions;

/// <summary>Fades the screen from one colour to another, slowly at first.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Color StartColor;
    public Color EndColor;

    /// <summary>In seconds.</summary>
    public float TimeOut;
    public float Speed = 1;

    private float timer;

    private static Image Veil => CutscenePanel.Instance.Veil;

    public override void StartScene()
    {
        base.StartScene();
        (timer, Veil.Color) = (0, StartColor);
    }

    protected override void LetGo() => Veil.Color = default;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (timer > TimeOut)
        {
            EndScene(isCheck: true);
            return;
        }
        timer += Clock.Delta;
        // The share grows with the timer: at 60 frames a second and a Speed of 1 it is 1/60 after
        // one second and 2/60 after two.
        Veil.Color = Color.Mix(Veil.Color, EndColor, Scalar.Clamp01(Clock.Delta * timer * Speed));
    }
}
