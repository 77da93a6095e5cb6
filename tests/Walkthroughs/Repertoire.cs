using System.Reflection;

namespace Orvo.Walkthroughs;

/// <summary>Every walkthrough, by name. The tests play them without a window and Workbench plays them in one.</summary>
public static class Repertoire
{
    public static IReadOnlyDictionary<string, Action<Autopilot>> All { get; } =
        new SortedDictionary<string, Action<Autopilot>>(
            (
                from type in typeof(Repertoire).Assembly.GetTypes()
                from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
                from mark in method.GetCustomAttributes<WalkthroughAttribute>()
                select KeyValuePair.Create(mark.Name, method.CreateDelegate<Action<Autopilot>>())
            ).ToDictionary(),
            StringComparer.Ordinal
        );
}
