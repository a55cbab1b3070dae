namespace Dev;

/// <summary>One kind of fault that <c>./dev check</c> looks for. Every subclass is run; each finding is one line.</summary>
public abstract class ContentCheck
{
    /// <summary>Looks at a template, or a root of a scene. It is built, in a world of its own, but no hook has run.</summary>
    public virtual IEnumerable<string> InTree(Node root) => [];

    /// <summary>Runs last, with no world, for what concerns the content as a whole.</summary>
    public virtual IEnumerable<string> InTheWhole() => [];
}
