/*
 * Kills the player from a button or a key, both through KillPlayer. Outside development the
 * button's node is inactive and the component disabled, which shuts off both ways.
 */
namespace Game.Developer;

/// <summary>A developer's way to the death screen.</summary>
public sealed class PlayerKiller : Component
{
    public required Button KillButton;
    public Key KillKey = Key.KeypadMinus;

    public void KillPlayer() => PlayerManager.Instance.PlayerAsTarget.Die();

    protected override void OnCreate()
    {
        KillButton.Node.Active = Enabled = Application.IsDevelopment;
        KillButton.Clicked.Add(KillPlayer);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(KillKey))
            KillPlayer();
    }
}
