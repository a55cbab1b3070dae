/*
 * Swaps the player for one made from a template on activation and restores the usual one on
 * deactivation. Only one changer is meant to run at a time, so activating one first ends the
 * others.
 */
namespace Game.Economy;

/// <summary>Turns the hero into somebody else while it runs.</summary>
public sealed class GameItemPlayerChanger : GameItemPowerUp
{
    private const float GroundClearance = 0.05f;

    public required Template NewPlayerTemplate;

    /// <summary>The room that the new body needs along the player's right, up and forward.</summary>
    public Vector3 ModelSizeVector = new(1, 2, 1);

    /// <summary>
    /// Room and death matter only for starting; a running changer skips both tests.
    /// </summary>
    public override bool CanBeEquiped =>
        base.CanBeEquiped && (isActive || (HasRoom() && !PlayerManager.Instance.Player.IsDead));

    /// <summary>
    /// Compares by reference, and needs at least one element in the array.
    /// </summary>
    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] == NewPlayerTemplate;

    public override void Activate()
    {
        base.Activate();
        // This must come before SwitchPlayer, because each Deactivate calls ResetPlayer and would
        // undo the new body. FindAll returns a list of its own, so the loop is unaffected if
        // Deactivate changes ActivePowerUps.
        foreach (
            var other in StuffManager.ActivePowerUps.FindAll(other => other is GameItemPlayerChanger && other != this)
        )
            other.Deactivate();
        PlayerManager.Instance.SwitchPlayer(NewPlayerTemplate);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PlayerManager.Instance.ResetPlayer();
    }

    private bool HasRoom()
    {
        var players = PlayerManager.Instance;
        var body = players.Player.Node;
        // Raised slightly so that the level rays do not graze the ground the player stands on.
        var origin = body.Position + Vector3.Up * GroundClearance;
        return IsClear(origin - body.Right, body.Right, ModelSizeVector.X)
            && IsClear(origin, body.Up, ModelSizeVector.Y)
            && IsClear(origin - body.Forward, body.Forward, ModelSizeVector.Z);

        bool IsClear(Vector3 from, Vector3 direction, float length) =>
            !Cast.Ray(
                new(from, direction),
                length,
                players.DefaultAnimationController.ObstaclesLayerMask,
                triggers: false
            );
    }
}
