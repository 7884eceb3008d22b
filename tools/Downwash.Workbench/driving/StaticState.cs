using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Downwash.Workbench;

/// <summary>
/// Gives a test the equal of a fresh process. Every static field of the engine and the game goes back to its first
/// value, and every static collection that started empty is emptied; only a <see cref="ProcessCacheAttribute"/> is kept.
/// </summary>
public static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> restorers = [];

    // Runs before the first game starts, while the fields still hold their first values.
    static StaticState()
    {
        var types = new[] { typeof(GameLoop), typeof(Config) }.SelectMany(layer => layer.Assembly.GetTypes());
        foreach (var field in types.Where(HoldsState).SelectMany(type => type.GetFields(OwnStatics)))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(ProcessCacheAttribute)))
                Remember(field);
        }
    }

    public static void Reset()
    {
        foreach (var restore in restorers)
            restore();
    }

    private static bool HoldsState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
        && !type.IsDefined(typeof(ProcessCacheAttribute))
        && (type.DeclaringType is null || HoldsState(type.DeclaringType));

    private static void Remember(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(null, first));
        if (first is IEnumerable items && first.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear && !items.Cast<object>().Any())
            restorers.Add(() => clear.Invoke(first, null));
    }
}
