namespace Platform.Services;

/// <summary>Why a public member stays although no code of the game, its tools or its tests calls it.</summary>
public enum Because
{
    /// <summary>Called or set by its name while the game runs: a clip event, an animated property, a handler.</summary>
    CalledByName,

    /// <summary>Written to, or read from, a stored profile or a file that the game reads.</summary>
    Stored,

    /// <summary>
    /// One of the operations that its class stands for, which a screen, mode, mission or content is meant to use
    /// although none of the present ones does.
    /// </summary>
    Offered,

    /// <summary>The other half of a pair that is used, such as the way back of a way there, or a setter of a getter.</summary>
    Paired,

    /// <summary>Asked for, or told to, an outside service or the stand-in that plays it.</summary>
    ServiceContract,

    /// <summary>Lets a test see what play shows only on the screen or by ear.</summary>
    Observed,

    /// <summary>For a developer at work: something to look at or to set in a debugger, a log or a tool.</summary>
    ForDevelopers,
}

/// <summary>
/// Says why a public member is kept although nothing calls it. <c>./dev check</c> fails on a public member that no
/// code calls and that carries no reason, and on a reason that a member no longer needs. On a type, the reason covers
/// every public member declared in it.
/// </summary>
[AttributeUsage(
    AttributeTargets.Method
        | AttributeTargets.Property
        | AttributeTargets.Field
        | AttributeTargets.Event
        | AttributeTargets.Constructor
        | AttributeTargets.Class
        | AttributeTargets.Struct
        | AttributeTargets.Interface,
    Inherited = false
)]
public sealed class KeptAttribute(Because reason, string why = "") : Attribute
{
    public Because Reason { get; } = reason;

    /// <summary>What the reason cannot say by itself, such as who calls it by name.</summary>
    public string Why { get; } = why;
}
