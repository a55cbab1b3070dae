/*
 * Creates a hero's model under modelRoot and hands its attach points, ragdoll, weapons and skills
 * to the hero's other components. PlayerManager calls it before the hero's initializer, with the
 * stored id for the scene's own hero and 0 for a temporary one. Only an entry with a CarForm also
 * sets up the transformer.
 */
namespace Game.Character;

/// <summary>Gives the hero's node the model of the chosen hero, and links that model to the hero's parts.</summary>
public sealed class PlayerCharacterLoader : Component
{
    public required Player player;
    public required AnimationController animationController;
    public required StuffHelper stuffHelper;
    public required Node modelRoot;
    public required PlayerCharacters playerCharacters;

    /// <summary>The picture on a robot's transformation button.</summary>
    public Image? transformIcon;

    public Template? Ragdoll { get; private set; }

    public Node? Model { get; private set; }

    public void LoadCharacter() => SetPlunkoCharacter(DataManager.PlayedHeroId);

    /// <summary>
    /// Each call creates another model and removes none, so a hero's node expects a single call.
    /// </summary>
    public void SetPlunkoCharacter(int characterIndex)
    {
        var entry = EntryOf(characterIndex);
        Model = entry.Model.Create(modelRoot);
        Ragdoll = entry.Ragdoll;
        var character = Model.Require<PlunkoPlayerCharacter>();

        stuffHelper.Points = character.stuffHelper;
        player.SetRootModel(Model);
        // PlayerManager builds the ragdoll from this template, so it has to be set before
        // PlayerRagdoll is first read.
        player.Ragdoll = Ragdoll;
        player.SwimOffset = entry.SwimOffset;
        animationController.rope?.HookPlaceholder = character.HookPlaceHolder;
        animationController.CharacterModel = Model;
        animationController.SetUpAnimator();
        player.WeaponController.UseModel(character.unarmed, character.wpHolders, characterIndex);
        player.Node.Get<PlayerSkillController>()?.SetupSkills([.. entry.Skills]);
        if (entry.CarForm is { } form)
            SetCarForm(player.Transformer!, form);
    }

    /// <summary>
    /// Needs Model to be set already. The changing model is created at once, under this node, while
    /// the car is passed on as a template.
    /// </summary>
    private void SetCarForm(Transformer transformer, PlayerCharacters.CarForm form)
    {
        transformer.robotModel = Model!;
        transformer.transformerTransforming = form
            .TransformerTransforming.Create(Node)
            .Require<TransformerTransforming>();
        transformer.carTemplate = form.Car;
        transformer.timeToTransformationToRobot = form.TransformingToRobotTime;
        transformer.timeToTransformationToTransport = form.TransformingToTransportTime;
        transformIcon?.Sprite = form.TransformIcon;
    }

    /// <summary>A stored id that no hero answers to must not leave the player without a body.</summary>
    private PlayerCharacters.CharacterData EntryOf(int id)
    {
        var entry = ABTestConfigure.CfCharacter
            ? playerCharacters.GetCfCharacter(id)
            : playerCharacters.GetPlunkoToiletCharacter(id);
        if (entry is null)
            Log.Missing("hero", $"{id}", this);
        // The fallback is the default set's first entry, even when the alternative set was
        // searched, so the default set must not be empty.
        return entry ?? playerCharacters.plunkoToiletCharacters[0];
    }
}
