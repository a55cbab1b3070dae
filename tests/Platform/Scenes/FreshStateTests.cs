/*
 * Looks by reflection through the assemblies of Layers and AllScenes and fails with the type and
 * name of any static field that can be reassigned. Constants and read-only fields pass, unless
 * they hold a listener list, whose contents can change though the field cannot.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Content.Scenes;

namespace Tests.Scenes;

public sealed class FreshStateTests
{
    /// <summary>A plain static variable would leak from one world into the next, and into those running beside it.</summary>
    [Fact]
    public void The_game_has_no_static_variables()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var variables =
            from assembly in new[] { typeof(Layers).Assembly, typeof(AllScenes).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(Static)
            where field is { IsInitOnly: false, IsLiteral: false } || IsListenerList(field.FieldType)
            select $"{type.Name}.{field.Name}";

        Assert.Empty(variables);
    }

    /// <summary>
    /// Compared by name because the open type Listeners&lt;&gt; never equals a closed base type.
    /// Just the direct base is looked at.
    /// </summary>
    private static bool IsListenerList(Type type) => type.BaseType?.Name == typeof(Listeners<>).Name;
}
