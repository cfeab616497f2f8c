using System.Text.Json;

namespace Game.Tests.Sturdiness;

/// <summary>The ids in the title's content files, read without the backend's models.</summary>
internal sealed class TitleIds(string folder)
{
    /// <summary>The texts at a path of member names, where * is any member and every array is entered.</summary>
    public string[] At(string file, string path) => [.. Descend(Read(file), path.Split('/'))];

    /// <summary>A task's picture is filed under its pool's id followed by its own.</summary>
    public IEnumerable<string> PooledTasks(string pools) => Read("profile-tasks").GetProperty(pools).EnumerateObject()
        .SelectMany(pool => Descend(pool.Value, ["Tasks", "ID"]).Select(id => pool.Name + id));

    private static IEnumerable<string> Descend(JsonElement node, string[] path) => node.ValueKind switch
    {
        JsonValueKind.Array => node.EnumerateArray().SelectMany(element => Descend(element, path)),
        JsonValueKind.String when path is [] => [node.GetString()!],
        JsonValueKind.Object when path is [var name, .. var rest] =>
            node.EnumerateObject().Where(member => name == "*" || member.Name == name).SelectMany(member => Descend(member.Value, rest)),
        _ => [],
    };

    private JsonElement Read(string file) => JsonDocument.Parse(
        File.ReadAllText(Path.Combine(folder, file + ".json")),
        new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }).RootElement;
}
