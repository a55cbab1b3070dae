namespace Game.Ui;

/// <summary>Drops the heroes onto the main menu's stage, one after another.</summary>
public sealed class AnimMainCtrl : Component
{
    public const string DropState = "FallingToLanding";

    private const float SecondsApart = 0.5f;

    /// <summary>The line-up of each of the two catalogues.</summary>
    public required Animator[] list1;

    public required Animator[] list2;

    public void Initialize()
    {
        StopRoutines();
        foreach (var hero in list1.Concat(list2))
            hero.Node.Active = false;
        Run(Drop(ABTestConfigure.CfCharacter ? list1 : list2));
    }

    private static IEnumerable<Wait> Drop(Animator[] animsMain)
    {
        foreach (var hero in animsMain)
        {
            hero.Node.Active = true;
            hero.Play(DropState);
            yield return Wait.Seconds(SecondsApart);
        }
    }
}
