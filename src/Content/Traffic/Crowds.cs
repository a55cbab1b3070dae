/*
 * Sets out which passers-by belong to which part of the city. Each area has a name, a point on the
 * map and a mix of three lists: civilians of any sort, people typical of the place, and extras.
 */
using Content.Characters;
using Content.Npc;
using static Content.Characters.People;
using Chance = Game.Traffic.TemplateDistribution.Chance;

namespace Content.Traffic;

/// <summary>Who is met in which part of the city.</summary>
public static class Crowds
{
    /// <summary>
    /// The extras are police in two areas and the gang in the harbour. Gardens and Seafront name
    /// none, so their third list is empty.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Vector3 At, TemplateDistribution Mix)> All =
    [
        ("Downtown", new(50, 0, 150), Mix(locals: [Clerk, Manager, Shopper], Few(Citizens.Police))),
        ("Market", new(50, 0, -90), Mix(locals: [Shopper, Baker, Student], Few(Citizens.Police))),
        ("Gardens", new(-250, 0, 50), Mix(locals: [Pensioner, Jogger, Painter])),
        ("Seafront", new(-50, 0, -240), Mix(locals: [Tourist, Skater, Dancer])),
        ("Harbour", new(310, 0, 50), Mix(locals: [Builder], Citizens.Gang.Select(thug => new Chance(thug, 7)))),
    ];

    /// <summary>
    /// Each civilian weighs 3 and each local 6. Few gives its people 2, and the harbour gives its
    /// gang 7.
    /// </summary>
    private static TemplateDistribution Mix(Look[] locals, params IEnumerable<Chance> others) =>
        TemplateDistribution.AverageDistribution(
            new(Citizens.Civilians.Select(anybody => new Chance(anybody, 3))),
            new(locals.Select(local => new Chance(Citizens.Of(local), 6))),
            new(others)
        );

    /// <summary>
    /// A lower weight than any other in use here.
    /// </summary>
    private static IEnumerable<Chance> Few(IEnumerable<Template> people) =>
        people.Select(person => new Chance(person, 2));
}
