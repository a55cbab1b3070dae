namespace Game.Character;

// The hero's own side of changing form.
public sealed partial class Player
{
    /// <summary>Stops, and takes the pose that the changing model starts from.</summary>
    public void ComeToAStand(float seconds)
    {
        ShakeForSprint(false);
        WeaponController.HideWeapon();
        rigidbody.Velocity = rigidbody.Velocity with { X = 0, Z = 0 };
        animController.MainAnimator!.CrossFade(HeroStates.ChangingForm, seconds);
    }
}
