using System.Collections.Concurrent;
using System.Reflection;

namespace Spirehop.Engine.Scenes;

/// <summary>Which hooks a component type overrides, so that it is called for no others.</summary>
internal sealed class HookProfile
{
    private static readonly ConcurrentDictionary<Type, HookProfile> Profiles = new();

    private readonly int overridden;

    private HookProfile(Type type)
    {
        Order = type.GetCustomAttribute<UpdateOrderAttribute>()?.Order ?? 0;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            Type[] arguments = hook is Hook.OnApplicationFocus or Hook.OnApplicationPause ? [typeof(bool)] : [];
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, arguments);
            if (method?.DeclaringType != typeof(Component))
            {
                overridden |= 1 << (int)hook;
            }
        }

        Broadcasts = [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Awake && Overrides(hook))];
    }

    public int Order { get; }

    /// <summary>The overridden hooks that go to every running component at once.</summary>
    public Hook[] Broadcasts { get; }

    public static HookProfile Of(Type type) => Profiles.GetOrAdd(type, static key => new HookProfile(key));

    public bool Overrides(Hook hook) => (overridden & (1 << (int)hook)) != 0;
}
