using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Game.Tests;

/// <summary>
/// The game keeps its singletons and once-per-process values in static fields, as the game's own code
/// expects. Their start values are noted when the test assembly loads, before any test has run, and
/// <see cref="Reset"/> puts every one back: after each test (<see cref="ResetGameStaticsAttribute"/>), and
/// wherever a test plays a new start of the game inside one process. A static added to the game later is
/// covered without being listed here.
/// </summary>
public static class GameStatics
{
    private static (FieldInfo Field, object? Start)[] s_startValues = [];

    public static void Reset()
    {
        foreach (var (field, start) in s_startValues) field.SetValue(null, start);
    }

    [ModuleInitializer]
    internal static void NoteStartValues()
    {
        s_startValues = [.. typeof(GameScenes).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null)))];
    }
}
