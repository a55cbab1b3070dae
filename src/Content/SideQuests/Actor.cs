/*
 * Defines the speaking characters and turns their words into dialog entries. Of pairs a name with
 * a portrait made from a character's look, and Says stores the name alone, so the name is the link
 * back to the picture in Faces.
 */
using Content.Characters;
using Content.Kit;

namespace Content.SideQuests;

/// <summary>Somebody who speaks in dialogs.</summary>
public sealed record Actor(string Name, Sprite? Face)
{
    /// <summary>Has the face of whichever hero is in play.</summary>
    public static readonly Actor You = new("You", null);

    public static readonly Actor Gasket = Of("Foreman Gasket", People.Builder);
    public static readonly Actor Mayor = Of("Mayor Dribble", People.Manager);
    public static readonly Actor Sergeant = Of("Sergeant Stopcock", People.Policewoman);
    public static readonly Actor Doctor = Of("Doctor Siphon", People.Clerk);
    public static readonly Actor Spigot = Of("Old Spigot", People.Pensioner);
    public static readonly Actor Chef = Of("Chef Ladle", People.Baker);
    public static readonly Actor Skip = Of("Skip", People.Skater);
    public static readonly Actor Hal = Of("Honest Hal", People.Tourist);
    public static readonly Actor Rusty = Of("Rusty", People.Punk);

    /// <summary>
    /// Must stay below the actors, which would still be null if this ran first. You is left out
    /// because it has no face of its own. Two actors with one name would make ToDictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Faces = new[]
    {
        Gasket,
        Mayor,
        Sergeant,
        Doctor,
        Spigot,
        Chef,
        Skip,
        Hal,
        Rusty,
    }.ToDictionary(actor => actor.Name, actor => actor.Face!);

    public DialogReplica Says(string line) => new() { Actor = Name, Replica = line };

    private static Actor Of(string name, Look look) =>
        new(name, Portrait.Bust.Of(name, node => look.BuildDressable(node)));
}
