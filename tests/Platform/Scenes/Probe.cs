/*
 * Lets a test follow a component's life: the overridden hooks go through Note, which adds
 * name.hook to the diary and then runs the action filed in On under that hook's name, if there is
 * one.
 */
namespace Tests.Scenes;

/// <summary>Writes each of its hooks into a shared diary, and can act in any of them.</summary>
internal class Probe(List<string> diary, string name) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // Written before the action runs, so the entry stays even when the action throws.
        diary.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}

[RunOrder(-1)]
internal sealed class EarlyProbe(List<string> diary, string name) : Probe(diary, name);
