/*
 * Checks that a person who is knocked down on a platform with nothing beneath it stands up again
 * at platform height. The ground search finds nothing there, so the recovery has to do without its
 * result.
 */
using Content.Characters;

namespace Tests.Npc;

public sealed class GroundlessTests
{
    private const float DeckThickness = 1;

    [Fact]
    public void Somebody_knocked_down_where_no_ground_lies_below_gets_up_on_the_deck_they_lay_on()
    {
        using var game = Driver.InCity();
        // Beyond the edge of the world, where a look downwards finds nothing.
        var deck = Driver.FromStart(ahead: 0) + new Vector3(2000, 40, 0);
        Assert.False(Cast.Ray(new(deck, Vector3.Down), float.PositiveInfinity, Layers.Static | Layers.BigDynamic));
        game.ExpectError("Out of sector net");
        game.Add(at: deck).Add(new BoxCollider { Size = new(30, DeckThickness, 30) });
        // The collider is centred on the deck position, so its top lies half a thickness, 0.5,
        // higher.
        var deckTop = deck.Y + DeckThickness / 2;
        game.Teleport(deck with { Y = deckTop });
        game.Wait(0.5f);

        var person = game.PlacePerson(People.Tourist, ahead: -4);
        game.Wait(0.2f);
        Assert.True(person.ReplaceOnRagdoll(canWakeUp: true, out _));
        game.WaitUntil(() => person.Node.IsLive, seconds: 6);
        game.Wait(0.5f);

        // Without ground to find, a wrong recovery would put the person well off the deck; 0.3
        // only allows for settling.
        Assert.InRange(person.Node.Position.Y, deckTop - 0.3f, deckTop + 0.3f);
    }
}
