/*
 * Finds the static fields of the four layer assemblies by reflection, once, when the class is
 * first used, and turns them into actions that restore the values read at that moment. Reset
 * replays these actions, and SteppedGame calls it before it builds a runtime. The first use must
 * therefore come before a test changes any static, since what is found then counts as the fresh
 * state.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cloudstep.TestRig;

/// <summary>Puts the singletons, static events and static flags of the game's layers back as a new process has them.</summary>
public static class Statics
{
    private const BindingFlags StaticFields =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Layers = ["Cloudstep.Framework", "Cloudstep.Services", "Cloudstep.Providers", "Cloudstep.Game"];
    /// <summary>
    /// Must stay below Layers: static initialisers run in textual order, and FindFields reads that
    /// array.
    /// </summary>
    private static readonly List<Action> Resets = [.. FindFields().Select(ResetOf).OfType<Action>()];

    public static void Reset() => Resets.ForEach(reset => reset());

    private static IEnumerable<FieldInfo> FindFields()
    {
        // Test classes count only for their bases: a singleton's instance is a static of the closed generic base.
        var types = Directory.EnumerateFiles(AppContext.BaseDirectory, "Cloudstep.*.dll")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => Layers.Contains(name) || name!.EndsWith(".Tests", StringComparison.Ordinal))
            .SelectMany(name => Assembly.Load(name!).GetTypes());
        return types.SelectMany(WithBases)
            .Distinct()
            .Where(type => Layers.Contains(type.Assembly.GetName().Name) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(StaticFields))
            .Where(field => !field.IsLiteral);
    }

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is null ? [type] : [type, .. WithBases(type.BaseType)];

    private static Action? ResetOf(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var first = field.GetValue(null);
        Action? empty = first switch
        {
            IList { Count: 0, IsFixedSize: false } list => list.Clear,
            IDictionary { Count: 0, IsReadOnly: false } dictionary => dictionary.Clear,
            _ => null,
        };
        // A readonly field cannot be assigned, so it is only emptied, and only if it began as an
        // empty collection; otherwise the null is dropped by OfType. For a writable field the
        // first object is cleared and then put back, even if another has replaced it since.
        return field.IsInitOnly ? empty : empty + (() => field.SetValue(null, first));
    }
}
