namespace LocalBackend.Titles;

/// <summary>The title's content: one JSON file a feature, each kept under the type it was read as.</summary>
public sealed class TitleContent(string folder)
{
    private readonly Dictionary<Type, object> files = [];
    private readonly List<Action<Backend>> checks = [];

    public T Get<T>() => (T)files[typeof(T)];

    internal void Load<T>(string fileName, Action<T, ContentCheck>? check)
        where T : class
    {
        var content = Json.ReadAuthored<T>(Path.Combine(folder, fileName));
        files.Add(typeof(T), content);
        checks.Add(backend => check?.Invoke(content, new ContentCheck(backend, fileName)));
    }

    internal void Check(Backend backend) => checks.ForEach(check => check(backend));
}
