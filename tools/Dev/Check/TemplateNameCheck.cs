namespace Dev;

/// <summary>Pools are keyed by name, so two templates of one name would be lent out as each other.</summary>
public sealed class TemplateNameCheck : ContentCheck
{
    public override IEnumerable<string> InTheWhole() =>
        Template
            .All.CountBy(template => template.Name)
            .Where(name => name.Value > 1)
            .Select(name => $"{name.Value} templates are named \"{name.Key}\"");
}
