using Game.Npc.Graphs;
using State = Game.Npc.Graphs.State;
using Way = Game.Npc.Graphs.State.Transition;

namespace Content.Bosses;

/// <summary>How each mission boss fights. All change their ways below half health.</summary>
public static class BossGraphs
{
    public static readonly SelectPlayerTransformDecision FindHero = new();

    /// <summary>Metres at which a boss stops chasing and strikes; the hero can still run clear from there.</summary>
    private const float SmashRange = 6.5f;

    // The attacks by their place in a boss's weapons.
    private static readonly AttackAction Smash = new(0, rotateToTarget: false);
    private static readonly AttackAction Throw = new(1);
    private static readonly AttackAction Volley = new(2);

    private static readonly ChaseAction Chase = new();
    private static readonly PatrolAction Patrol = new();
    private static readonly RotateToChaserAction Face = new(turnSpeed: 3);

    /// <summary>Plods after the hero, and throws a coal when he cannot catch up. Hurt, he throws three at a time.</summary>
    public static readonly AIGraph Baron = new([
        .. Opening(),
        new("Hunt", [Chase], Hurt("Retreat"), Near("Smash"), After(4, "Throw")),
        new("Smash", [Smash], After(2, "Puff")),
        new("Throw", [Throw], After(1.3f, "Hunt")),
        new("Puff", [Face], After(1.5f, "Hunt")),
        new("Retreat", [new WalkToPoint(0)], After(3, "Barrage")),
        new("Barrage", [Throw], After(4.4f, "Rampage")),
        new("Rampage", [Chase], Near("Stamp"), After(4, "Barrage")),
        new("Stamp", [Smash], After(2, "Barrage")),
    ]);

    /// <summary>Parades round the pool throwing ducks, and flops on whoever comes close. Hurt, she gives chase and blows soap.</summary>
    public static readonly AIGraph Duchess = new([
        .. Opening(),
        new("Hunt", [Patrol], Hurt("Soap"), Near("Flop"), After(3, "Ducks")),
        new("Ducks", [Throw], After(2.9f, "Hunt")),
        new("Flop", [Smash], After(2, "Hunt")),
        new("Soap", [Volley], After(3.8f, "Tantrum")),
        new("Tantrum", [Chase], Near("BigFlop"), After(3.5f, "LastDuck")),
        new("BigFlop", [Smash], After(2, "LastDuck")),
        new("LastDuck", [Throw], After(1.7f, "Soap")),
    ]);

    /// <summary>Has every attack from the start. Hurt, he falls back to the far side and lets fly without a pause.</summary>
    public static readonly AIGraph King = new([
        .. Opening(),
        new("Hunt", [Chase], Hurt("Throne"), Near("Plunge"), After(3, "Hurl")),
        new("Plunge", [Smash], After(2, "Glare")),
        new("Hurl", [Throw], After(1.4f, "Glare")),
        new("Glare", [Face], After(1.5f, "Choose")),
        new("Choose", [], new Way(new RangeDecision(12), "Hunt", "Hose")),
        new("Hose", [Volley], After(3.8f, "Hunt")),
        new("Throne", [new WalkToPoint(0)], After(2.5f, "Flood")),
        new("Flood", [Volley], After(3.8f, "Salvo")),
        new("Salvo", [Throw], After(3.2f, "Charge")),
        new("Charge", [Chase], Near("Crush"), After(4, "Flood")),
        new("Crush", [Smash], After(2, "Throne")),
    ]);

    /// <summary>Stares the hero down until the health bar is up, and then goes on to the state "Hunt".</summary>
    private static State[] Opening() =>
        [new("Start", [], new Way(FindHero, "Stare")), new("Stare", [Face], After(4, "Hunt"))];

    private static Way After(float seconds, string next) => new(new TimeOverStateDesition(seconds), next);

    private static Way Near(string next) => new(new RangeDecision(SmashRange), next);

    private static Way Hurt(string next) => new(new HealthLowerThanDecision(), next);
}
