namespace Game.Character;

/// <summary>The heroes that can be played, in a default and an alternative set.</summary>
public sealed class PlayerCharacters
{
    public required IReadOnlyList<CharacterData> plunkoToiletCharacters;
    public required IReadOnlyList<CharacterData> cfCharacter;

    public CharacterData? GetPlunkoToiletCharacter(int index) => First(plunkoToiletCharacters, index);

    public CharacterData? GetCfCharacter(int index) => First(cfCharacter, index);

    private static CharacterData? First(IReadOnlyList<CharacterData> set, int index) =>
        set.FirstOrDefault(entry => entry.Index == index);

    /// <param name="Index">The hero's id in the catalogue.</param>
    /// <param name="Model">Carries a <see cref="PlunkoPlayerCharacter"/>.</param>
    /// <param name="SwimOffset">See <see cref="Human.SwimOffset"/>.</param>
    public sealed record CharacterData(int Index, Template Model, Template Ragdoll, float SwimOffset)
    {
        /// <summary>Only a robot has one.</summary>
        public CarForm? CarForm { get; init; }

        /// <summary>The templates of the hero's five powers, in the order of the skill bar's buttons.</summary>
        public IReadOnlyList<Template> Skills { get; init; } = [];
    }

    /// <param name="TransformerTransforming">The changing model.</param>
    /// <param name="TransformIcon">Shown on the button that leads to the car.</param>
    public sealed record CarForm(
        Template TransformerTransforming,
        Template Car,
        float TransformingToRobotTime,
        float TransformingToTransportTime,
        Sprite TransformIcon
    );
}
