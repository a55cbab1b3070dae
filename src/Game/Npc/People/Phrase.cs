namespace Game.Npc;

public enum PhraseType
{
    Greeting,
    Alarm,
    RunOut,
    Attack,
}

/// <param name="ChanceToProc">How likely it is to be said when it is called for, from 0 to 1.</param>
public sealed record Phrase(PhraseType Type, IReadOnlyList<Sound> Clips, float ChanceToProc);
