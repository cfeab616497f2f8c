namespace Zelk.Configuration;

public sealed record BaseLinkedAsset<TBase>(string ID, TBase Asset);

/// <summary>Links catalog item ids to content of the game.</summary>
public abstract class LinkedData<TBase> : ZelkScriptable where TBase : class
{
    public List<BaseLinkedAsset<TBase>> AssetList { get; set; } = [];

    public virtual TBase? GetLinkedData(string? id) => string.IsNullOrEmpty(id) ? null : AssetList.Find(row => row.ID == id)?.Asset;
}

public class LinkedPrefabData : LinkedData<Template>;

public class LinkedScriptableData : LinkedData<ZelkScriptable>
{
    /// <exception cref="InvalidCastException">The content links an asset of another class.</exception>
    public T? GetScriptableData<T>(string? id) where T : ZelkScriptable => (T?)GetLinkedData(id);
}
