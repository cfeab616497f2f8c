using System.Reflection;

namespace Zelk.Configuration;

/// <summary>Says where among the engine's assets a configuration asset lives.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>The base of the configuration assets: one of each class, loaded on first request and kept for good.</summary>
public abstract class ZelkScriptable
{
    private static readonly InstanceLocal<Dictionary<Type, ZelkScriptable>> Scribtables = new(() => []);

    public string ResourcePath => PathOf(GetType());

    /// <summary>An asset that every build carries.</summary>
    public static T Get<T>() where T : ZelkScriptable =>
        Find<T>() ?? throw new KeyNotFoundException($"The game carries no {typeof(T).Name}.");

    /// <summary>An asset that the game may lack. Its absence is not remembered.</summary>
    public static T? Find<T>() where T : ZelkScriptable
    {
        if (Scribtables.Value.TryGetValue(typeof(T), out var cached))
            return (T)cached;
        if (Assets.Find<T>(PathOf(typeof(T))) is not { } asset)
            return null;

        asset.Initialize();
        Scribtables.Value[typeof(T)] = asset;
        return asset;
    }

    /// <summary>Says how to make the game's asset of a class.</summary>
    public static void Register<T>(Func<T> make) where T : ZelkScriptable => Assets.Register(PathOf(typeof(T)), make);

    /// <summary>Runs once on a freshly loaded asset.</summary>
    protected virtual void Initialize()
    {
    }

    private static string PathOf(Type asset) => asset.GetCustomAttribute<ResourceAttribute>()?.Path ?? asset.Name;
}
