namespace Content.Screens;

/// <summary>The places for buttons in the bottom right corner, which are the same on every control panel.</summary>
public static class ActionSlots
{
    /// <summary>The large one in the corner itself.</summary>
    public static readonly Place Main = Slot(20, 26, 88);

    /// <summary>Along the bottom, from right to left.</summary>
    public static readonly IReadOnlyList<Place> Lower =
    [
        Slot(124, 26, 64),
        Slot(200, 26, 64),
        Slot(276, 26, 52),
        Slot(340, 26, 52),
    ];

    /// <summary>Above those, from right to left. On foot the second is the super kick's.</summary>
    public static readonly IReadOnlyList<Place> Upper = [Slot(34, 136, 60), Slot(126, 112, 60), Slot(202, 112, 60)];

    /// <summary>Getting in, getting out and transforming.</summary>
    public static readonly Place Offer = Slot(28, 222, 72);

    public static readonly Place SecondOffer = Slot(120, 200, 72);

    private static Place Slot(float right, float up, float side) => Dock.BottomRight(right, up, side, side);
}
