namespace Game.Core;

/// <summary>The top of a game mode's modules, which it installs in order when it is created.</summary>
public sealed class RootModule : Component
{
    public IReadOnlyList<MergeModule> MergeModules = [];

    protected override void OnCreate()
    {
        foreach (var module in MergeModules.Where(module => module.injectedOnInitialize))
            module.injectableModule.Create(module.injectedParent).Require<InjectableModule>().Initialize();
    }
}

/// <param name="injectableModule">A template that carries an <see cref="InjectableModule"/>.</param>
[Kept(Because.Offered, "A root module's modules are set in its template, and none has any")]
public sealed record MergeModule(Template injectableModule, Node injectedParent, bool injectedOnInitialize = true);
