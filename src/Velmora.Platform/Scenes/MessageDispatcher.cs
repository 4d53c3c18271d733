/*
 * Calls a script's public method by name: Deliver looks up a delegate cached for the script's
 * runtime type, has Bind create it by reflection on first use, and runs it through the engine's
 * guard.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Velmora.Platform.Scenes;

/// <summary>Delivers named messages: the public parameterless operation of that name, looked up once per type.</summary>
public sealed class MessageDispatcher
{
    /// <summary>
    /// A null value records that no usable method was found, so the lookup is not repeated.
    /// </summary>
    private readonly Dictionary<(Type, string), Action<Script>?> _cache = [];

    internal void Deliver(Script target, string operation)
    {
        var type = target.GetType();
        var key = (type, operation);
        if (!_cache.TryGetValue(key, out var call))
        {
            call = Bind(type, operation);
            _cache[key] = call;
        }
        if (call is not null) target.Engine.Guard.Run(target, call, target, operation);
    }

    private static Action<Script>? Bind([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type, string operation)
    {
        var method = type.GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (method is null || method.ContainsGenericParameters) return null;
        // A method with a result does not fit Action<T>, so it is invoked by reflection and its
        // result dropped.
        if (method.ReturnType != typeof(void))
            return s => method.Invoke(s, null);
        var wrap = typeof(MessageDispatcher).GetMethod(nameof(Wrap), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type);
        return (Action<Script>)wrap.Invoke(null, [method])!;
    }

    private static Action<Script> Wrap<T>(MethodInfo method) where T : Script
    {
        // T is the exact runtime type from the cache key, so the cast below holds for every script
        // delivered to.
        var call = method.CreateDelegate<Action<T>>();
        return s => call((T)s);
    }
}
