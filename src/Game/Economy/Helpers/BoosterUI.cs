/*
 * Ties one bar button to a booster type, which Setup passes to its callback on every click. Setup
 * adds a handler, so run it once.
 */
namespace Game.Economy;

/// <summary>One button of the booster bar.</summary>
public sealed class BoosterUI : Component
{
    public required Button btn;
    public required EBooster eBooster;

    public delegate void UseBooster(EBooster eBooster);

    public void Setup(UseBooster use) => btn.Clicked.Add(() => use(eBooster));

    public void Activate(bool isShown) => Node.Active = isShown;

    public EBooster GetBoosterType() => eBooster;
}
