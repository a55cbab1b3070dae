using System.Reflection;

namespace Dev;

/// <summary>
/// The animation machines that no built tree carries until play starts, such as the hero's: they are kept in static
/// fields of the content.
/// </summary>
public static class StaticMachines
{
    public static IEnumerable<AnimationMachine> In(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly
        )
        where !field.FieldType.ContainsGenericParameters
        let machine = field.GetValue(null) as AnimationMachine
        where machine is not null
        select machine;
}
