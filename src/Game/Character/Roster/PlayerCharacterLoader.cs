namespace Game.Character;

/// <summary>Gives the hero's node the model of the chosen hero, and links that model to the hero's parts.</summary>
public sealed class PlayerCharacterLoader : Component
{
    public required Player player;
    public required AnimationController animationController;
    public required StuffHelper stuffHelper;
    public required Node modelRoot;
    public required PlayerCharacters playerCharacters;

    public Template? Ragdoll { get; private set; }

    public Node? Model { get; private set; }

    public void LoadCharacter() => SetPlunkoCharacter(DataManager.PlayedHeroId);

    public void SetPlunkoCharacter(int characterIndex)
    {
        var entry = EntryOf(characterIndex);
        Model = entry.Model.Create(modelRoot);
        Ragdoll = entry.Ragdoll;
        var character = Model.Require<PlunkoPlayerCharacter>();

        stuffHelper.Points = character.stuffHelper;
        player.SetRootModel(Model);
        player.Ragdoll = Ragdoll;
        player.SwimOffset = entry.SwimOffset;
        animationController.rope?.HookPlaceholder = character.HookPlaceHolder;
        animationController.CharacterModel = Model;
        animationController.SetUpAnimator();
        player.WeaponController.UseModel(character.unarmed, character.wpHolders, characterIndex);
    }

    /// <summary>A stored id that no hero answers to must not leave the player without a body.</summary>
    private PlayerCharacters.CharacterData EntryOf(int id)
    {
        var entry = ABTestConfigure.CfCharacter
            ? playerCharacters.GetCfCharacter(id)
            : playerCharacters.GetPlunkoToiletCharacter(id);
        if (entry is null)
            Log.Missing("hero", $"{id}", this);
        return entry ?? playerCharacters.plunkoToiletCharacters[0];
    }
}
