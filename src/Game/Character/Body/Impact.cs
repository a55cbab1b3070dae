namespace Game.Character;

/// <summary>How hard a contact is, for everything on legs that a knock can hurt.</summary>
public static class Impact
{
    private const float OnBackCollisionRelativeForceCouter = 2;
    private const float OnBigDynamicCollisionForceCounter = 3;

    /// <summary>The cosine between the blow and the way the body faces above which it comes from behind.</summary>
    private const float FromBehind = 0.2f;

    /// <summary>How fast the two closed along the normal, in m/s.</summary>
    public static float Speed(Contact contact) => MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));

    /// <summary>The speed, counted more for a blow from behind and, if asked, for one from a vehicle.</summary>
    public static float On(Node body, Contact contact, bool vehiclesHitHarder = true)
    {
        var impact = Speed(contact);
        if (vehiclesHitHarder && contact.Other.Node.Layer == Layers.BigDynamic)
            impact *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(body.Forward, contact.RelativeVelocity.Normalized) > FromBehind)
            impact *= OnBackCollisionRelativeForceCouter;
        return impact;
    }
}
