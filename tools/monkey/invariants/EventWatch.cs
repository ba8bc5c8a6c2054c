using System.Reflection;
using System.Runtime.CompilerServices;
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>
/// After each change of world, no static event still calls a component that has been destroyed, whether through its method
/// or through a lambda that holds it.
/// </summary>
internal sealed class EventWatch
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly FieldInfo[] Events = [.. new[]
        {
            typeof(Component), typeof(OrinExtension.Singleton<>), typeof(API.Ads.AdManager), typeof(PlayerZel), typeof(Course),
        }
        .SelectMany(anchor => anchor.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))];

    private bool isWorldBuilt;

    public EventWatch() => LandManagerZel.OnUpdateLoadingProgress += progress => isWorldBuilt |= progress >= 1;

    public string? Check()
    {
        if (!isWorldBuilt)
        {
            return null;
        }

        isWorldBuilt = false;
        return StaleCall();
    }

    /// <summary>The first call that a static event would make on a destroyed component, or none.</summary>
    public static string? StaleCall()
    {
        foreach (var field in Events)
        {
            foreach (var call in (field.GetValue(null) as Delegate)?.GetInvocationList() ?? [])
            {
                if (Held(call.Target).FirstOrDefault(component => !component.IsAlive) is { } destroyed)
                {
                    return $"{field.DeclaringType!.Name}.{field.Name} still calls {call.Method.Name} on a destroyed {destroyed}.";
                }
            }
        }

        return null;
    }

    /// <summary>The component that a call is made on, or those that the lambda making it has captured.</summary>
    private static IEnumerable<Component> Held(object? target) => target switch
    {
        Component component => [component],
        not null when target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) =>
            target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => field.GetValue(target)).OfType<Component>(),
        _ => [],
    };
}
