/*
 * Turns clip events into named sounds at fixed volumes, all played through transformerDummy, whose
 * stepIdle decides whether a speech event is heard.
 */
namespace Game.Ui;

/// <summary>Takes the clip events of a hero on show.</summary>
public sealed class TransformerDummyEventAtk : Component
{
    private const int SpeaksEvery = 3;

    public required TransformerDummy transformerDummy;

    public void AttackBySword() => transformerDummy.PlayOneShot("AXE_Sound_Effect", 0.5f);

    public void AttackBySwordStepThree() => transformerDummy.PlayOneShot("SwordStepThree", 0.4f);

    public void FootStep() => transformerDummy.PlayOneShot("Robots_Movement_Transformer_Footsteps_Left", 0.35f);

    public void TarnexSpeak()
    {
        // The count starts at 2, so the first call makes it 3 and speaks; after the reset two
        // calls pass silently and the third speaks.
        if (++transformerDummy.stepIdle < SpeaksEvery)
            return;
        transformerDummy.stepIdle = 0;
        transformerDummy.PlayOneShot(Dice.Chance(0.5f) ? "TarnexVoice1" : "TarnexVoice2", 0.8f);
    }

    public void VorgathSpeak()
    {
        // The count is read but not moved here.
        if (transformerDummy.stepIdle > 1)
            transformerDummy.PlayOneShot(Dice.Chance(5 / 9f) ? "VorgathVoice1" : "VorgathVoice2", 1.5f);
    }
}
