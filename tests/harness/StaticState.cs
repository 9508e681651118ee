using System.Reflection;
using System.Runtime.CompilerServices;

namespace Crustworks.Harness;

/// <summary>Puts every static field of the game back to its start value, as a new process would find it.</summary>
internal static class StaticState
{
    private static readonly (FieldInfo Field, object? Value)[] StartValues =
    [
        .. from assembly in new[] { typeof(GameLoop).Assembly, typeof(OutsideServices).Assembly, typeof(SaveData).Assembly }
           from declared in assembly.GetTypes()
           from type in WithBases(declared)
           where type.Assembly == assembly && !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, StartValue(field)),
    ];

    public static void Restore() => Array.ForEach(StartValues, start => start.Field.SetValue(null, start.Value));

    // A singleton's instance lives in its closed generic base, which no assembly lists.
    private static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : WithBases(type.BaseType).Prepend(type);

    private static object? StartValue(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        return field.GetValue(null);
    }
}
