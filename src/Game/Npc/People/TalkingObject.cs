namespace Game.Npc;

/// <summary>A person's voice, which leaves a pause after everything it says or thinks better of.</summary>
public sealed class TalkingObject : Component
{
    /// <summary>The pause after a phrase that was said, in lengths of it.</summary>
    private const float SuccessfulPhraseCooldownCounter = 2;

    public required Phrase[] Phrases;
    public required SoundSource audioSource;

    private float nextAvaibleTalkTime;

    /// <summary>Only people who are standing about greet the hero.</summary>
    public bool IsGreetingAvaible => ParentNPC?.CurrentControllerType == NPCControllerType.Simple;

    private BaseNPC? ParentNPC => field ??= Node.GetInParents<BaseNPC>();

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Clock.Time < nextAvaibleTalkTime || PhraseOf(type) is not { Clips.Count: > 0 } phrase)
            return;
        var clip = Dice.Pick(phrase.Clips);
        var isSaid = Dice.Value() <= phrase.ChanceToProc;
        if (isSaid)
            audioSource.PlayOneShot(clip);
        nextAvaibleTalkTime = Clock.Time + clip.Length * (isSaid ? SuccessfulPhraseCooldownCounter : 1);
    }

    private Phrase? PhraseOf(PhraseType type)
    {
        foreach (var phrase in Phrases)
            if (phrase.Type == type)
                return phrase;
        return null;
    }
}
