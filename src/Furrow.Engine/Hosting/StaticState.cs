/*
 * Snapshots writable static fields by reflection the first time an assembly is passed in, then
 * writes those values back on every reset, so the first call must come before the state changes.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Furrow.Engine.Hosting;

/// <summary>
/// Puts the mutable static fields of given assemblies back to their first-seen values, so each test
/// starts as a fresh process would.
/// </summary>
public static class StaticState
{
    private static readonly Dictionary<FieldInfo, object?> Initial = new();
    private static readonly HashSet<Assembly> Seen = new();

    public static void Reset(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            // A second capture would replace the baseline with values already changed since.
            if (Seen.Add(assembly)) Capture(assembly);
        }
        // The snapshot spans every assembly seen so far; only those named in this call are
        // restored.
        foreach (var (field, value) in Initial)
            if (assemblies.Contains(field.DeclaringType!.Assembly)) field.SetValue(null, value);
    }

    private static void Capture(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            // Statics of an open generic type cannot be read without type arguments.
            if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly || field.IsLiteral || field.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                if (field.Name.Contains('<')) continue;
                // Reading the field runs a pending static initialiser first, so the initialised
                // value is stored; for a reference type that is the reference, not a copy.
                Initial[field] = field.GetValue(null);
            }
        }
    }
}
